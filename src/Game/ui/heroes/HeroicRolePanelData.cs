using Vexlor;

/// <summary>The hero roster opens with no data of its own.</summary>
public sealed class HeroicRolePanelData : UIDataBase { }
