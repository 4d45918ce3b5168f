using Vexlor;

/// <summary>The idle pause panel's open record; it carries nothing.</summary>
public sealed class HangUpPanelData : UIDataBase
{
}
