namespace Vexlor;

/// <summary>The fill-up panel: the gold still missing and the fill-ups left today.</summary>
public sealed class MakeFullPanel : UIBase
{
}
