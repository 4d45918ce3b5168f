using Vexlor;

/// <summary>The outcome of a room's boss challenge, for the result dialog.</summary>
public sealed class AtkBossPanelData : UIDataBase
{
    public bool isWin;

    /// <summary>The room whose boss was fought (0: the current one). The dialog may wait behind other panels
    /// while a won fight already moves the battle on to the next room.</summary>
    public int room;

    public AtkBossPanelData(bool isWin) => this.isWin = isWin;
}
