using Vexlor;

/// <summary>The arena's rules.</summary>
public sealed class Arena_DescPanel : UIBase
{
}
