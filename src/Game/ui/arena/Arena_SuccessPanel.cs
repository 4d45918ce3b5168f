using Vexlor;

/// <summary>The arena result: won or lost, and the points each side moved.</summary>
public sealed class Arena_SuccessPanel : UIBase
{
}
