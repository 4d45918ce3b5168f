using Engine;
using Vexlor;

/// <summary>
/// The street's effects of a shop room's level-ups and the camera anchors of the rooms. The effects themselves
/// are still to come (stand-in): each plays its sound and is logged.
/// </summary>
public sealed class EffectMgr : Singleton<EffectMgr>
{
    public void OnInit() { }

    /// <summary>The anchor <paramref name="kind"/> ("LookShopRoomPos", "LookShopRoomworkingArea") of the room at <paramref name="index"/>.</summary>
    public static Transform? LookAnchor(string kind, int index)
    {
        var root = SceneObject.Find($"SceneModelEffertPos_{PlayerDataMgr.Inst.GetGameChaperId()}");
        return root?.Transform.Find($"{kind}/room{index}");
    }

    /// <summary>A room level that completes a stage plays the level sound.</summary>
    public void UpShopRoomEff(int roomIndex, ShopRoomSave save)
    {
        if (save.roomLevel % 10 != 0) return;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_UpRoomLv);
        Log.Info($"UpShopRoomEff {roomIndex} {save.roomLevel}");
    }

    public void UpShopRoomForge(int roomIndex, ShopRoomSave save)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_upForger);
        Log.Info($"UpShopRoomForge {roomIndex} {save.forgeBedNum}");
    }

    public void UpShopRoomSit(int roomIndex, ShopRoomSave save) { }

    public void UpShopRoomWaiter(int roomIndex, ShopRoomSave save)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_upWaiter);
        Log.Info($"UpShopRoomWaiter {roomIndex} {save.waiterNum}");
    }
}
