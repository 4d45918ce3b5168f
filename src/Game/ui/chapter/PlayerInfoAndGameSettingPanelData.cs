using Vexlor;

/// <summary>Opens the player panel on its player page or its settings page.</summary>
public sealed class PlayerInfoAndGameSettingPanelData : UIDataBase
{
    public PlayerInfoOpenState openState;

    public PlayerInfoAndGameSettingPanelData(PlayerInfoOpenState openState) => this.openState = openState;
}
