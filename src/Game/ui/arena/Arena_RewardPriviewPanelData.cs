/*
 * Carries no values; the reward preview checks only for its type.
 */
using Vexlor;

public sealed class Arena_RewardPriviewPanelData : UIDataBase
{
}
