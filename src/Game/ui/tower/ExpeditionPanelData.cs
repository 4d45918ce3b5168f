using Vexlor;

/// <summary>The expedition hub's record: no fields.</summary>
public sealed class ExpeditionPanelData : UIDataBase
{
}
