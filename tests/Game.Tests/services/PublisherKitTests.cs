/*
 * Checks how the desktop kit derives the device language from the system culture and how it builds
 * the feedback mail address. Both start from an empty game; the language name parser and the
 * escaping are also called directly with small inputs.
 */
using System.Globalization;
using Engine;
using Game.Tests.Support;

namespace Game.Tests.services;

public sealed class PublisherKitTests
{
    /// <summary>
    /// Russian and Vietnamese are expected to come out as English, while the two Chinese cultures
    /// stay apart.
    /// </summary>
    [Theory]
    [InlineData("ru-RU", PhoneLanguage.English)]
    [InlineData("vi-VN", PhoneLanguage.English)]
    [InlineData("hi-IN", PhoneLanguage.India)]
    [InlineData("ms-MY", PhoneLanguage.Malaysia)]
    [InlineData("de-DE", PhoneLanguage.German)]
    [InlineData("zh-CN", PhoneLanguage.ChineseSimplified)]
    [InlineData("zh-TW", PhoneLanguage.ChineseTraditional)]
    public void The_device_language_comes_from_the_system_then_from_the_kits_language_name(string culture, PhoneLanguage expected)
    {
        using var game = TestGame.Empty();
        var saved = Application.SystemCulture;
        try
        {
            Application.SystemCulture = new CultureInfo(culture);
            Assert.Equal(expected, DromaskSDKUtilsMgr.Ins.GetPhoneLanguage());
        }
        finally { Application.SystemCulture = saved; }
    }

    /// <summary>
    /// The part before the dash is the country and the part after it the language, but the country
    /// still decides for Chinese: TW-zh gives zh-hant. Null, no dash or two dashes give an empty
    /// name.
    /// </summary>
    [Theory]
    [InlineData("CN-zh", "zh-cn")]
    [InlineData("TW-zh", "zh-hant")]
    [InlineData("IN-hi", "hi")]
    [InlineData("RU-RU", "ru")]
    [InlineData("en", "")]
    [InlineData("a-b-c", "")]
    [InlineData(null, "")]
    public void The_kits_language_name_is_read_from_country_dash_language(string? answer, string name) =>
        Assert.Equal(name, DromaskSDKUtils_Desktop.LanguageName(answer));

    [Fact]
    public void Feedback_opens_one_mailto_address_with_a_percent_encoded_subject_and_body()
    {
        using var game = TestGame.Empty();
        Assert.Equal("A%20B%20Feedback", DromaskSDKUtils_Desktop.MyEscapeURL("A B Feedback"));
        // Escapes are the UTF-8 bytes in lower-case hex: 中 becomes the three bytes e4 b8 ad, the
        // line feed 0a and the plus sign 2b.
        Assert.Equal("%e4%b8%ad%26%3d%0a%2b", DromaskSDKUtils_Desktop.MyEscapeURL("中&=\n+"));

        DromaskSDKUtilsMgr.Ins.EmailFeed("help@example.com");

        var url = Assert.Single(((RecordingUrlOpener)Kits.UrlOpener).Opened);
        Assert.StartsWith("mailto:help@example.com?subject=IdleStreet%20Feedback&body=%0a%0a%0a%0aYour%20feedback%20is%20important%20to%20us%0aThanks%20a%20lot.%0aApp%20Name%3aIdleStreet%0aApp%20Version%3a", url);
        // Spaces have to be %20, because a plus sign in a mailto address is read as a plus and not
        // as a space.
        Assert.DoesNotContain(' ', url);
        Assert.DoesNotContain('+', url);
    }
}
