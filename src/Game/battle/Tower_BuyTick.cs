using Engine;
using Vexlor;

/// <summary>The tower's ticket purchase panel; only its refresh so far, logged.</summary>
public sealed class Tower_BuyTick : Singleton<Tower_BuyTick>
{
    public void FlashAll() => Log.Info("Tower_BuyTick.FlashAll");
}
