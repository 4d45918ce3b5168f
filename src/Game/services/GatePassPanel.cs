using Engine;
using Vexlor;

/// <summary>Stand-in for the battle pass panel, which a later part of the game builds; opens as a placeholder until then.</summary>
public sealed class GatePassPanel : UIBase
{
    /// <summary>Where a granted pass reward flies.</summary>
    public Transform? posEndPos;
}
