using Vexlor;

/// <summary>Stand-in for the hero detail panel.</summary>
public sealed class HeroDataPanel : UIBase { }
