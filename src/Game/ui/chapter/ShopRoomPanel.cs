using System.Collections;
using Engine;
using Vexlor;

/// <summary>
/// One shop room of the current chapter: the room page (level, seats, shopping time, skills) and the worker page
/// (forge and waiters), both with the room's hero. Every level-up is paid in the chapter's gold first; the camera
/// looks at the room and the currency bar replaces the home panel while the panel shows.
/// </summary>
public sealed partial class ShopRoomPanel : UIBase
{
    public const float RoomZoom = 30f;

    public ShopRoomPanelData? mPanelData;
    public ShopRoomSave? roomSave;
    public ShopRoomBasic_PropertyBase? roomBasic_Proper;
    public ShopRoomTime_PropertyBase? roomTime_Proper;
    public ShopRoomStage_PropertyBase? roomStage_Proper;
    public WaiterLevel_PropertyBase? WaiterLevel_Proper;
    public ForgeLevel_PropertyBase? ForgeLevel_Proper;
    public float downtime;

    public ComButton closeBg_btn = null!, close_btn = null!;
    public ComButton ChosePanel1_Nbtn = null!, ChosePanel2_Nbtn = null!;
    public SceneObject ChosePanel1_obj = null!, ChosePanel2_obj = null!, RoomUpPanel_obj = null!, RoomWaiterPanel_obj = null!;
    public Text ChosePanel1Name_text = null!, ChosePanel2Name_text = null!;

    private int RoomId => (mPanelData?.room_index ?? 0) + 1;
    private int RoomIndex => mPanelData?.room_index ?? 0;
    private static int Chapter => PlayerDataMgr.Inst.GetGameChaperId();

    public override void OnInit()
    {
        SetFixedLabels();
        sitIconList.Add(sit_Nbtn);
        forgeNumList.Add(forgeNum_Nbtn);
        waiteNumList.Add(waiteNum_Nbtn);
        closeBg_btn.AddListener(Close);
        close_btn.AddListener(Close);
        UpRoom_Nbtn.AddListener(UpdateRoom);
        UpSit_Nbtn.AddListener(UpdateSit);
        UpTime_Nbtn.AddListener(UpdateTime);
        UpFroge_Nbtn.AddListener(AddForge);
        UpWaiter_Nbtn.AddListener(AddWaiter);
        ChosePanel1_Nbtn.AddListener(ShowRoomLvPanel);
        ChosePanel2_Nbtn.AddListener(ShowWaiterPanel);
        roomInfo_btn.AddListener(OpenDetails);
        LvIconBG_btn.AddListener(OpenDetails);
        BindSkillsAndHero();
        // Holding a level-up button keeps levelling.
        foreach (var b in new[] { UpRoom_Nbtn, UpSit_Nbtn, UpTime_Nbtn, UpFroge_Nbtn, UpWaiter_Nbtn })
        {
            FindMaxMarker(b);
            b.m_IsLinking = true;
        }
    }

    /// <summary>A level-up button's maximum-level marker is its sibling named after it with "Max".</summary>
    internal static void FindMaxMarker(ComButton button) =>
        button.m_MaxLevSprite ??= button.Transform.Parent?.Find(button.SceneObject.Name + "Max")?.SceneObject;

    private IEnumerator CloseNextFrame()
    {
        yield return null;
        UIMgr.Inst.HideUI<ShopRoomPanel>();
    }

