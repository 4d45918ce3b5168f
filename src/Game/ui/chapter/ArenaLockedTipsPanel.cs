using Vexlor;

/// <summary>The notice that a feature is still locked.</summary>
public sealed class ArenaLockedTipsPanel : UIBase
{
}
