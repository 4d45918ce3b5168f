using Vexlor;

/// <summary>The outcome of a room's boss challenge, for the result dialog.</summary>
public sealed class AtkBossPanelData : UIDataBase
{
    public bool isWin;

    public AtkBossPanelData(bool isWin) => this.isWin = isWin;
}
