using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The top-most panel of short tips: floating tips (at most one per 1.5 s of game time, the rest dropped), the
/// task-complete banners and the room-unlock banner. Reached through <see cref="TipsMgr"/>.
/// </summary>
public sealed class TipsPanel : UIBase
{
    public const string ComTipsPool = "ComTips_trans";
    public const float TipsGap = 1.5f;

    public float tipsDowntime;
    public Transform tipsParent_trans = null!;
    public SceneObject roomUnlockTips_obj = null!;
    public Image? roomIcon_img;
    public Text roomName_Text = null!;
    public Text roomUnlockTips_Text = null!;
    public SceneObject TaskTipsBg_obj = null!;
    public Text TaskTipsDec_Text = null!;
    public Image? TaskTipsIcon_img;
    public SceneObject gassTaskTips_obj = null!;
    public Text gassTaskTips_Text = null!;
    public Image? iconImg;

    public override void OnInit()
    {
        TaskTipsBg_obj.SetActive(false);
        gassTaskTips_obj.SetActive(false);
        roomUnlockTips_obj.SetActive(false);
        LanguageMgr.SetTranstion(TaskTipsDec_Text, 36, 8);
        LanguageMgr.SetTranstion(gassTaskTips_Text, 36, 8);
    }

    /// <summary>A floating tip of the common kind, unless one was accepted within the last 1.5 s of game time.</summary>
    public void OpenTips(int tipsType, string dec)
    {
        if (tipsType != (int)TipsType.TipsType_CommonTips) return;
        if (Time.GameTime - tipsDowntime <= TipsGap) return;
        tipsDowntime = Time.GameTime;
        var tip = PoolMgr.Inst.Spawn(ComTipsPool, tipsParent_trans);
        tip?.SceneObject.GetComponent<ComTipsTrans>()?.OnInit(dec);
    }

    public void TaskFinish()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_TaskComp);
        Replay(TaskTipsBg_obj);
    }

    public void Taskfinish_Pass() => Replay(gassTaskTips_obj);

    public void ShowRoomUI(int roomType, string iconName, string roomName, string tipsText)
    {
        Replay(roomUnlockTips_obj);
        roomName_Text.Value = roomName;
        roomUnlockTips_Text.Value = tipsText;
        if (roomType != (int)TipsType.TipsType_buildComplete || roomIcon_img is null) return;
        roomIcon_img.Transform.Parent?.SceneObject.SetActive(true);
        var icon = AssetMgr.Inst.LoadTexture("roomIcon_" + PlayerDataMgr.Inst.data.curChapter, iconName);
        if (icon is not null) roomIcon_img.Sprite = icon;
    }

    // Switching a banner off and on starts its own animation over.
    private static void Replay(SceneObject banner)
    {
        banner.SetActive(false);
        banner.SetActive(true);
    }
}
