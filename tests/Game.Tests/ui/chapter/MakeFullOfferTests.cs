using System.Numerics;
using Engine;
using Vexlor;
using static Game.Tests.ui.chapter.RoomScreen;

namespace Game.Tests.ui.chapter;

public sealed class MakeFullOfferTests
{
    private static AppConst_Property K => Const_DataGetter.Data!;

    /// <summary>The first chapter with enough rooms for the offer and the seat button of room 1 as the purchase.</summary>
    private static (Support.TestGame Game, ShopRoomPanel Panel, ShopRoomSave Room, BigInteger Price) Seat()
    {
        var (game, panel, room) = Open();
        for (int id = 1; id <= K.unlockMakeFullRoomId; id++) PlayerDataMgr.Inst.UnlockRoom(id, -1);
        var price = ShopRoomBasic_DataGetter.GetDataByID(1, -1)!.upSitNeedGold[room.sitLv];
        return (game, panel, room, price);
    }

    private static bool Offered(ShopRoomPanel panel) => MakeFullMgr.Inst.makeFullBtnDic.ContainsKey(panel.UpSit_Nbtn.Transform);

    // The offer's window, cool-down and day count are the manager's own (MakeFullTests); here it meets the seat button.

    [Fact]
    public void The_offer_pulses_and_its_advert_fills_the_gold_up_and_buys_the_seat_leaving_the_gold_as_it_was()
    {
        var (game, panel, room, price) = Seat();
        using var _ = game;
        var gold = price * 7 / 10;
        SetGold(gold);
        panel.Refresh();
        var button = MakeFullMgr.Inst.makeFullBtnDic[panel.UpSit_Nbtn.Transform].makeFullBtn!;
        Assert.True(button.SceneObject.ActiveInHierarchy);
        static Vector2 Centre(Transform t) => UISpace.LocalToScreenPoint((RectTransform)t, ((RectTransform)t).Rect.Center);
        Assert.True(Vector2.Distance(Centre(panel.UpSit_Nbtn.Transform), Centre(button.Transform)) < 0.5f);
        game.RunFor(0.4f);
        float grown = button.TweenTrans!.LocalScale.X;
        Assert.InRange(grown, 1.01f, 1.3f);

        button.makeClick_btn!.OnClick.Invoke();
        var ui = UIMgr.Inst;
        var offer = ui.GetShowingUI<MakeFullPanel>();
        Assert.NotNull(offer);
        Assert.Equal(GlobalMethod.NumberExtension(price - gold), offer.MakeCount_Text.Value);
        Assert.Equal(LanguageMgr.GetTranstion(47, 16, K.MakeFullMaxCount), offer.Desc3_Text.Value);

        // A failed advert changes nothing and the panel stays.
        var ads = (SimulatedAdKit)Kits.Ads;
        game.RunFor(2f);
        ads.ShowMode = AdShowMode.DisplayFail;
        offer.Ads_nbtn.onClick.Invoke();
        game.RunFor(2f);
        Assert.Equal(1, room.sitLv);
        Assert.True(ui.CheckUIIsShow<MakeFullPanel>());

        // A watched advert takes the offer once its countdown has run out.
        ads.ShowMode = AdShowMode.Watch;
        offer.Ads_nbtn.onClick.Invoke();
        Assert.Equal(1, room.sitLv);
        game.RunFor(ads.WatchSeconds + 1f);
        Assert.Equal(2, room.sitLv);
        Assert.Equal(gold, PlayerDataMgr.Inst.GetGold(-1));
        Assert.Equal(1, PlayerDataMgr.Inst.data.makeFullCount);
        Assert.Empty(MakeFullMgr.Inst.makeFullBtnDic);
        game.Step(30);
        Assert.False(ui.CheckUIIsShow<MakeFullPanel>());

        // Hiding the shop-room panel withdraws every offer.
        MakeFullMgr.Inst.curTime = -1000f;
        SetGold(ShopRoomBasic_DataGetter.GetDataByID(1, -1)!.upSitNeedGold[room.sitLv] * 7 / 10);
        panel.Refresh();
        Assert.True(Offered(panel));
        ui.HideUI<ShopRoomPanel>();
        Assert.Empty(MakeFullMgr.Inst.makeFullBtnDic);
    }
}
