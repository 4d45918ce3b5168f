using Engine;

/// <summary>Picks a new player's language from the device's, and names the file of the player's language.</summary>
public static class PhoneLanguageMgr
{
    public const int DefaultLanguageID = 1;
    public const string DefaultLoadName = "English";

    /// <summary>The <c>LoadName</c> of the player's language; English when the language table has no rows.</summary>
    public static string GetLoadLanguageName() => Row(PlayerDataMgr.Inst.data.playerGameLanguageID)?.LoadName ?? DefaultLoadName;

    public static int GetDefaultLanguageID()
    {
        int id = GetLanguageIDBySDK();
        Log.Info(string.Format("玩家默认语言ID：{0}", id));
        return id;
    }

    /// <summary>The device language's row, or language 1 when that row is not offered (or there are no rows).</summary>
    public static int GetLanguageIDBySDK()
    {
        var phone = DromaskSDKUtilsMgr.Ins.GetPhoneLanguage();
        Log.Info("多语言类型：" + phone);
        int id = IdOf(phone);
        var row = Row(id);
        return row is null || row.Order == 0 ? DefaultLanguageID : id;
    }

    public static int IdOf(PhoneLanguage language) => language switch
    {
        PhoneLanguage.ChineseTraditional => 2,
        PhoneLanguage.Japanese => 3,
        PhoneLanguage.Korean => 4,
        PhoneLanguage.German => 5,
        PhoneLanguage.French => 6,
        PhoneLanguage.Russian => 7,
        PhoneLanguage.Spanish => 8,
        PhoneLanguage.Portuguese => 9,
        PhoneLanguage.Italian => 10,
        PhoneLanguage.Thai => 11,
        PhoneLanguage.India => 12,
        PhoneLanguage.Indonesian => 13,
        PhoneLanguage.Malaysia => 14,
        PhoneLanguage.Vietnamese => 15,
        PhoneLanguage.ChineseSimplified => 16,
        PhoneLanguage.Arabic => 17,
        PhoneLanguage.Turkish => 18,
        PhoneLanguage.Dutch => 19,
        PhoneLanguage.Polish => 20,
        PhoneLanguage.Swedish => 21,
        PhoneLanguage.Danish => 22,
        PhoneLanguage.Norwegian => 23,
        PhoneLanguage.Finnish => 24,
        _ => DefaultLanguageID,
    };

    /// <summary>The language's row (a missing ID gives the table's first row, logged), or nothing without rows.</summary>
    private static LanguageConfig_PropertyBase? Row(int id)
    {
        if (LanguageConfig_DataGetter.GetArrayLenth() == 0)
        {
            Log.Error("LanguageConfig has no rows; the English texts are used");
            return null;
        }
        return LanguageConfig_DataGetter.GetDataByID(id);
    }
}
