using Vexlor;

/// <summary>Opens the locked-feature notice for one feature.</summary>
public sealed class ArenaLockedTipsPanelData : UIDataBase
{
    public EActiveType _eActiveType;

    public ArenaLockedTipsPanelData(EActiveType _eActiveType) => this._eActiveType = _eActiveType;
}
