/*
 * Adds nothing to UIDataBase; the claim panel's OnShow ignores its argument.
 */
using Vexlor;

public sealed class MonthlyCardReceiveAwardPanelData : UIDataBase
{
}
