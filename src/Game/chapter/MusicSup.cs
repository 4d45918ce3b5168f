using Engine;
using Vexlor;

/// <summary>The room-bound sounds of the street: money at a shop room while enough of it is seen, and combat at a fought room.</summary>
public sealed class MusicSup : Singleton<MusicSup>
{
    public const string MoneySound = "money";

    public List<AudioSource> SceneASList = new();
    public List<Check3DSound> room3dSoundCheck = new();
    public List<AudioSource> monsterMusicSupList = new();
    public HuxMusic_PropertyBase[]? _HuxMusic_proper;

    protected override void Awake()
    {
        Collect("SceneASList", SceneASList);
        Collect("monsterMusicSupList", monsterMusicSupList);
        while (room3dSoundCheck.Count < SceneASList.Count) room3dSoundCheck.Add(new Check3DSound());
    }

    // One sound source per point of the named list of the scene.
    private void Collect(string list, List<AudioSource> into)
    {
        if (into.Count > 0 || Transform.Find(list) is not { } points) return;
        for (int i = 0; i < points.ChildCount; i++) into.Add(points.GetChild(i).SceneObject.GetOrAddComponent<AudioSource>());
    }

    /// <summary>The money sound of a shop room: silent unless at least two of its parts are seen, louder the more are.</summary>
    public void Play3DEffect(int roomid)
    {
        if (roomid < 0 || roomid >= room3dSoundCheck.Count || roomid >= SceneASList.Count) return;
        int seen = room3dSoundCheck[roomid].renderNum;
        if (seen <= 1) return;
        var source = SceneASList[roomid];
        AudioMgr.Inst.PlayMusicEff3D(MoneySound, source);
        if (seen <= 4) source.Volume = seen switch { 2 => 0.5f, 3 => 0.7f, _ => 0.9f };
    }

    public void Play3DEffect(int roomid, string soundName, float volume)
    {
        if (!CanPlayCombat(roomid)) return;
        var source = monsterMusicSupList[roomid];
        AudioMgr.Inst.PlayMusicEff3D(soundName, source);
        source.Volume = volume;
    }

    public void Play3DEffect(int type, int roomid)
    {
        _HuxMusic_proper ??= HuxMusic_DataGetter.GetArray();
        if (type < 0 || type >= _HuxMusic_proper.Length) return;
        var row = _HuxMusic_proper[type];
        Play3DEffect(roomid, row.soundName, row.volume);
    }

    private bool CanPlayCombat(int roomid) => CombatMgr.Inst.IsVisableInCamera && roomid >= 0 && roomid < monsterMusicSupList.Count;
}
