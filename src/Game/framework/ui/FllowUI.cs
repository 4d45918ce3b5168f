using Engine;

/// <summary>A label that follows a scene object on the screen, or another user-interface object.</summary>
public sealed class FllowUI : Component
{
    public Transform? fllowTran;
    public FllowType fllowType;

    public void SetFllowTrans(Transform _fllowTran, FllowType _fllowType)
    {
        fllowTran = _fllowTran;
        fllowType = _fllowType;
    }

    protected override void Update()
    {
        if (!EngineObject.Exists(fllowTran)) return;
        if (fllowType == FllowType.UI) Transform.Position = fllowTran!.Position;
        else if (Transform is RectTransform rt) GlobalMethod.SetScreenPos(fllowTran!.Position, rt);
    }
}
