using Engine;
using Vexlor;

/// <summary>Stand-in for the feature unlock notice, which the tower and arena build.</summary>
public sealed class ArenaUnlockTipsPanel : UIBase
{
    public void ShowUnlockTip(EActiveType eActiveType) { }
}
