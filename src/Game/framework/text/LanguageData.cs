using System.Text.Json.Serialization;

/// <summary>The texts of one language: each group's texts in position order (position 1 is element 0).</summary>
public sealed class LanguageData
{
    [JsonInclude]
    public Dictionary<int, List<string>> _languageData = new();
}
