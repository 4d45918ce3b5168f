using Engine;
using Vexlor;

/// <summary>
/// Stand-in for what the camp panel asks of the shop rooms in the street, until the rooms' own waiting-to-open
/// objects and paths are built: the unlock checks and pays like the room's gate and opens the room's record; the
/// customers inside and the customers lost read 0.
/// </summary>
public static class ShopRoomSceneLink
{
    /// <summary>Unlocks room <paramref name="row"/> when the stars and the gold suffice; otherwise the tip and false.</summary>
    public static bool UnloclRoom_Bool(ShopRoomBasic_PropertyBase row)
    {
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
        player.UnlockRoom(row.ShopRoomID, -1);
        Log.Info("room opened: " + row.ShopRoomID);
        return true;
    }

    /// <summary>Customers on the paths of room <paramref name="roomId"/> now.</summary>
    public static int CustomersIn(int roomId) => 0;

    /// <summary>Customers room <paramref name="roomId"/> has lost.</summary>
    public static int PopulationLoss(int roomId) => 0;
}
