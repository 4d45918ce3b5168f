using Vexlor;

/// <summary>Opens the registration-desk panel on the desk group that starts at <see cref="_index"/>.</summary>
public sealed class CashDeskPanelData : UIDataBase
{
    public int _index;

    public CashDeskPanelData(int _index) => this._index = _index;
}
