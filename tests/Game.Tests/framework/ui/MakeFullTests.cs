/*
 * Checks the manager that lays a fill-up button over an upgrade button while the player's gold is
 * close to the price, and adds that price when the offer is taken. Every test builds an Offer,
 * whose constructor starts a game and opens all the gates, and then changes the condition under
 * test. Ask sets the gold and requests the offer; the outcome is read from makeFullBtnDic, which
 * is keyed by the upgrade button's transform. ApplyMakeFull is called directly, so no advert
 * plays. The managers are reached through shared instances, so each Offer is disposed with its
 * game.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.framework.ui;

/// <summary>The fill-up offer on a new player's first chapter, with the shipped constants.</summary>
public class MakeFullTests
{
    /// <summary>
    /// Share and Ninety are written out by hand for this price, so a change here means changing
    /// both.
    /// </summary>
    private static readonly BigInteger Price = 1000;

    /// <summary>A new player with enough rooms for the first chapter's gate, who has not filled up today.</summary>
    private sealed class Offer : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the game exists before a manager
        /// is first used there.
        /// </summary>
        public readonly TestGame Game = TestGame.Empty();
        public readonly MakeFullMgr Mgr;
        public readonly AppConst_Property K;
        public readonly PlayerData Data;
        public readonly Transform Button;
        /// <summary>
        /// Counts the runs of the callback that Ask hands over, which stands for buying the
        /// upgrade.
        /// </summary>
        public int Clicks;

        public Offer()
        {
            // The button comes from its bundled template, which the asset manager's resolver builds.
            AssetMgr.Inst.Init();
            PlayerDataMgr.Inst.Init();
            Data = PlayerDataMgr.Inst.data;
            K = Const_DataGetter.Data!;
            // The last room written, unlockMakeFullRoomId, is the one a test removes to close the
            // gate again.
            for (int id = 2; id <= K.unlockMakeFullRoomId; id++) Rooms[id] = new ShopRoomSave(id);
            // Dated today, so a count that a test sets is not cleared as belonging to an earlier
            // day.
            Data.makeFullTime = DataTimeHelp.Now();
            Mgr = MakeFullMgr.Inst;
            // A run starts 60 s into the cool-down; here the last fill-up was long ago.
            Mgr.curTime = -K.MakeFullCD.Max();
            // Panels live under the panel root, which outlasts chapter loads.
            var panel = new SceneObject("Panel", rect: true).Transform;
            SceneObject.DontDestroyOnLoad(panel.SceneObject);
            Button = new SceneObject("UpBtn", rect: true).Transform;
            Button.SetParent(panel, false);
            // The offset lies away from the parent's origin, so a fill-up button left at that
            // origin would fail the position check.
            Button.LocalPosition = new Vector3(40f, -120f, 0f);
        }

        public Dictionary<int, ShopRoomSave> Rooms => PlayerDataMgr.Inst.curPlayerData.shopRoomSave;

        /// <summary>The least gold that gets an offer at <see cref="Price"/>: the shipped 60 % of 1,000.</summary>
        public BigInteger Share => 600;

        /// <summary>The most gold that still gets one: 90 % of 1,000.</summary>
        public BigInteger Ninety => 900;

        /// <summary>
        /// (600 + 900) / 2 = 750, well inside the range.
        /// </summary>
        public BigInteger Between => (Share + Ninety) / 2;

        public BigInteger Gold
        {
            get => PlayerDataMgr.Inst.GetGold(-1);
            // SetGold takes a change, not a total: going from 750 to 1,300 passes 550.
            set => PlayerDataMgr.Inst.SetGold(value - Gold, false, -1);
        }

        public bool Shown => Mgr.makeFullBtnDic.ContainsKey(Button);

        public void Ask(BigInteger gold, BigInteger? price = null)
        {
            // The gold has to be set first, because the manager decides on what the player holds
            // at the time of the call.
            Gold = gold;
            Mgr.SetMakeFullBtn(() => Clicks++, Button, price ?? Price);
        }

        public void Dispose() => Game.Dispose();
    }

    [Theory]
    [InlineData("share", -1, false)]
    [InlineData("share", 0, true)]
    [InlineData("ninety", 0, true)]
    [InlineData("ninety", 1, false)]
    public void The_offer_stands_while_the_gold_is_between_the_share_and_ninety_percent_of_the_price(string edge, int past, bool shown)
    {
        using var o = new Offer();
        Assert.True(o.Share < o.Ninety);
        // An offer already stands before the edge is tried, so 599 and 901 must also withdraw it,
        // while 600 and 900 must keep it.
        o.Ask(o.Between);
        Assert.True(o.Shown);
        o.Ask((edge == "share" ? o.Share : o.Ninety) + past);
        Assert.Equal(shown, o.Shown);
        Assert.Equal(shown ? 1 : 0, o.Mgr.makeFullBtnDic.Count);
    }

    [Fact]
    public void The_button_covers_the_upgrade_button_and_a_refresh_only_changes_the_price()
    {
        using var o = new Offer();
        o.Ask(o.Between);
        var offer = o.Mgr.makeFullBtnDic[o.Button];
        var button = offer.makeFullBtn!;
        Assert.Same(o.Button, button.upBtn);
        Assert.Same(o.Button.Parent, button.Transform.Parent);
        Assert.Equal(o.Button.Position, button.Transform.Position);
        Assert.Same(o.Button, o.Mgr.m_btnTrans);

        // At a price of 1,010 the range is 606 to 909, so 750 still qualifies and the same offer
        // is updated in place.
        o.Ask(o.Between, Price + 10);
        Assert.Same(offer, o.Mgr.makeFullBtnDic[o.Button]);
        Assert.Equal(Price + 10, offer._gold);
        Assert.Single(SceneObject.FindObjectsOfType<MakeFullBtn>());
    }

    [Fact]
    public void Taking_an_offer_adds_the_whole_price_and_buys_the_upgrade()
    {
        using var o = new Offer();
        o.Ask(o.Between);
        o.Mgr.ApplyMakeFull(o.Mgr.makeFullBtnDic[o.Button]);
        Assert.Equal(1, o.Clicks);
        // The callback only counts and spends nothing, so 750 + 1,000 = 1,750 remains.
        Assert.Equal(o.Between + Price, o.Gold);
        Assert.Equal(1, o.Data.makeFullCount);
        Assert.Empty(o.Mgr.makeFullBtnDic);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_fill_up_no_offer_shows_until_the_cool_down_of_the_advert_state_has_passed(bool freeOfAds)
    {
        using var o = new Offer();
        o.Data.storeDataSave.freeAds = freeOfAds;
        int coolDown = o.K.MakeFullCD[freeOfAds ? 1 : 0];
        // With equal cool-downs the two rows could not tell which entry was used.
        Assert.NotEqual(o.K.MakeFullCD[0], o.K.MakeFullCD[1]);
        o.Ask(o.Between);
        o.Mgr.ApplyMakeFull(o.Mgr.makeFullBtnDic[o.Button]);

        // The cool-down holds across a chapter load.
        SceneManager.LoadScene("Chapter_1");
        o.Game.Step();
        Assert.Same(o.Mgr, MakeFullMgr.Inst);
        // Stops just short of the end of the cool-down; the further second below then passes it.
        o.Game.RunFor(coolDown - 0.5f);
        // Taking the offer raised the gold above the range, so each request sets it back;
        // otherwise the gold, not the cool-down, would refuse the offer.
        o.Ask(o.Between);
        Assert.False(o.Shown);
        o.Game.RunFor(1f);
        o.Ask(o.Between);
        Assert.True(o.Shown);
    }

    [Fact]
    public void Gold_that_grew_while_the_advert_played_is_kept()
    {
        using var o = new Offer();
        o.Ask(o.Between);
        var offer = o.Mgr.makeFullBtnDic[o.Button];
        // 1,300 is above the range for a new offer, but the one already held must still be
        // honoured, ending at 2,300.
        o.Gold = Price + 300;
        o.Mgr.ApplyMakeFull(offer);
        Assert.Equal(Price + 300 + Price, o.Gold);
        Assert.Equal(1, o.Clicks);
    }

    [Fact]
    public void The_day_s_count_limits_offers_until_another_calendar_date()
    {
        using var o = new Offer();
        o.Data.makeFullCount = o.K.MakeFullMaxCount;
        o.Ask(o.Between);
        Assert.False(o.Shown);

        // The same day and month a year later is another day.
        var now = DataTimeHelp.Now();
        o.Data.makeFullTime = now.AddYears(-1);
        o.Ask(o.Between);
        Assert.True(o.Shown);
        Assert.Equal(0, o.Data.makeFullCount);
        // The stamp moves to today along with the reset, so the next request does not clear the
        // count again.
        Assert.Equal(now.Date, o.Data.makeFullTime.Date);
    }

    /// <summary>
    /// The calendar date decides, not the time elapsed: one second across midnight resets the
    /// count, while 86,399 seconds within one day do not.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, true)]          // filled up in the last second of yesterday, asked at midnight
    [InlineData(0, 86399, false)]      // filled up at midnight, asked in the day's last second
    public void The_day_s_count_starts_again_on_the_first_second_of_a_new_date(int stampSecond, int nowSecond, bool reset)
    {
        using var o = new Offer();
        var midnight = ManualClock.Start.Date;
        o.Game.Clock.Now = midnight.AddSeconds(nowSecond);
        (o.Data.makeFullTime, o.Data.makeFullCount) = (midnight.AddSeconds(stampSecond), o.K.MakeFullMaxCount);
        o.Ask(o.Between);
        Assert.Equal(reset, o.Shown);
        Assert.Equal(reset ? 0 : o.K.MakeFullMaxCount, o.Data.makeFullCount);
    }

    [Fact]
    public void In_the_first_chapter_the_offer_waits_for_enough_rooms_and_a_second_chapter_lifts_that()
    {
        using var o = new Offer();
        o.Rooms.Remove(o.K.unlockMakeFullRoomId);
        o.Ask(o.Between);
        Assert.False(o.Shown);

        o.Rooms[o.K.unlockMakeFullRoomId] = new ShopRoomSave(o.K.unlockMakeFullRoomId);
        o.Ask(o.Between);
        Assert.True(o.Shown);

        // Clears the standing offer, so the last check can only pass on a new one.
        o.Mgr.CloseBtn();
        o.Rooms.Remove(o.K.unlockMakeFullRoomId);
        PlayerDataMgr.Inst.data.AddChapter(2);
        o.Ask(o.Between);
        Assert.True(o.Shown);
    }

    [Fact]
    public void Closing_returns_the_buttons_to_the_pool_and_the_next_offer_takes_one_back()
    {
        using var o = new Offer();
        o.Ask(o.Between);
        var first = o.Mgr.makeFullBtnDic[o.Button].makeFullBtn!;
        Assert.NotNull(first.GetComponent<Image>());
        var other = new SceneObject("OtherBtn", rect: true).Transform;
        // The cast picks the callback overload, since a bare null would also fit the overloads
        // that take a button.
        o.Mgr.SetMakeFullBtn((Action?)null, other, Price);
        Assert.Equal(2, o.Mgr.makeFullBtnDic.Count);

        o.Mgr.CloseBtn(o.Button);
        Assert.False(o.Shown);
        Assert.False(first.SceneObject.ActiveSelf);
        Assert.True(o.Mgr.makeFullBtnDic.ContainsKey(other));
        o.Ask(o.Between);
        // The object that was closed comes back, so the pool holds just two buttons at the end.
        Assert.Same(first, o.Mgr.makeFullBtnDic[o.Button].makeFullBtn);
        Assert.True(first.SceneObject.ActiveSelf);

        o.Mgr.CloseBtn();
        Assert.Empty(o.Mgr.makeFullBtnDic);
        Assert.Equal(2, PoolMgr.Inst.poolItemDic[MakeFullMgr.ButtonPoolName].dispawnedQue.Count);
    }

    [Fact]
    public void An_offer_made_for_a_button_clicks_that_button_when_taken_and_closes_by_it()
    {
        using var o = new Offer();
        // Set directly, because Ask would also make an offer for the fixture's own button and
        // upset the counts.
        o.Gold = o.Between;
        var plain = new SceneObject("Plain", rect: true).AddComponent<Button>();
        var com = new SceneObject("Com", rect: true).AddComponent<ComButton>();
        int plainClicks = 0, comClicks = 0;
        plain.OnClick.AddListener(() => plainClicks++);
        o.Mgr.SetMakeFullBtn(plain, Price);
        o.Mgr.SetMakeFullBtn(com, Price);
        // Listeners added after the offer still count: taking the offer clicks the button as it then stands.
        com.onClick.AddListener(() => comClicks++);
        Assert.Equal(2, o.Mgr.makeFullBtnDic.Count);

        o.Mgr.CloseBtn(plain);
        Assert.False(o.Mgr.makeFullBtnDic.ContainsKey(plain.Transform));
        o.Mgr.ApplyMakeFull(o.Mgr.makeFullBtnDic[com.Transform]);
        Assert.Equal((0, 1), (plainClicks, comClicks));

        // Taking the offer started the cool-down and added the price, so both are put back before
        // the next request.
        o.Mgr.curTime = -o.K.MakeFullCD.Max();
        o.Gold = o.Between;
        o.Mgr.SetMakeFullBtn(com, Price);
        Assert.Single(o.Mgr.makeFullBtnDic);
        o.Mgr.CloseBtn(com);
        Assert.Empty(o.Mgr.makeFullBtnDic);
    }
}
