using Engine;
using Vexlor;

/// <summary>
/// The result of a boss challenge in the room combat: on a victory the room's jewels and gold, taken as shown or
/// doubled by an advert; on a defeat the defeat texts. Closing it after beating room 2 starts the shop-room tutorial
/// step, and after beating the last room (9) opens the game-complete panel.
/// </summary>
public sealed class AtkBossPanel : UIBase
{
    public const int LastRoom = 9;
    public const int ShopRoomGuideRoom = 2;

    public AtkBossPanelData? mPanelData;
    public MonsterRoom_PropertyBase? monsterRoom_proper;

    public SceneObject WinPanel_obj = null!, FallPanel_obj = null!, Award1_obj = null!, Award2_obj = null!, adsIcon_obj = null!;
    public Text headWin_Text = null!, headFall_Text = null!, FallDec1_text = null!, FallDec2_text = null!;
    public Text Award1Num_text = null!, Award2Num_text = null!, Receive_Text = null!, ReceiveAds_Text = null!;
    public Image Award1Icon_img = null!, Award2Icon_img = null!;
    public ComButton Receive_btn = null!, ReceiveAds_btn = null!;

    private bool IsWin => mPanelData?.isWin == true;

    public override void OnInit()
    {
        Receive_btn.AddListener(ReceiveBtnEvent);
        ReceiveAds_btn.AddListener(ReceiveAdsBtnEvent);
        LanguageMgr.SetTranstion(headWin_Text, 8, 6);
        LanguageMgr.SetTranstion(headFall_Text, 8, 1);
        LanguageMgr.SetTranstion(FallDec1_text, 8, 9);
        LanguageMgr.SetTranstion(FallDec2_text, 8, 10);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as AtkBossPanelData;
        int room = mPanelData is { room: > 0 } fought ? fought.room : PlayerDataMgr.Inst.GetCurCamabtRoomIndex(-1) + 1;
        monsterRoom_proper = Array.FindLast(MonsterRoom_DataGetter.GetArray(-1), r => r.id == room);
        // Without a room row there is no reward to show: the dialog reads as a defeat and grants nothing.
        if (monsterRoom_proper is null) Log.Warning("AtkBossPanel: no monster room row for room " + room);
        if (IsWin && monsterRoom_proper is { } row) CombatWin(row);
        else CombatFall();
        GlobalMethod.SetReturnKetEvent(ReceiveBtnEvent, out returnEventIndex);
    }

    private void CombatWin(MonsterRoom_PropertyBase row)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_BattleVictory_room);
        WinPanel_obj.SetActive(true);
        FallPanel_obj.SetActive(false);
        ReceiveAds_btn.SceneObject.SetActive(true);
        adsIcon_obj.SetActive(!PlayerDataMgr.Inst.GetFreeAds());
        Award1_obj.SetActive(row.awardJewel != 0);
        Award1Num_text.Value = "X" + GlobalMethod.NumberExtension(row.awardJewel);
        Award2_obj.SetActive(row.awardGold != 0);
        Award2Num_text.Value = "X" + GlobalMethod.NumberExtension(row.awardGold);
        LanguageMgr.SetTranstion(Receive_Text, 8, 8);
        LanguageMgr.SetTranstion(ReceiveAds_Text, 8, 7);
    }

    private void CombatFall()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_BattleFaill_room);
        WinPanel_obj.SetActive(false);
        FallPanel_obj.SetActive(true);
        adsIcon_obj.SetActive(false);
        ReceiveAds_btn.SceneObject.SetActive(false);
        LanguageMgr.SetTranstion(Receive_Text, 8, 4);
        LanguageMgr.SetTranstion(ReceiveAds_Text, 8, 5);
    }

    /// <summary>Takes the reward as shown (nothing on a defeat) and closes.</summary>
    public void ReceiveBtnEvent()
    {
        if (IsWin) Grant(1);
        UIMgr.Inst.HideUI<AtkBossPanel>();
    }

    /// <summary>On a victory, the reward doubled once an advert has been watched; on a defeat, the challenge again.</summary>
    public void ReceiveAdsBtnEvent()
    {
        if (!IsWin)
        {
            UIMgr.Inst.HideUI<AtkBossPanel>();
            CombatMgr.Inst.monsterProgress?.ChallengeBoss();
            return;
        }
        RewardedAdService.Inst.ShowRewardedAd(() =>
        {
            Grant(2);
            UIMgr.Inst.HideUI<AtkBossPanel>();
        }, null, PlacementId.ad_RoomBossVictory);
    }

    private void Grant(int times)
    {
        if (monsterRoom_proper is not { } row) return;
        var player = PlayerDataMgr.Inst;
        if (row.awardJewel > 0) player.SetJewel((long)row.awardJewel * times, true);
        if (row.awardGold > 0) player.SetGold((System.Numerics.BigInteger)row.awardGold * times, true, -1);
    }

    public override void OnHide()
    {
        GlobalMethod.RemoveReturnKetEvent(ReceiveBtnEvent, out returnEventIndex);
        bool won = IsWin && monsterRoom_proper is not null;
        if (won && monsterRoom_proper!.id == ShopRoomGuideRoom) GuideMgr.Inst.CheckTriggerGuide(GuideStep.BuildShopRoom, null);
        ChapterSceneColl.PlayMusic(PlayerDataMgr.Inst.GetGameChaperId());
        // The last room's fight ends the content, won or lost.
        if (monsterRoom_proper?.id == LastRoom) UIMgr.Inst.ShowUI<GameCompletePanel>();
    }
}
