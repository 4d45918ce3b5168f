using Engine;
using Vexlor;

/// <summary>Every read and change of the saved state goes through here.</summary>
public sealed class PlayerDataMgr : Singleton<PlayerDataMgr>
{
    public PlayerData data = null!;

    public void Init()
    {
        SceneObject.DontDestroyOnLoad(SceneObject);
        data = PlayerData.CreateNew();
    }

    public void SaveData() { }

    public void SaveBackUpData() { }
}
