using Vexlor;

/// <summary>Stand-in for the task panel, which a later part of the game builds; opens as a placeholder until then.</summary>
public sealed class TaskPanel : UIBase
{
}
