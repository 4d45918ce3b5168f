/*
 * Answers the publisher kit's questions from the system culture and the application's name and
 * version. GetPhoneLanguage asks GetLanguageBySystem first and turns to LanguageName, which parses
 * the text of GetCountryAndLanguage, only when that finds no match. EmailFeed builds a mailto
 * address with FeedbackAddress and passes it to the opener. The class keeps no state, so its
 * methods can be called in any order.
 */
using System.Globalization;
using System.Text;
using System.Web;
using Engine;

/// <summary>
/// The desktop's publisher kit: the country and language come from the system culture ("RR-ll"), the review
/// prompt is only logged, and the feedback mail is handed to the desktop's opener.
/// </summary>
public sealed class DromaskSDKUtils_Desktop : DromaskSDKUtils_Interface
{
    public void Init() { }

    public void InAppReview() => Log.Info("In-app review asked for; the desktop has no store prompt.");

    public string? GetCountryAndLanguage()
    {
        var culture = Application.SystemCulture;
        string language = culture.TwoLetterISOLanguageName;
        string region;
        // RegionInfo throws ArgumentException for a culture without a region, such as plain "en".
        // The null returned then becomes an empty language code in LanguageName.
        try { region = new RegionInfo(culture.Name).TwoLetterISORegionName; }
        catch (ArgumentException) { return null; }
        // LanguageName relies on this order, region first: "US-en" splits into "us" and "en".
        return region + "-" + language;
    }

    public PhoneLanguage GetPhoneLanguage()
    {
        var bySystem = GetLanguageBySystem();
        // The codes below are consulted only for languages the platform list lacks; an empty or
        // unlisted code ends as English.
        if (bySystem != PhoneLanguage.Unkow) return bySystem;
        return LanguageName() switch
        {
            "hi" or "in" => PhoneLanguage.India,
            "ms" => PhoneLanguage.Malaysia,
            _ => PhoneLanguage.English,
        };
    }

    /// <summary>The languages the platform names itself; any other is unknown here.</summary>
    public static PhoneLanguage GetLanguageBySystem()
    {
        // Climbs from the specific culture to its parents until a Chinese script or region
        // matches, so "zh-Hant-HK" is settled by its own parent "zh-Hant". The walk ends at the
        // invariant culture, whose name is empty; plain "zh" matches nothing here and is taken as
        // simplified by the switch below.
        for (var c = Application.SystemCulture; !string.IsNullOrEmpty(c.Name); c = c.Parent)
        {
            switch (c.Name)
            {
                case "zh-Hans" or "zh-CN" or "zh-SG": return PhoneLanguage.ChineseSimplified;
                case "zh-Hant" or "zh-TW" or "zh-HK" or "zh-MO": return PhoneLanguage.ChineseTraditional;
            }
        }
        return Application.SystemCulture.TwoLetterISOLanguageName switch
        {
            "ar" => PhoneLanguage.Arabic,
            "zh" => PhoneLanguage.ChineseSimplified,
            "da" => PhoneLanguage.Danish,
            "nl" => PhoneLanguage.Dutch,
            "en" => PhoneLanguage.English,
            "fi" => PhoneLanguage.Finnish,
            "fr" => PhoneLanguage.French,
            "de" => PhoneLanguage.German,
            "id" => PhoneLanguage.Indonesian,
            "it" => PhoneLanguage.Italian,
            "ja" => PhoneLanguage.Japanese,
            "ko" => PhoneLanguage.Korean,
            "nb" or "nn" or "no" => PhoneLanguage.Norwegian,
            "pl" => PhoneLanguage.Polish,
            "pt" => PhoneLanguage.Portuguese,
            "es" => PhoneLanguage.Spanish,
            "sv" => PhoneLanguage.Swedish,
            "th" => PhoneLanguage.Thai,
            "tr" => PhoneLanguage.Turkish,
            _ => PhoneLanguage.Unkow,
        };
    }

    /// <summary>The kit's language code: "zh-cn" or "zh-hant" for Chinese, else the language part; empty when unreadable.</summary>
    public string LanguageName() => LanguageName(GetCountryAndLanguage());

    public static string LanguageName(string? countryAndLanguage)
    {
        string text = (countryAndLanguage ?? "").ToLowerInvariant();
        var parts = text.Split('-');
        // Exactly two parts are accepted. Null becomes empty text, which splits into one part and
        // so takes this failure path, as does a text with two hyphens.
        if (parts.Length != 2)
        {
            Log.Info("获取语言失败: " + text);
            return "";
        }
        if (parts[1] != "zh") return parts[1];
        Log.Info(parts[0]);
        // Every region but "cn" counts as traditional: "CN-zh" gives "zh-cn", "HK-zh" gives
        // "zh-hant".
        return parts[0] == "cn" ? "zh-cn" : "zh-hant";
    }

    public void EmailFeed(string email) => Kits.UrlOpener.Open(FeedbackAddress(email));

    public static string FeedbackAddress(string email)
    {
        string product = Application.ProductName;
        // A mailto address does not read "+" as a space, hence the "%20" of MyEscapeURL; a plus in
        // the product name is already "%2b" when the replacement runs.
        string subject = MyEscapeURL(product + " Feedback");
        string body = MyEscapeURL("\n\n\n\n" + "Your feedback is important to us" + "\n" + "Thanks a lot." + "\n"
            + "App Name:" + product + "\n" + "App Version:" + Application.Version);
        return "mailto:" + email + "?subject=" + subject + "&body=" + body;
    }

    /// <summary>Form encoding in UTF-8 with every space as "%20".</summary>
    public static string MyEscapeURL(string url) => HttpUtility.UrlEncode(url, Encoding.UTF8).Replace("+", "%20", StringComparison.Ordinal);
}