    private void Close()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        UIMgr.Inst.HideUI<ShopRoomPanel>();
    }

    private void OpenDetails()
    {
        if (roomSave is not null) UIMgr.Inst.ShowUI<ShopRoomDetailsPanel>(new ShopRoomDetailsPanelData(roomSave));
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as ShopRoomPanelData ?? new ShopRoomPanelData(0, true);
        ReadRows();
        if (roomSave is null)
        {
            // A room not built yet has nothing to develop: the panel goes as soon as it came.
            Log.Info($"Shop room {RoomId} is not built");
            StartRoutine(CloseNextFrame());
            return;
        }
        ShowTaskHint();
        Refresh();
        var ui = UIMgr.Inst;
        ui.HideUI<HomePagePanel>();
        ui.ShowUI<HeadPanel>();
        unlickSitSpine?.SetActive(false);
        GlobalMethod.SetReturnKetEvent(closeBg_btn.onClick.Invoke, out returnEventIndex);
    }

    public override void OnHide()
    {
        var ui = UIMgr.Inst;
        ui.ShowUI<HomePagePanel>(new HomePagePanelData());
        ui.HideUI<HeadPanel>();
        TipsMgr.Inst.HideTaskTipsUi();
        GlobalMethod.RemoveReturnKetEvent(closeBg_btn.onClick.Invoke, out returnEventIndex);
        AudioMgr.Inst.StopPanelMusic();
        MakeFullMgr.Inst.CloseBtn();
    }

    private void ReadRows()
    {
        roomBasic_Proper = ShopRoomBasic_DataGetter.GetDataByIndex(RoomIndex, -1);
        roomTime_Proper = ShopRoomTime_DataGetter.GetDataByIndex(RoomIndex, -1);
        roomSave = PlayerDataMgr.Inst.GetShopRoom_key(RoomId, -1);
        ReadStage();
    }

    private void ReadStage() =>
        roomStage_Proper = ShopRoomStage_DataGetter.GetDataBySameID(RoomId, ShopRoomLevels.StageIndex(roomSave?.roomLevel ?? 0), -1);

    /// <summary>Draws the page the panel was opened with, puts the camera on it and plays its music.</summary>
    public void Refresh()
    {
        if (mPanelData is null) return;
        bool room = mPanelData.room;
        if (room) ShowRoomLvPanel();
        else ShowWaiterPanel();
        var anchor = EffectMgr.LookAnchor(room ? "LookShopRoomPos" : "LookShopRoomworkingArea", RoomIndex);
        CameraExcursion.Inst.MoveCameOnPanel(anchor, room ? RoomZoom : -1f);
        AudioMgr.Inst.PlayPanelMusic(room ? MusicEffType.M_OpenRoomUI : MusicEffType.M_OpenWaiterUI);
    }

    protected override void Update()
    {
        downtime += Time.DeltaTime;
        if (downtime <= 1f) return;
        downtime = 0f;
        if (roomSave is null) return;
        if (RoomUpPanel_obj.ActiveSelf) ShowBtn_UpRoom();
        else if (RoomWaiterPanel_obj.ActiveSelf) ShowBtn_Waiter();
    }

    /// <summary>The tutorial's targets: the room level-up, the seat level-up and the hero card.</summary>
    public ComButton? GetBtn_Guide(int index) => index switch
    {
        0 => UpRoom_Nbtn,
        1 => UpSit_Nbtn,
        2 => WorkerIcon_Btn,
        _ => null,
    };

    private void SetFixedLabels()
    {
        foreach (var t in new[] { UpFrogeBtn_Text, UpWaiterBtn_Text, UpTimeBtn_Text, UpSitBtn_Text }) LanguageMgr.SetTranstion(t, 1, 4);
        LanguageMgr.SetTranstion(RoomAtkDec_Text, 1, 40);
        LanguageMgr.SetTranstion(UpRoomBtn_Text, 1, 7);
        LanguageMgr.SetTranstion(ForgeTimeName_text, 1, 12);
        LanguageMgr.SetTranstion(WaiterSpeedName_text, 3, 3);
        LanguageMgr.SetTranstion(ForgeHead_Text, 3, 4);
        LanguageMgr.SetTranstion(WaiterHead_Text, 3, 5);
        LanguageMgr.SetTranstion(roleLock_Text, 3, 6);
        LanguageMgr.SetTranstion(UpFrogeHead_Text, 3, 7);
        LanguageMgr.SetTranstion(UpWaiterHead_Text, 3, 8);
        LanguageMgr.SetTranstion(workerSkillDec_Text, 3, 11);
    }

    /// <summary>A picture from a chapter bundle ("{bundle}_{chapter}"), loaded only when the image shows another.</summary>
    internal static void SetChapterSprite(Image image, string bundle, string name)
    {
        if (image.Sprite?.Name == name) return;
        image.Sprite = AssetMgr.Inst.LoadTexture($"{bundle}_{Chapter}", name);
    }

    /// <summary>A rising number from the pool at a button.</summary>
    private UpNumbAnimat_obj? RisingNumber(Transform at)
    {
        var t = PoolMgr.Inst.Spawn(UpNumbAnimat_obj.PoolName, Transform.Parent);
        if (t is null) return null;
        t.Position = at.Position;
        return t.GetComponent<UpNumbAnimat_obj>();
    }

    private static void PlayAt(ParticleEffect? effect, float x)
    {
        if (effect is null) return;
        effect.Transform.LocalPosition = new System.Numerics.Vector3(x, 0f, 0f);
        effect.Play();
    }
}
