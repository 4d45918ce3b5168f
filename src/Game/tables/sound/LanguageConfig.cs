// The LanguageConfig table: the languages of the game's texts, keyed by the language number.

[Table(Key = nameof(LanguageConfig_PropertyBase.ID))]
public sealed class LanguageConfig_PropertyBase
{
    public int ID;
    public string Notice;
    public string LoadName;
    public string CountryName;
    public int Order;
}
