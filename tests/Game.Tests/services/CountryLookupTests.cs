/*
 * Runs the country look-up against prepared answers and checks the number that ends up in the
 * player's save: 0 for undecided, 1 for mainland China, 2 for elsewhere. LookUp carries most tests
 * from settings to saved state, with an AnsweringHandler in place of the network. The certificate
 * test passes no handler and so makes a real connection to LocalHttpsServer. Settings, system
 * culture and the handler are shared static state, so they must be set before the look-up starts.
 */
using System.Globalization;
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.services;

/// <summary>The country look-up, answered at once by a handler of the test; a local HTTPS server shows the certificate check.</summary>
public sealed class CountryLookupTests
{
    /// <summary>
    /// With an AnsweringHandler in place no connection is made, so this host does not have to
    /// exist.
    /// </summary>
    private const string Url = "https://lookup.test/json";

    /// <summary>
    /// Runs one look-up to its end and returns the saved state. A null handler means a real
    /// connection; a look-up that is switched off or refused may leave Request null, and then there
    /// is nothing to wait for.
    /// </summary>
    private static int LookUp(TestGame game, string url, HttpMessageHandler? handler, bool switchedOn = true)
    {
        GameConfig.GameSetting.countryLookup = switchedOn;
        GameConfig.GameSetting.countryLookupUrl = url;
        PhoneLocation.Handler = handler;
        try
        {
            // The player data comes first, because the look-up reads a saved answer from it and
            // writes a new one into it.
            PlayerDataMgr.Inst.Init();
            PhoneLocation.Ins.Init();
            // The request runs off the frame loop; once it is done, the next frame takes its answer.
            if (PhoneLocation.Ins.Request is { } request)
                Assert.True(SpinWait.SpinUntil(() => request.IsCompleted, TimeSpan.FromSeconds(30)), "the look-up never ended");
            // Request being complete is not enough: the state is written on the game's frames, so
            // reading it before these steps would be too early.
            game.Step(2);
            Assert.False(PhoneLocation.Ins.isLookingUp);
            return PlayerDataMgr.Inst.data.moduleRequest.countryState;
        }
        finally { PhoneLocation.Handler = null; }
    }

    /// <summary>
    /// Any one sign of China gives 1: the country name, the code CHN or 156 even beside "France",
    /// or a zh-CN system with a French answer. zh-TW is no such sign and gives 2. A missing
    /// country_iso is accepted, as are extra fields.
    /// </summary>
    [Theory]
    [InlineData("""{"country":"China","country_iso":"CN"}""", "en-US", 1)]
    [InlineData("""{"country":"France","country_iso":"CHN"}""", "en-US", 1)]
    [InlineData("""{"country":"France","country_iso":"156"}""", "en-US", 1)]
    [InlineData("""{"country":"France","country_iso":"FR","ip":"192.0.2.1","asn":{"id":1}}""", "en-US", 2)]
    [InlineData("""{"country":"France"}""", "en-US", 2)]
    [InlineData("""{"country":"France","country_iso":"FR"}""", "zh-CN", 1)]
    [InlineData("""{"country":"France","country_iso":"FR"}""", "zh-TW", 2)]
    public void An_understood_answer_is_saved_and_decides_from_then_on(string answer, string culture, int state)
    {
        using var server = new AnsweringHandler(answer);
        using var game = TestGame.Empty();
        var saved = Application.SystemCulture;
        try
        {
            Application.SystemCulture = new CultureInfo(culture);
            Assert.Equal(state, LookUp(game, Url, server));
            Assert.Equal(state, PhoneLocation.Ins.GetMainLand());
        }
        finally { Application.SystemCulture = saved; }
        // GetMainLand was asked after the look-up, yet there is one request, so it used the saved
        // state.
        Assert.Equal(1, server.Requests);
    }

    /// <summary>
    /// The cases are text that is no JSON, an array at the top, a missing country, a country that
    /// is a number and a code that is an array. Each leaves the state at 0, even where "China" or
    /// "CN" appears in the text.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""["China"]""")]
    [InlineData("""{"country_iso":"CN"}""")]
    [InlineData("""{"country":156}""")]
    [InlineData("""{"country":"China","country_iso":["CN"]}""")]
    public void An_answer_that_is_not_understood_is_not_saved(string answer)
    {
        using var server = new AnsweringHandler(answer);
        using var game = TestGame.Empty();
        Assert.Equal(0, LookUp(game, Url, server));
        Assert.Contains(game.Logs, l => l.Level == LogLevel.Error && l.Message.StartsWith("解析IP失败：", StringComparison.Ordinal));
        Assert.False(PhoneLocation.Ins.isInit);
    }

    [Fact]
    public void An_answer_over_the_size_cap_is_refused()
    {
        // The padding alone is as long as the cap, so the JSON around it pushes the body over. The
        // answer is otherwise well formed and names China, so a result of 0 comes from its size.
        using var server = new AnsweringHandler("""{"country":"China","pad":""" + "\"" + new string('x', CountryLookupClient.MaxAnswerBytes) + "\"}");
        using var game = TestGame.Empty();
        Assert.Equal(0, LookUp(game, Url, server));
        Assert.Contains(game.Logs, l => l.Message.StartsWith("Error fetching IP: ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_server_whose_certificate_is_not_trusted_gets_no_say()
    {
        using var server = new LocalHttpsServer("""{"country":"China"}""");
        using var game = TestGame.Empty();
        // The body would give 1 if it were read. The null handler leaves the real certificate
        // check in force, and the state stays 0.
        Assert.Equal(0, LookUp(game, server.Url, handler: null));
        Assert.Contains(game.Logs, l => l.Message.StartsWith("Error fetching IP: ", StringComparison.Ordinal));
    }

    [Fact]
    public void Plain_http_is_never_asked_and_the_look_up_is_off_unless_switched_on()
    {
        using var server = new AnsweringHandler("""{"country":"China"}""");
        using (var game = TestGame.Empty())
        {
            // The handler would answer this address too, so the zero request count at the end
            // proves that it was not asked.
            Assert.Equal(0, LookUp(game, Url.Replace("https:", "http:"), server));
            Assert.Contains(game.Logs, l => l.Message.Contains("only https addresses are asked", StringComparison.Ordinal));
        }
        using (var game = TestGame.Empty())
        {
            Assert.False(GameConfig.GameSetting.countryLookup);
            Assert.Equal(0, LookUp(game, Url, server, switchedOn: false));
            Assert.False(PhoneLocation.Ins.isInit);
        }
        Assert.Equal(0, server.Requests);
    }

    [Fact]
    public void A_saved_answer_sends_no_request()
    {
        using var server = new AnsweringHandler("""{"country":"China"}""");
        using var game = TestGame.Empty();
        PlayerDataMgr.Inst.Init();
        // The saved 2 contradicts the server's "China", which would give 1, so a request that
        // slipped through would show in the result.
        PlayerDataMgr.Inst.data.moduleRequest.countryState = 2;
        GameConfig.GameSetting.countryLookup = true;
        GameConfig.GameSetting.countryLookupUrl = Url;
        PhoneLocation.Handler = server;
        try
        {
            PhoneLocation.Ins.Init();
            game.Step(10);
        }
        finally { PhoneLocation.Handler = null; }
        Assert.Equal((true, 2), (PhoneLocation.Ins.isInit, PhoneLocation.Ins.GetMainLand()));
        Assert.Null(PhoneLocation.Ins.Request);
        Assert.Equal(0, server.Requests);
    }
}
