/// <summary>A stage of downloadable assets the player can have.</summary>
public enum AssetStage
{
    Basic = 0,
}
