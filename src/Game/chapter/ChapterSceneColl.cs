using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The controller of a chapter scene: when the scene loads it dresses it, starts every manager of the chapter in a
/// fixed order, starts the music, places the camera and runs the resets that depend on the calendar.
/// </summary>
public sealed class ChapterSceneColl : Component
{
    public const int TutorialRooms = 2;
    public const int TutorialSpawns = 3;
    public const int TutorialDone = 4;

    public static ChapterSceneColl? Ins { get; internal set; }

    /// <summary>Cards unlocked since the chapter loaded and waiting for the new-card panel, first in first shown.</summary>
    public static List<int> unlockCardId = new();

    public bool GameBegin;
    public Transform? bingying1;

    protected override void Start()
    {
        unlockCardId = new List<int>();
        Ins = this;
        // A street shown before the game has booted (no player) stays scenery.
        if (!PlayerDataMgr.HasInstance || PlayerDataMgr.Inst.data is null) return;
        ChapterCounts.Reset();
        var player = PlayerDataMgr.Inst;
        StoreSDkMgr.SignSDK();
        TechManage.InitSkillBonus();
        SceneLoadTexture();
        WordUIMgr.Inst.OnInit();
        RoadPathMgr.Inst.OnInit();
        EffectMgr.Inst.OnInit();
        CombatMgr.Inst.OnInit();
        if (player.GetCurGuideRate() >= TutorialRooms) RoomMgrController.Inst.OnInit();
        AIGenerator.Inst.OnInit();
        UIMgr.Inst.ShowUI<HeadPanel>(null);
        UIMgr.Inst.ShowUI<HomePagePanel>(null);
        SpecialEventMgr.Inst.Init();
        TouchAdMgr.Inst.Init();
        PlayMusic(player.GetGameChaperId());
        TaskManager.Inst.OnInit();
        WishHouseOpenBtn.Inst.OnInit();
        GameBegin = true;
        CameraExcursion.Inst.OnInit();
        GuideMgr.Inst.OnInit();
        int rate = player.GetCurGuideRate();
        var rooms = player.GetAllShopRoomData(-1);
        // A chapter's opening guide moves the camera itself; a start-up move would cancel its look and its end.
        bool opening = rate is (int)GuideStep.FirstSigninGame_2 or (int)GuideStep.FirstSigninGame_3;
        if (rate >= TutorialDone && !opening)
        {
            int count = rooms?.Count ?? 0;
            if (count < 2) CameraExcursion.Inst.MoveCamera(CamToTrans.CamTo_Door, 0, null);
            else CameraExcursion.Inst.MoveCamera(CamToTrans.CamTo_ShopRoom, count - 1, null);
        }
        if (rate >= TutorialRooms) Init();
        if (rate >= TutorialDone && !opening && rooms is { Count: > 0 }) CameraExcursion.Inst.MoveCamera(CamToTrans.CamTo_ShopRoom, rooms.Keys.Last() - 1, 30f, null);
        var data = player.data;
        if (data.PurchasedJewel > 0)
        {
            player.SetJewel(data.PurchasedJewel, false);
            data.PurchasedJewel = 0;
        }
        UnlockArena(player);
    }

    /// <summary>The chapter's music, looping; panels that played their own put it back with this.</summary>
    public static void PlayMusic(int chapter)
    {
        var row = BGM_DataGetter.GetDataByID(chapter) ?? BGM_DataGetter.GetDataByIndex(0);
        if (row is not null) AudioMgr.Inst.PlayMusicBG(row.soundName, row.volume, true);
    }

    private static void UnlockArena(PlayerDataMgr player)
    {
        var arena = player.data.arenaRankData;
        if (Const_DataGetter.Data is not { } c || arena is null) return;
        arena.ArenaRankActive = GlobalMethod.ArenaRoomAndHeroes(c);
        if (arena.ArenaRankActive) player.GetGuideRateDic()[(int)GuideStep.unlockArena] = true;
        if (arena.arenaRobotDataList is null) arena.Init();
    }

    public const string DressingRoot = "SceneLoadTexture", FirstBarracks = "bingying1", LockEffects = "roomEff_lock", BossLock = "Fog_electric1";
    public const string DecorButtons = "OtherBtn", Ripples = "shuibo", Beacon = "wuzihuoyan", TechGlow = "kejiEff", StormCloud = "Fog_electric2",
        WishCountdown = "WishHouseDownTime";
    public static readonly Vector3 FirstBarracksPlace = new(32.4f, 0.26f, 52.1f), FirstBarracksEuler = new(0f, 3.54f, 0f);
    public static readonly Vector3 LotteryPlace = new(-40.7f, 14.49f, 65f);
    public static readonly Vector3[] RipplePlaces = { new(131.2f, 5.99f, -43.98f), new(-108.7f, 5.99f, 16.5f) };
    public const float RippleScale = 1.3f, BeaconScale = 3f;
    public static readonly Vector3 BeaconPlace = new(-98.52f, 17.91f, -5.64f), BeaconEuler = new(-90f, 0f, 0f);
    public static readonly Vector3 TechGlowPlace = new(54.9f, 8.06f, 55.62f), StormCloudPlace = new(-52.7f, 47.7f, -91.6f);
    public static readonly Vector3 WishCountdownPlace = new(4.3f, 0f, 46.93f);

