using Engine;

/// <summary>The font each language's texts are drawn in, by <c>LanguageConfig</c> ID.</summary>
public static class LanguageFont
{
    public const string Normal = "Normal_Font";

    /// <summary>The name of the language's font asset (and of its bundle).</summary>
    public static string NameOf(int languageID) => languageID switch
    {
        3 or 4 or 7 => "JP_KR_Font",
        5 => "Germania_Font",
        6 => "French_Font",
        8 or 9 or 15 or 18 or 20 => "ES_FR_Font",
        11 => "Thai_Font",
        _ => Normal,
    };

    /// <summary>The language's font as the asset manager loaded it; none before it has, or when it is missing.</summary>
    public static Font? FontOf(int languageID)
    {
        if (!AssetMgr.HasInstance) return null;
        var assets = AssetMgr.Inst;
        return NameOf(languageID) switch
        {
            "JP_KR_Font" => assets.JP_KR_Font,
            "Germania_Font" => assets.Germania_Font,
            "French_Font" => assets.French_Font,
            "ES_FR_Font" => assets.ES_FR_Font,
            "Thai_Font" => assets.Thai_Font,
            _ => assets.NormalFont,
        };
    }

    /// <summary>The face a label of the language is drawn with: its loaded font's, else the font's name.</summary>
    public static string FaceOf(int languageID) => FontOf(languageID)?.FaceName ?? NameOf(languageID);
}
