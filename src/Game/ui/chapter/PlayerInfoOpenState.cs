/// <summary>The page the player panel opens on.</summary>
public enum PlayerInfoOpenState
{
    PlayerInfo = 0,
    GameSetting = 1,
}
