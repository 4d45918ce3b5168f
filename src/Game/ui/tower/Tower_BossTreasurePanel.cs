using Vexlor;

/// <summary>The boss chest of a beaten boss floor.</summary>
public sealed class Tower_BossTreasurePanel : UIBase
{
}