    /// <summary>
    /// The scene's dressing under one root: the decorative buttons on the world canvas, the ponds' ripples, the first
    /// barracks, the beacon, the technology's glow, the wish house's cool-down label, the storm cloud and the lottery's
    /// marker loaded by name, the rooms' lock effects gathered from the street (which lays them out for its own rooms);
    /// the room-level manager gets the lock effects by combat room (none for the first, the boss room's last) and the
    /// bell tower's clip and glow.
    /// </summary>
    public void SceneLoadTexture()
    {
        var root = new SceneObject(DressingRoot).Transform;
        root.Position = Vector3.Zero;
        int chapter = PlayerDataMgr.Inst.GetGameChaperId();
        if (SceneObject.Find($"WordCanvas_{chapter}")?.Transform is { } canvas && AssetMgr.Inst.LoadGameobj(DecorButtons) is { } buttons)
        {
            buttons.SetParent(canvas, false);
            buttons.Position = Vector3.Zero;
            buttons.LocalRotation = Quaternion.Identity;
            buttons.LocalScale = Vector3.One;
        }
        foreach (var at in RipplePlaces) Load(Ripples, root, at, RippleScale);
        bingying1 = Load(FirstBarracks, root, FirstBarracksPlace);
        if (bingying1 is not null) bingying1.LocalEulerAngles = FirstBarracksEuler;
        if (Load(Beacon, root, BeaconPlace, BeaconScale) is { } beacon) beacon.LocalEulerAngles = BeaconEuler;
        var locks = Adopt(LockEffects, root);
        Load(TechGlow, root, TechGlowPlace);
        Load(WishCountdown, root, WishCountdownPlace);
        var fog = Adopt(BossLock, root);
        Load(StormCloud, root, StormCloudPlace);
        Load(nameof(LotteryUI), root, LotteryPlace);
        var levels = ShopRoomLvMgr.Inst;
        levels.lockRoomEff = new SceneObject?[ShopRoomLvMgr.CombatRooms];
        for (int i = 1; i < ShopRoomLvMgr.CombatRooms - 1 && locks is not null && i - 1 < locks.ChildCount; i++)
            levels.lockRoomEff[i] = locks.GetChild(i - 1).SceneObject;
        levels.lockRoomEff[ShopRoomLvMgr.CombatRooms - 1] = fog?.SceneObject;
        if (SceneObject.Find("BellTower")?.Transform is { ChildCount: > 1 } tower)
        {
            levels.zhonglou_Eff = tower.GetChild(0).SceneObject;
            levels.zhonglou_animat = tower.GetChild(1).SceneObject.GetComponent<Animator>();
        }
    }

    private static Transform? Load(string name, Transform root, Vector3 at, float? scale = null)
    {
        var t = AssetMgr.Inst.LoadGameobj(name);
        if (t is null) return null;
        t.SetParent(root, false);
        t.LocalPosition = at;
        if (scale is { } s) t.LocalScale = new Vector3(s);
        return t;
    }

    private static Transform? Adopt(string name, Transform root)
    {
        var t = SceneObject.Find(name)?.Transform;
        t?.SetParent(root, true);
        return t;
    }

    /// <summary>The tutorial's first game: the rooms and the calendar steps that the start-up skipped.</summary>
    public void GuideInit()
    {
        RoomMgrController.Inst.OnInit();
        Init();
    }

    /// <summary>The resets that depend on the calendar, and the heroes' rooms written into the loaded room rows.</summary>
    public void Init()
    {
        WindmillUI.Inst?.OnInit();
        BellhouseUI.Inst.OnInit();
        LotteryUI.Inst.OnInit();
        var player = PlayerDataMgr.Inst;
        var data = player.data;
        var now = DataTimeHelp.Now();
        ChapterCalendar.Retention(data, now);
        if (data.storeDataSave is { } store)
        {
            ChapterCalendar.MonthlyCard(store, now);
            ChapterCalendar.PassSeason(store, now);
            ChapterCalendar.DailyPassTasks(store, now, player.GetShoppingMallRevenue(-1));
        }
        if (ChapterCalendar.LotteryDue(player.GetLotteryDataSave().LotteryTime, now)) player.ResetLotteryTimes();
        LotteryPrize.GrantPending(player.GetLotteryDataSave(), true);
        ChapterCalendar.HeroRooms();
    }

    /// <summary>A debug run ends with one line of what the chapter did.</summary>
    protected override void OnApplicationQuit()
    {
        if (!GameConfig.IsDebugModel() || !PlayerDataMgr.HasInstance) return;
        var player = PlayerDataMgr.Inst;
        int open = player.GetAllShopRoomData(-1)?.Count ?? 0;
        Log.Info(ChapterCounts.Summary(Time.TimeSinceLevelLoad, player.GetGameChaperId(), player.GetGold(-1), open));
    }
}
