using Vexlor;

/// <summary>The tips panel's open record; it carries nothing.</summary>
public sealed class TipsPanelData : UIDataBase
{
}
