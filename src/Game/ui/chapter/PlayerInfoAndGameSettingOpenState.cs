/// <summary>The page the player panel opens on.</summary>
public enum PlayerInfoAndGameSettingOpenState
{
    PlayerInfo = 0,
    GameSetting = 1,
}
