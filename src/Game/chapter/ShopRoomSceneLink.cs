using Engine;
using Vexlor;

/// <summary>What the camp panel asks of the shop rooms in the street: buying one, and the customers inside and lost.</summary>
public static class ShopRoomSceneLink
{
    private static ShopRoom? Room(int roomId) =>
        ShopRoomMgr.HasInstance && roomId >= 1 && roomId <= ShopRoomMgr.Inst.room.Count ? ShopRoomMgr.Inst.room[roomId - 1] : null;

    /// <summary>
    /// Buys room <paramref name="row"/>: through its purchase marker when the street shows one; otherwise (the camp
    /// offers a room whose monsters are beaten before the street has put up its marker) with the same checks here.
    /// </summary>
    public static bool UnloclRoom_Bool(ShopRoomBasic_PropertyBase row)
    {
        var room = Room(row.ShopRoomID);
        if (room?.waitOpen is { } marker) return marker.UnloclRoom_Bool();
        var player = PlayerDataMgr.Inst;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        if (!player.CheckMallStar(row.RequireLv))
        {
            CashDeskPanel.StarTip();
            return false;
        }
        if (!player.CheckGold(row.CostGold, true))
        {
            TipsMgr.Inst.OpenTips_GoldNotEnough();
            return false;
        }
        player.SetMallStar(row.unlockAddStar, -1);
        if (room is not null) ShopRoomMgr.Inst.UnlockRoom(row.ShopRoomID - 1);
        else player.UnlockRoom(row.ShopRoomID, -1);
        return true;
    }

    /// <summary>Customers on the paths of room <paramref name="roomId"/> now.</summary>
    public static int CustomersIn(int roomId) => Room(roomId)?.roomPathArr?.StudyingList?.Count ?? 0;

    /// <summary>Customers room <paramref name="roomId"/> has lost.</summary>
    public static int PopulationLoss(int roomId) => Room(roomId)?.populationLoss ?? 0;
}
