using System.Numerics;
using Engine;
using Game.Tests.Support;

namespace Game.Tests.framework.ui;

public class MakeFullTests
{
    private static readonly DateTime Today = new(2026, 3, 14, 15, 0, 0);

    /// <summary>A fill-up manager with half the price as the lower limit, three a day, cool-downs of 60 s and 10 s.</summary>
    private sealed class Offer : IDisposable
    {
        public readonly TestGame Game = TestGame.Empty();
        public readonly MakeFullMgr Mgr;
        public readonly Transform Button;
        public DateTime Now = Today;
        public int Clicks;

        public Offer()
        {
            PlayerDataMgr.Inst.Init();
            Mgr = MakeFullMgr.Inst;
            Mgr.standInMakeFullGoldRote = 50;
            Mgr.standInMakeFullMaxCount = 3;
            Mgr.standInMakeFullCD = new[] { 60, 10 };
            Mgr.standInUnlockMakeFullRoomId = 2;
            Mgr.standInRoomCount = 2;
            Mgr.standInMakeFullTime = Today.AddHours(-2);
            Mgr.standInNow = () => Now;
            // Panels live under the panel root, which outlasts chapter loads.
            var panel = new SceneObject("Panel", rect: true).Transform;
            SceneObject.DontDestroyOnLoad(panel.SceneObject);
            Button = new SceneObject("UpBtn", rect: true).Transform;
            Button.SetParent(panel, false);
            Button.LocalPosition = new Vector3(40f, -120f, 0f);
        }

        public bool Shown => Mgr.makeFullBtnDic.ContainsKey(Button);

        public void Ask(BigInteger gold, BigInteger price)
        {
            Mgr.standInGold = gold;
            Mgr.SetMakeFullBtn(() => Clicks++, Button, price);
        }

        public void Dispose() => Game.Dispose();
    }

    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    [InlineData(900, true)]
    [InlineData(901, false)]
    public void The_offer_stands_while_the_gold_is_between_the_share_and_ninety_percent_of_the_price(int gold, bool shown)
    {
        using var o = new Offer();
        o.Ask(700, 1000);
        Assert.True(o.Shown);
        o.Ask(gold, 1000);
        Assert.Equal(shown, o.Shown);
        Assert.Equal(shown ? 1 : 0, o.Mgr.makeFullBtnDic.Count);
    }

    [Fact]
    public void The_button_covers_the_upgrade_button_and_a_refresh_only_changes_the_price()
    {
        using var o = new Offer();
        o.Ask(700, 1000);
        var offer = o.Mgr.makeFullBtnDic[o.Button];
        var button = offer.makeFullBtn!;
        Assert.Same(o.Button, button.upBtn);
        Assert.Same(o.Button.Parent, button.Transform.Parent);
        Assert.Equal(o.Button.Position, button.Transform.Position);
        Assert.Same(o.Button, o.Mgr.m_btnTrans);

        o.Ask(700, 1200);
        Assert.Same(offer, o.Mgr.makeFullBtnDic[o.Button]);
        Assert.Equal(1200, offer._gold);
        Assert.Single(SceneObject.FindObjectsOfType<MakeFullBtn>());
    }

    [Fact]
    public void Taking_an_offer_buys_the_upgrade_and_then_no_offer_shows_until_the_cool_down_has_passed()
    {
        using var o = new Offer();
        o.Ask(700, 1000);
        o.Mgr.ApplyMakeFull(o.Mgr.makeFullBtnDic[o.Button]);
        Assert.Equal(1, o.Clicks);
        Assert.Equal(1000, o.Mgr.standInGold);
        Assert.Equal(1, o.Mgr.standInMakeFullCount);
        Assert.Empty(o.Mgr.makeFullBtnDic);

        SceneManager.LoadScene("Chapter_1");
        o.Game.Step();
        Assert.Same(o.Mgr, MakeFullMgr.Inst);
        o.Game.RunFor(59f);
        o.Ask(700, 1000);
        Assert.False(o.Shown);
        o.Game.RunFor(1.5f);
        o.Ask(700, 1000);
        Assert.True(o.Shown);
    }

    [Fact]
    public void Without_adverts_the_shorter_cool_down_applies()
    {
        using var o = new Offer();
        o.Mgr.standInFreeOfAds = true;
        o.Ask(700, 1000);
        o.Mgr.ApplyMakeFull(o.Mgr.makeFullBtnDic[o.Button]);
        o.Game.RunFor(10.5f);
        o.Ask(700, 1000);
        Assert.True(o.Shown);
    }

    [Fact]
    public void Topping_up_never_lowers_gold_that_grew_while_the_advert_played()
    {
        using var o = new Offer();
        o.Ask(700, 1000);
        var offer = o.Mgr.makeFullBtnDic[o.Button];
        o.Mgr.standInGold = 1300;
        o.Mgr.ApplyMakeFull(offer);
        Assert.Equal(1300, o.Mgr.standInGold);
        Assert.Equal(1, o.Clicks);
    }

    [Fact]
    public void The_day_s_count_limits_offers_until_another_calendar_date()
    {
        using var o = new Offer();
        o.Mgr.standInMakeFullCount = 3;
        o.Ask(700, 1000);
        Assert.False(o.Shown);

        // The same day and month a year later is another day.
        o.Mgr.standInMakeFullTime = Today.AddYears(-1);
        o.Ask(700, 1000);
        Assert.True(o.Shown);
        Assert.Equal(0, o.Mgr.standInMakeFullCount);
        Assert.Equal(Today, o.Mgr.standInMakeFullTime);
    }

    [Fact]
    public void In_the_first_chapter_the_offer_waits_for_enough_rooms_and_a_second_chapter_lifts_that()
    {
        using var o = new Offer();
        o.Mgr.standInRoomCount = 1;
        o.Ask(700, 1000);
        Assert.False(o.Shown);

        PlayerDataMgr.Inst.data.AddChapter(2);
        o.Ask(700, 1000);
        Assert.True(o.Shown);
    }

    [Fact]
    public void Closing_takes_the_buttons_back()
    {
        using var o = new Offer();
        o.Ask(700, 1000);
        var other = new SceneObject("OtherBtn", rect: true).Transform;
        o.Mgr.standInGold = 700;
        o.Mgr.SetMakeFullBtn(null, other, 1000);
        Assert.Equal(2, o.Mgr.makeFullBtnDic.Count);

        o.Mgr.CloseBtn(o.Button);
        Assert.False(o.Shown);
        Assert.True(o.Mgr.makeFullBtnDic.ContainsKey(other));
        o.Mgr.CloseBtn();
        Assert.Empty(o.Mgr.makeFullBtnDic);
        o.Game.Step();
        Assert.Empty(SceneObject.FindObjectsOfType<MakeFullBtn>());
    }
}
