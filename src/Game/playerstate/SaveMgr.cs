using Engine;
using Vexlor;

/// <summary>Saves the player's state on repeating timers, when focus is lost and on quit.</summary>
public sealed class SaveMgr : Singleton<SaveMgr>
{
    public bool isFocus;

    public void Init()
    {
        SceneObject.DontDestroyOnLoad(SceneObject);
        isFocus = false;
        InvokeRepeating(nameof(SaveGameData), 60f, 120f);
        InvokeRepeating(nameof(SaveBackUpData), 12f, 61f);
    }

    public void SaveGameData() => PlayerDataMgr.Inst.SaveData();

    public void SaveBackUpData() => PlayerDataMgr.Inst.SaveBackUpData();

    protected override void OnApplicationQuit() => SaveGameData();
}
