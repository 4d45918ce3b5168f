using Vexlor;

/// <summary>The lottery panel opened from the lottery booth.</summary>
public sealed class LotteryPanel : UIBase
{
}
