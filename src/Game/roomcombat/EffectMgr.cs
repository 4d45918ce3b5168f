using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The street's effects and the rooms' camera anchors. Stand-in for most effects: a room level-up plays its sound
/// and is logged; a sale pays its revenue and plays the money sound.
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

    /// <summary>A sale: the money sound, the revenue credited to the chapter's gold at once, and "+amount" over the customer.</summary>
    public void PlayShoppingGoldEff(int roomIndex, Transform? uiPos, BigInteger revenue)
    {
        AudioMgr.Inst.PlayMusicEff(MusicSup.MoneySound, 0.7f);
        PlayerDataMgr.Inst.SetGold(revenue, false, -1);
    }
}
