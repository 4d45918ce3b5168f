using Vexlor;

/// <summary>The tower's offline reward list.</summary>
public sealed class Tower_OfflinePanel : UIBase
{
}
