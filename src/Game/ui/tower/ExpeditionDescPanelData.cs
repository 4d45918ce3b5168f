using Vexlor;

/// <summary>Which mode the explanation is about: 1 the tower, any other value the arena.</summary>
public sealed class ExpeditionDescPanelData : UIDataBase
{
    public readonly int descType;

    public ExpeditionDescPanelData(int descType) => this.descType = descType;
}
