using MessagePack;

/// <summary>The name and icon shown in the rank lists.</summary>
[MessagePackObject(true)]
public sealed class PlayerInfoData
{
    public int playerIconID;
    public string playerName;
    public int guid;

    [SerializationConstructor]
    public PlayerInfoData() { }

    public PlayerInfoData(int id)
    {
        playerIconID = id;
        playerName = GlobalMethod.GetPlayerName();
    }
}
