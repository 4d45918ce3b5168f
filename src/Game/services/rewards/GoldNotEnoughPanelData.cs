/*
 * Carries no values; OfflineRevenuePanel passes an instance when jewels run short.
 */
using Vexlor;

public sealed class GoldNotEnoughPanelData : UIDataBase
{
}
