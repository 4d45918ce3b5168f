/*
 * An empty data type that GoldEffPanel.OnShow casts its argument to.
 */
using Vexlor;

public sealed class GoldEffPanelData : UIDataBase { }
