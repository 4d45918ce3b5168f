/// <summary>The font face each language's texts are drawn in, by <c>LanguageConfig</c> ID.</summary>
public static class LanguageFont
{
    public const string Normal = "Normal_Font";

    public static string NameOf(int languageID) => languageID switch
    {
        3 or 4 or 7 => "JP_KR_Font",
        5 => "Germania_Font",
        6 => "French_Font",
        8 or 9 or 15 or 18 or 20 => "ES_FR_Font",
        11 => "Thai_Font",
        _ => Normal,
    };
}
