using System.Globalization;
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// Celebrates a passive skill a room level just unlocked: one tap reveals its name and description, a second sends
/// its icon flying to its slot on the shop-room panel, and the panel closes when it lands. Changes nothing.
/// </summary>
public sealed class ShopRoomUnlockSkillPanel : UIBase
{
    public const float FlySeconds = 0.8f;
    public const float LandScale = 0.3f;

    public ShopRoomUnlockSkillPanelData? mPanelData;
    public UIClipPlayer? uiAnimtor;
    public ComButton unlock1_btn = null!, unlock2_btn = null!, Receive_btn = null!;
    public SceneObject bgLight_obj = null!;
    public Image SkillIcon_img = null!;
    public Text SkillName_Text = null!, SkillDec_Text = null!, unlock_Text = null!, Skil_Text = null!, Receive_Text = null!;

    private RectTransform Flyer => (RectTransform)SkillIcon_img.Transform.Parent!;
    private Vector2 _flyerHome;

    public override void OnInit()
    {
        _flyerHome = Flyer.AnchoredPosition;
        unlock1_btn.AddListener(Reveal);
        unlock2_btn.AddListener(Fly);
        LanguageMgr.SetTranstion(Receive_Text, 1, 15);
        LanguageMgr.SetTranstion(Skil_Text, 31, 1);
        LanguageMgr.SetTranstion(unlock_Text, 31, 2);
        // The first showing starts as every later one does: name, description and light still hidden.
        SetRevealed(false);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as ShopRoomUnlockSkillPanelData;
        unlock1_btn.SceneObject.SetActive(true);
        unlock2_btn.SceneObject.SetActive(false);
        Flyer.DOKill();
        Flyer.LocalScale = Vector3.One;
        Flyer.AnchoredPosition = _flyerHome;
        if (mPanelData is not null && skill1t4lv1_DataGetter.GetDataBySameID(mPanelData.roomID, mPanelData.skillIndex, -1) is { } row)
        {
            ShopRoomPanel.SetChapterSprite(SkillIcon_img, "RoomSkill176x176", row.icon);
            LanguageMgr.SetTranstion(SkillName_Text, row.skillName);
            LanguageMgr.SetTranstion(SkillDec_Text, row.skillDec2, DescriptionArgs(row));
        }
        if (uiAnimtor is not null) uiAnimtor.Enabled = true;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_unlockSoldierSkill);
    }

    /// <summary>Room 5's skills name a chance and a factor, every other room's a chance.</summary>
    public static object[] DescriptionArgs(skill1t4lv1_PropertyBase row)
    {
        string Green(object v) => string.Format(CultureInfo.InvariantCulture, "<color=#35F735>{0}%</color>", v);
        return row.roomId == 5 ? new object[] { Green(row.probty), Green(row.coeff * 100) } : new object[] { Green(row.probty) };
    }

    private void Reveal()
    {
        unlock1_btn.SceneObject.SetActive(false);
        SetRevealed(true);
    }

    private void SetRevealed(bool on)
    {
        unlock2_btn.SceneObject.SetActive(true);
        bgLight_obj.SetActive(on);
        SkillName_Text.SceneObject.SetActive(on);
        unlock_Text.Transform.Parent!.SceneObject.SetActive(on);
        SkillDec_Text.Transform.Parent!.SceneObject.SetActive(on);
        Receive_btn.SceneObject.SetActive(on);
    }

    private void Fly()
    {
        if (uiAnimtor is not null) uiAnimtor.Enabled = false;
        SetRevealed(false);
        var target = UIMgr.Inst.GetUIByAllUIDic<ShopRoomPanel>()?.GetSkillBtn(mPanelData?.skillIndex ?? -1);
        Flyer.DOScale(new Vector3(LandScale, LandScale, LandScale), FlySeconds).SetLink(SceneObject);
        if (target is null)
        {
            UIMgr.Inst.HideUI<ShopRoomUnlockSkillPanel>();
            return;
        }
        Flyer.DOMove(target.Position, FlySeconds).SetLink(SceneObject).OnComplete(() => UIMgr.Inst.HideUI<ShopRoomUnlockSkillPanel>());
    }
}
