/// <summary>Stand-in for the tower's rank list panel.</summary>
public sealed class Tower_RankPanel : UIBase
{
    public void FlashAllItem() => Engine.Log.Info("Tower_RankPanel.FlashAllItem");
}
