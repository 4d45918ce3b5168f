using Vexlor;

/// <summary>Opens the player panel on its player page or its settings page.</summary>
public sealed class PlayerInfoAndGameSettingPanelData : UIDataBase
{
    public PlayerInfoAndGameSettingOpenState openState;

    public PlayerInfoAndGameSettingPanelData(PlayerInfoAndGameSettingOpenState openState) => this.openState = openState;
}
