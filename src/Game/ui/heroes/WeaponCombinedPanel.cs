using Vexlor;

/// <summary>Stand-in for the weapon merge panel.</summary>
public sealed class WeaponCombinedPanel : UIBase { }
