using System.Numerics;
using Engine;
using Vexlor;

namespace Game.Tests.ui.chapter;

/// <summary>A booted first chapter with the shop-room panel open on a room, and a few ways to set the room up.</summary>
internal static class RoomScreen
{
    public static (Support.TestGame Game, ShopRoomPanel Panel, ShopRoomSave Room) Open(int index = 0, bool roomPage = true)
    {
        var (game, _) = HomeScreen.Boot();
        PlayerDataMgr.Inst.UnlockRoom(index + 1, -1);
        UIMgr.Inst.ShowUI<ShopRoomPanel>(new ShopRoomPanelData(index, roomPage));
        var panel = UIMgr.Inst.GetShowingUI<ShopRoomPanel>();
        Assert.NotNull(panel);
        return (game, panel, PlayerDataMgr.Inst.GetShopRoom_key(index + 1, -1)!);
    }

    /// <summary>Sets the chapter's gold to exactly <paramref name="gold"/>.</summary>
    public static void SetGold(BigInteger gold)
    {
        var player = PlayerDataMgr.Inst;
        player.SetGold(gold - player.GetGold(-1), false, -1);
    }

    public static void SetStars(int stars)
    {
        var c = PlayerDataMgr.Inst.FindChapter(-1)!;
        c.mallStar = stars;
    }

    /// <summary>Levels the room's record up to <paramref name="level"/> without paying, then redraws the panel.</summary>
    public static void RaiseRoom(ShopRoomPanel panel, ShopRoomSave room, int level)
    {
        while (room.roomLevel < level) PlayerDataMgr.Inst.UpdateShopRoomLv(room.id, -1);
        panel.Refresh();
    }

    public static ShopRoomStage_PropertyBase Stage(int roomId, int index) => ShopRoomStage_DataGetter.GetDataBySameID(roomId, index, -1)!;

    /// <summary>Whether a short tip with this text is showing.</summary>
    public static bool TipShown(string text)
    {
        var tips = UIMgr.Inst.GetShowingUI<TipsPanel>()?.tipsParent_trans;
        if (tips is null) return false;
        for (int i = 0; i < tips.ChildCount; i++)
            if (tips.GetChild(i).SceneObject.ActiveSelf && tips.GetChild(i).SceneObject.GetComponent<ComTipsTrans>()?.comTips_Text.Value == text) return true;
        return false;
    }

    public static bool Shown(Component c) => c.SceneObject.ActiveInHierarchy;

    public static bool Shown(SceneObject o) => o.ActiveInHierarchy;
}
