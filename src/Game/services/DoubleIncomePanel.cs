using Vexlor;

/// <summary>Stand-in for the double-income panel, which a later part of the game builds; opens as a placeholder until then.</summary>
public sealed class DoubleIncomePanel : UIBase
{
}
