using Vexlor;

/// <summary>The arena's reward brackets, daily and season.</summary>
public sealed class Arena_RewardPriviewPanel : UIBase
{
}
