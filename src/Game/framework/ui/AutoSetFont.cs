using Engine;

/// <summary>Gives the label on its object the font of the player's language, and again after each change of language.</summary>
public sealed class AutoSetFont : Component
{
    /// <summary>Starts with the normal font whatever the language (until the next change of language).</summary>
    public bool Normal;
    public Text? text;

    protected override void Start()
    {
        GlobalMethod.AllText.Add(this);
        text = GetComponent<Text>();
        SetFontByID(Normal ? 1 : 0);
    }

    /// <summary>0 means the player's language.</summary>
    public void SetFontByID(int languageID)
    {
        if (text is null) return;
        if (languageID == 0) languageID = PlayerDataMgr.Inst.data.playerGameLanguageID;
        var font = LanguageFont.FontOf(languageID);
        if (font is not null && text.Font != font.FaceName) text.Font = font.FaceName;
    }

    public void SetFont() => SetFontByID(0);
}
