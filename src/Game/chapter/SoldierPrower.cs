using System.Numerics;
using Vexlor;

/// <summary>
/// The strength the shop street gives its soldiers: the combat value all bought rooms hand out, times the customers
/// per minute the street can serve (the least of its seats, forges and waiters, capped by the customer flow).
/// </summary>
public static class SoldierPrower
{
    /// <summary>Seconds a waiter at speed 1 needs for one round trip.</summary>
    public const float WaiterTripLength = 35f;

    public static BigInteger GetSoldierProwerCoeff()
    {
        BigInteger combat = BigInteger.Zero;
        float seats = 0f, forges = 0f, waiters = 0f;
        foreach (var room in ShopRoomMgr.Inst.room)
        {
            if (room.shopRoomSave is not { } save) break;
            combat += (int)save.curCombatNum;
            if (save.CurTime > 0f && save.sitLv > 0) seats += 60f / save.CurTime / save.sitLv;
            if (save.forgeTime > 0f) forges += 60f / save.forgeTime * save.forgeBedNum;
            // A room without a waiter carries nothing.
            if (room.waitList.Count > 0 && room.waitList[0] is { aiBase_Move: { } mover } waiter && mover.MoveSpeed > 0f)
                waiters += 60f / (WaiterTripLength / mover.MoveSpeed) * save.waiterNum * waiter.takeItem;
        }
        float t = MathF.Min(MathF.Min(seats, 100000f), MathF.Min(forges, waiters));
        float perMinute = PlayerDataMgr.Inst.CalculateStudentsPerMinute(-1);
        if (t > perMinute) t = perMinute;
        return GlobalMethod.Multiplication(combat, t);
    }

    public static int GetSoldierPrower() => (int)BigInteger.Min(GetSoldierProwerCoeff(), int.MaxValue);
}
