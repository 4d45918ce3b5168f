/*
 * Polls the first touch each frame and carries a short, still press through to the building it
 * hits. Update judges the press by phase, StartShoot casts the ray from the main camera, and
 * HandleShoot picks the action by the hit object's tag. The press state lives in fields because
 * one press spans several frames: Began sets it, Moved can only spoil it, Ended reads it.
 */
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// Turns a short tap on the street into a ray into the scene and opens what the tapped building offers, by its tag.
/// A press that began on a panel, moved 20 pixels or more, or lasted longer than 1.5 s is no tap.
/// </summary>
public sealed class RaycastHitMgr : Component
{
    public const float RayLength = 500f;

    public bool init;
    public bool isPhone = true;
    public bool isMouseMoved;
    public float mouseMoveDist = 0.02f;
    /// <summary>
    /// Screen position where the press began; it and the start time are left stale when a press
    /// begins on a panel, as that press is already rejected.
    /// </summary>
    public Vector2 m_enterPos;
    public float m_enterTime;
    public float m_fingerMoveDist = 20f;
    public float m_clickTime = 1.5f;

    protected override void Start() => init = true;

    protected override void Update()
    {
        if (!init || Input.TouchCount == 0) return;
        var touch = Input.GetTouch(0);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                // The flag means "this press is no tap", whether through a panel or through
                // movement, and only the next Began clears it.
                isMouseMoved = GlobalMethod.IsPointerOverPanel(touch.FingerId);
                if (isMouseMoved) break;
                m_enterPos = touch.Position;
                m_enterTime = Time.GameTime;
                break;
            case TouchPhase.Moved:
                // Distance is measured from the start, not per frame, and the flag sticks even if
                // the finger returns. From (100, 100) to (112, 116) is exactly 20 pixels, which
                // already spoils the tap.
                if (Vector2.Distance(touch.Position, m_enterPos) >= m_fingerMoveDist) isMouseMoved = true;
                break;
            case TouchPhase.Ended:
                if (!isMouseMoved && Time.GameTime - m_enterTime <= m_clickTime) StartShoot(touch.Position);
                break;
        }
    }

    public void StartShoot(Vector2 inputPos)
    {
        var cam = CarmerMgr.Inst.MainCamera;
        if (cam is null) return;
        if (Engine.Physics.Raycast(cam.ScreenPointToRay(inputPos), RayLength, out var hit)) HandleShoot(hit.Transform);
    }

    public void HandleShoot(Transform hitObjTrans)
    {
        // Drops the tap while less than one second of game time has passed since the shared click
        // time, which is only read here.
        if (Time.GameTime - GlobalMethod.clickTime < 1f) return;
        var ui = UIMgr.Inst;
        // Tags are matched by the exact spelling of the enum names, so renaming a TagType value
        // means changing the scene tags too. Tags without a case do nothing.
        switch (hitObjTrans.SceneObject.Tag)
        {
            case nameof(TagType.ShopRoom):
                // The hit collider sits two levels below the room, whose sibling index tells the
                // panel which room to show.
                var room = hitObjTrans.Parent?.Parent;
                if (room is null) return;
                if (hitObjTrans.Name == "room") ui.ShowUI<ShopRoomPanel>(new ShopRoomPanelData(room.GetSiblingIndex(), true));
                else if (hitObjTrans.Name == "forge") ui.ShowUI<ShopRoomPanel>(new ShopRoomPanelData(room.GetSiblingIndex(), false));
                break;
            case nameof(TagType.WaitOpen):
                // The component is looked up through the parents, so the collider may be on a
                // child; without one the tap does nothing.
                hitObjTrans.SceneObject.GetComponentInParent<WaitOpen>()?.UnloclRoom();
                break;
            case nameof(TagType.BossChallenge):
                hitObjTrans.SceneObject.GetComponentInParent<MonsterProgress>()?.ChallengeBoss();
                break;
            case nameof(TagType.OtherBtn):
                hitObjTrans.SceneObject.GetComponentInParent<Button>()?.Click();
                break;
            case nameof(TagType.cashDesk):
                // Here the index is the hit object's own, not that of an ancestor.
                ui.ShowUI<CashDeskPanel>(new CashDeskPanelData(hitObjTrans.GetSiblingIndex()));
                break;
            case nameof(TagType.Bellhouse):
                ui.ShowUI<BellhousePanel>();
                break;
            case nameof(TagType.windmill):
                // A missing tech save counts as level 0 and so leads to the locked panel.
                if (TechPointLevel() <= 0) ui.ShowUI<ArenaLockedTipsPanel>(new ArenaLockedTipsPanelData(EActiveType.Techtree));
                else ui.ShowUI<TechSkillPointPanel>();
                break;
            case nameof(TagType.windmillUi):
                ReceiveTechSkillPoint();
                break;
            case nameof(TagType.Augur):
                OpenWishHouse();
                break;
            case nameof(TagType.mache):
                ShowTouchAd(addCustomer: true);
                break;
            case nameof(TagType.zhengshuiguan):
                ShowTouchAd(addCustomer: false);
                break;
            case nameof(TagType.lottery):
                if (!LotteryRoomUnlocked()) return;
                if (LotteryCount() > 0) ui.ShowUI<LotteryPanel>();
                else NoLotteryLeftTip();
                break;
        }
    }

    private static int TechPointLevel() => PlayerDataMgr.Inst.data.techSkillSave?.techPointlv ?? 0;

    // The lottery stands once the current chapter has the room the constants name.
    private static bool LotteryRoomUnlocked() =>
        Const_DataGetter.Data is { } k && PlayerDataMgr.Inst.FindChapter(-1)?.shopRoomSave?.ContainsKey(k.LotteyUnlockRoomCount) == true;

    private static int LotteryCount() => PlayerDataMgr.Inst.data.lotterySave?.LotteryCount ?? 0;

    private static void NoLotteryLeftTip()
    {
        TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(2, 7));
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click_Error);
    }

    private static void ReceiveTechSkillPoint() => WindmillUI.Inst?.ReceiveTechSkillPoint();

    private static void OpenWishHouse() => WishHouseOpenBtn.Inst.OpenWishHouseUI();

    private static void ShowTouchAd(bool addCustomer) =>
        UIMgr.Inst.ShowUI<TouchAdPanel>(new TouchAdPanelData(addCustomer ? TouchAdType.T_AddCustomer : TouchAdType.T_Reward));
}
