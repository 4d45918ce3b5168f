using System.Numerics;
using Engine;

/// <summary>The bell tower rings while the customer flow is sped up: its building sways to and fro.</summary>
public sealed partial class ShopRoomLvMgr
{
    private const float SwayDegrees = 3f, SwaySeconds = 0.15f;

    private Tween? _bellSway;

    /// <summary>True starts the tower's sway, false stops it and sets the building straight; nothing without a tower.</summary>
    public void BeginAddSpeedCustomer(bool begin)
    {
        var building = SceneObject.Find("BellTower")?.Transform.Find("Building");
        if (building is null) return;
        _bellSway?.Kill();
        _bellSway = null;
        building.LocalRotation = Quaternion.Identity;
        if (!begin) return;
        building.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -SwayDegrees * MathF.PI / 180f);
        _bellSway = building.DOLocalRotate(new Vector3(0f, 0f, SwayDegrees), SwaySeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }
}
