using Vexlor;

/// <summary>Stand-in for the construction value panel, which a later part of the game builds; opens as a placeholder until then.</summary>
public sealed class ConstructionValuePanel : UIBase
{
}
