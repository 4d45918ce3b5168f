/// <summary>The version record: game and bundle versions and the asset stages the player has.</summary>
public sealed class LocalGameVersion
{
    public int GameVersion;
    public int BundleVersion;
    public List<AssetStage> AssetStageList = new();
}
