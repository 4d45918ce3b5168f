/*
 * Works out the game's language from the system culture, and logs a start that has no other work
 * to do. GetPhoneLanguage first walks up the culture's parents to tell the two Chinese scripts
 * apart, then falls back to the two-letter language code. It does not depend on Init having run.
 */
using Engine;
using Vexlor;

/// <summary>The publisher kit's utilities; on the desktop the device language comes from the system culture.</summary>
public sealed class DromaskSDKUtilsMgr : SDKSingleton<DromaskSDKUtilsMgr>
{
    private bool _started;

    public void Init()
    {
        // Repeated calls return here, so the start is logged once per instance.
        if (_started) return;
        _started = true;
        Log.Info("SDK通用工具开始初始化");
        Log.Info("SDK通用工具 初始化成功");
    }

    public PhoneLanguage GetPhoneLanguage()
    {
        var culture = Application.SystemCulture;
        // Each step goes to a more general culture and ends at the invariant one, whose name is
        // empty. For example, zh-Hant-HK matches nothing itself, but its parent zh-Hant gives
        // ChineseTraditional; de-AT passes through de without a match and is left to the switch
        // below.
        for (var c = culture; !string.IsNullOrEmpty(c.Name); c = c.Parent)
        {
            switch (c.Name)
            {
                case "zh-Hans" or "zh-CN" or "zh-SG": return PhoneLanguage.ChineseSimplified;
                case "zh-Hant" or "zh-TW" or "zh-HK" or "zh-MO": return PhoneLanguage.ChineseTraditional;
            }
        }
        // Uses the culture first read, not the loop's last one. A bare "zh" with no script or
        // region lands here as simplified, and a language not listed becomes English.
        return culture.TwoLetterISOLanguageName switch
        {
            "zh" => PhoneLanguage.ChineseSimplified,
            "ja" => PhoneLanguage.Japanese,
            "ko" => PhoneLanguage.Korean,
            "de" => PhoneLanguage.German,
            "fr" => PhoneLanguage.French,
            "ru" => PhoneLanguage.Russian,
            "es" => PhoneLanguage.Spanish,
            "pt" => PhoneLanguage.Portuguese,
            "it" => PhoneLanguage.Italian,
            "th" => PhoneLanguage.Thai,
            "hi" => PhoneLanguage.India,
            "id" => PhoneLanguage.Indonesian,
            "ms" => PhoneLanguage.Malaysia,
            "vi" => PhoneLanguage.Vietnamese,
            "nl" => PhoneLanguage.Dutch,
            "pl" => PhoneLanguage.Polish,
            "tr" => PhoneLanguage.Turkish,
            "ar" => PhoneLanguage.Arabic,
            "sv" => PhoneLanguage.Swedish,
            "da" => PhoneLanguage.Danish,
            "nb" or "nn" or "no" => PhoneLanguage.Norwegian,
            "fi" => PhoneLanguage.Finnish,
            _ => PhoneLanguage.English,
        };
    }
}
