using Engine;
using Vexlor;

/// <summary>The tower's rank list panel; only its refresh so far, logged.</summary>
public sealed class Tower_RankPanel : Singleton<Tower_RankPanel>
{
    public void FlashAllItem() => Log.Info("Tower_RankPanel.FlashAllItem");
}
