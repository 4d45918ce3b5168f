using Vexlor;

/// <summary>The registration-desk panel of a desk group.</summary>
public sealed class CashDeskPanel : UIBase
{
}
