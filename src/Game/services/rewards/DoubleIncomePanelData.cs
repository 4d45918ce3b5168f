/*
 * An empty data type; DoubleIncomePanel.OnShow does not read its argument.
 */
using Vexlor;

public sealed class DoubleIncomePanelData : UIDataBase
{
}
