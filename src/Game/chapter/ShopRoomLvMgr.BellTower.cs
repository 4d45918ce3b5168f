using Engine;

/// <summary>The bell tower rings while the customer flow is sped up: its building plays its swaying clip and its glow shows.</summary>
public sealed partial class ShopRoomLvMgr
{
    public const string TowerClip = "Idle";

    /// <summary>True rings the tower, false stops it; nothing without a tower.</summary>
    public void BeginAddSpeedCustomer(bool addSpeed)
    {
        if (zhonglou_animat is null) return;
        if (addSpeed) zhonglou_animat.Play(TowerClip);
        else zhonglou_animat.Stop();
        zhonglou_Eff?.SetActive(addSpeed);
    }
}
