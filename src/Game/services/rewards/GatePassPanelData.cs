using Vexlor;

/// <summary>The battle pass opens without a record of its own.</summary>
public sealed class GatePassPanelData : UIDataBase
{
}
