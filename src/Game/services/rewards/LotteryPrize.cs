using System.Numerics;

/// <summary>
/// The lottery prize between the draw and its grant: written into the save when the spin starts, so a game closed
/// during the spin grants it at the next start; granted once, by the tap on the prize or at that start.
/// </summary>
public static class LotteryPrize
{
    public static void Record(LotterySave save, int id, int type, BigInteger amount) =>
        (save.PendingId, save.PendingType, save.PendingNum) = (id, type, amount);

    public static bool HasPending(LotterySave save) => save.PendingId > 0;

    /// <summary>Grants the pending prize, if any, and clears it first so nothing grants it twice.</summary>
    public static bool GrantPending(LotterySave save, bool playEff)
    {
        if (!HasPending(save)) return false;
        var (type, amount) = (save.PendingType, save.PendingNum);
        (save.PendingId, save.PendingType, save.PendingNum) = (0, 0, BigInteger.Zero);
        if (type < 0 || amount <= 0) return false;
        PlayerDataMgr.Inst.SetResNum(type, amount, playEff);
        return true;
    }
}
