/// <summary>Stand-in for the tower's ticket purchase panel.</summary>
public sealed class Tower_BuyTick : UIBase
{
    public void FlashAll() => Engine.Log.Info("Tower_BuyTick.FlashAll");
}
