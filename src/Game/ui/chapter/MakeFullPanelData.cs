namespace Vexlor;

/// <summary>Opens the fill-up panel on one offer.</summary>
public sealed class MakeFullPanelData : UIDataBase
{
    public MakeFull? makeFull;
}
