using Vexlor;

/// <summary>After a won floor: the rewards of the floor just beaten, already granted at the victory.</summary>
public sealed class Tower_SuccessPanel : UIBase
{
    /// <summary>The floor whose rewards the cells show.</summary>
    public int ShownFloor { get; private set; }

    public override void OnShow(UIDataBase? uiDataBase) => ShownFloor = GlobalMethod.Inst.BeatenTowerFloor();
}
