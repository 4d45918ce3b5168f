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

    public void BeginSetTextDec(string dec, int roleId, int phiz, Action? action) => BeginSetTextDec(() => dec, roleId, phiz, action);

    /// <summary>Types the line <paramref name="line"/> reads; after a change of language it is read again and the typing goes on in it.</summary>
    public void BeginSetTextDec(Func<string> line, int roleId, int phiz, Action? action)
    {
        this.action = action;
        arrow.SetActive(false);
        begin = true;
        i = 0;
        LanguageMgr.SetTranstion(GuideDec_Text, () => Reread(line()));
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

    // What is typed so far stays typed, now in the line's new text.
    private void Reread(string? dec)
    {
        descText = dec ?? "";
        GuideDec_Text.Value = begin ? descText[..Math.Min(i, descText.Length)] : descText;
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
