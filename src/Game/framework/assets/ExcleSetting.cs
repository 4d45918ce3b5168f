using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Engine;

/// <summary>
/// The settings record "ExcleSettingData" of the built-in resources: the tables whose texts are stored
/// unscrambled. Without a record, or with a record whose list is absent, the list is "LanguageConfig" and "RankName".
/// </summary>
[JsonRecord]
public sealed class ExcleSetting
{
    public const string ResourceName = "ExcleSettingData";

    public List<string>? unEncryptSheetList;

    private static ExcleSetting? s_instance;

    /// <summary>The record, loaded on first use and kept; setting null makes the next use load it again.</summary>
    [AllowNull]
    public static ExcleSetting Instance
    {
        get
        {
            s_instance ??= GetExcleSettingInstance() ?? new ExcleSetting();
            if (s_instance.unEncryptSheetList is null)
            {
                var list = new List<string>();
                if (!list.Contains("LanguageConfig")) list.Add("LanguageConfig");
                if (!list.Contains("RankName")) list.Add("RankName");
                s_instance.unEncryptSheetList = list;
            }
            return s_instance;
        }
        set => s_instance = value;
    }

    /// <summary>Loads the record from the built-in resources, or nothing when it is missing or unreadable.</summary>
    public static ExcleSetting? GetExcleSettingInstance()
    {
        var bytes = Resources.LoadBytes(ResourceName);
        if (bytes is null) return null;
        try { return GameJson.Parse<ExcleSetting>(bytes); }
        catch (JsonException e)
        {
            Log.Error("ExcleSettingData 读取失败：" + e.Message);
            return null;
        }
    }
}
