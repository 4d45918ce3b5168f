using Engine;

/// <summary>
/// The tutorial's dialog box: types a line one character per 0.05 s of game time beside a figure, then shows the
/// tap marker and runs the line's action. A tap while typing shows the whole line at once.
/// </summary>
public sealed class DialogBoxItem : Component
{
    public const float CharInterval = 0.05f;

    public Text GuideDec_Text = null!;
    public Text? girlName_text;
    public Text? otherRoleName_text;
    public SceneObject? GirlRole_obj;
    public SceneObject? otherRole_obj;
    public SceneObject arrow = null!;
    public SkeletonFigure? roleSpine;

    public Action? action;
    public bool begin;
    public float nowTime;
    public string descText = "";
    public int i;

    protected override void Awake()
    {
        if (girlName_text is not null) LanguageMgr.SetTranstion(girlName_text, 59, 1);
        if (otherRoleName_text is not null) LanguageMgr.SetTranstion(otherRoleName_text, 59, 1);
    }

    public void BeginSetTextDec(string dec, int roleId, int phiz, Action? action)
    {
        this.action = action;
        arrow.SetActive(false);
        GuideDec_Text.Value = "";
        descText = dec ?? "";
        begin = true;
        i = 0;
        if (roleSpine is null) return;
        (string skin, string clip)? look = phiz switch
        {
            1 => ("Anger", "Anger"),
            2 => ("Anger", "praise"),
            3 => ("glad", "glad"),
            4 => ("praise", "praise"),
            5 => ("glad", "Idle"),
            _ => null,
        };
        if (look is not { } l) return;
        roleSpine.StartingSkin = l.skin;
        roleSpine.Initialize(true);
        roleSpine.SetAnimation(0, l.clip, false);
    }

    protected override void Update()
    {
        if (!begin) return;
        nowTime += Time.DeltaTime;
        if (nowTime <= CharInterval) return;
        nowTime = 0f;
        if (i < descText.Length) GuideDec_Text.Value += descText[i];
        // An empty line ends on its first tick, as a line of one character does.
        if (descText.Length <= i + 1)
        {
            begin = false;
            arrow.SetActive(true);
            action?.Invoke();
        }
        i++;
    }

    /// <summary>Completes a line still typing (false), or answers that it was already complete (true).</summary>
    public bool StopPrintText()
    {
        if (!begin) return true;
        GuideDec_Text.Value = descText;
        begin = false;
        nowTime = 0f;
        return false;
    }
}
