using Vexlor;

/// <summary>The unlock celebration's open record; it carries nothing.</summary>
public sealed class ArenaUnlockTipsPanelData : UIDataBase
{
}
