using Engine;
using MessagePack;

/// <summary>The save's start-up record: the version that wrote it, the chapter whose tables are read, the country.</summary>
[MessagePackObject(true)]
public sealed class ModuleRequest
{
    public string gameVersion;
    public bool forceClearData;
    public bool loadFromCloud;
    public int curChapterID;
    public bool isNewUser;
    public bool isMainLand;
    public int countryState;

    [SerializationConstructor]
    public ModuleRequest() { }

    public ModuleRequest(int _)
    {
        gameVersion = Application.Version;
        curChapterID = 1;
        isNewUser = true;
    }
}
