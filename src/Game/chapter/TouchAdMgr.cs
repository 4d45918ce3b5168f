using System.Collections;
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The touch adverts of a chapter: a gold gift, a carriage of extra customers and a celebration that speeds the
/// shops up. Each kind cools down, is examined every 9 s and offered for its table time as a home-panel marker (and,
/// for the gift and the carriage, an object in the street); a watched advert runs its effect, then it cools down again.
/// </summary>
public sealed class TouchAdMgr : Singleton<TouchAdMgr>
{
    public const string CarName = "mache";
    public const string RewardName = "zhengshuiguan";
    public const string EffectName = "DragEffect";
    public const float ExamineTime = 3f;
    public const float CustomerGap = 3f;
    public static readonly Vector3 RewardPosition = new(17.13f, 0.36f, 46.97f);

    private static readonly TouchAdType[] s_types = { TouchAdType.T_Reward, TouchAdType.T_AddCustomer, TouchAdType.T_Celebration };

    public Dictionary<TouchAdType, TouchAdSave>? AdSaveDic;
    public TouchAds_PropertyBase? touchAd_prop;
    public float upspeedTime = 1f;
    public WaitForSeconds? waitUpspeed;
    public readonly WaitForSeconds waitGoToShoping = new(CustomerGap);
    public bool isBegin;
    public TouchAdType curEvent1 = TouchAdType.T_Reward;
    public TouchAdType curEvent2 = TouchAdType.T_Reward;
    public float curTime;
    public float waitExamineTime = ExamineTime;
    public float waitInit = 3f;
    public Transform? zhengshuiguan;
    public CarAi? bus;

    // The carriage's callbacks, made once: it drives in and out at every offer.
    private readonly Action<CarAi> _arrived, _leaveRoad, _park;

    public TouchAdMgr()
    {
        _arrived = Arrived;
        _leaveRoad = LeaveRoad;
        _park = Park;
    }

    public void Init()
    {
        waitUpspeed ??= new WaitForSeconds(upspeedTime);
        if (AdSaveDic is not null && isBegin)
        {
            Log.Info("触发事件正在运行,又开启运行");
            return;
        }
        if (PlayerDataMgr.Inst.GetCurGuideRate() < (int)GuideStep.guideOver) return;
        AdSaveDic = PlayerDataMgr.Inst.GetAllTouchAdSaveList(-1);
        if (AdSaveDic is not null)
        {
            var now = DataTimeHelp.Now();
            foreach (var save in AdSaveDic.Values.ToList()) Restore(save, now);
        }
        curTime = 0f;
        isBegin = true;
    }

    /// <summary>A record as the last run left it: a shown offer is shown again while its time lasts, an effect starts again.</summary>
    private void Restore(TouchAdSave save, DateTime now)
    {
        var row = Row(save.touchAdType);
        save.isPause = false;
        switch (save.touchAdState)
        {
            case TouchAdState.Start:
                float stay = row?.time ?? 0f;
                if ((int)(now - save.StartTime).TotalSeconds >= stay) save.touchAdState = TouchAdState.Over;
                else
                {
                    // A damaged or future-dated remaining time counts no longer than the offer's own time.
                    if (!float.IsFinite(save.OverDownTime) || save.OverDownTime > stay) save.OverDownTime = stay;
                    ShowOffer(save.touchAdType);
                }
                break;
            case TouchAdState.inProgress:
                BeginDisposeIng(save.touchAdType);
                break;
        }
        if (!float.IsFinite(save.OverTime) || save.OverTime < 0f) save.OverTime = 0f;
    }

    protected override void Update()
    {
        if (!isBegin) return;
        if (AdSaveDic is null)
        {
            AdSaveDic = PlayerDataMgr.Inst.GetAllTouchAdSaveList(-1);
            if (AdSaveDic is not null) return;
            waitInit -= Time.DeltaTime;
            Log.Info("触发事件Update中获取失败,停止运行,3秒后重新开始");
            if (waitInit <= 0f)
            {
                waitInit = 3f;
                isBegin = false;
                Init();
            }
            return;
        }
        float dt = HeroicBattleMgr.deltaTime;
        try
        {
            foreach (var type in s_types)
            {
                if (!AdSaveDic.TryGetValue(type, out var save) || save.touchAdState != TouchAdState.Start || save.isPause) continue;
                save.OverDownTime -= dt;
                if (save.OverDownTime <= 0f) StopEvent(type);
            }
        }
        catch (Exception e)
        {
            Log.Error("触发事件Update运行错误1:" + e.Message);
            return;
        }
        try
        {
            curTime += dt;
            foreach (var save in AdSaveDic.Values) save.OverTime += dt;
            if (curTime <= waitExamineTime) return;
            curTime = 0f;
            if (AdSaveDic.TryGetValue(curEvent2, out var next)) Examine(next);
            curEvent2 = (TouchAdType)(((int)curEvent2 + 1) % s_types.Length);
        }
        catch (Exception e)
        {
            Log.Error("触发事件Update运行错误2:" + e.Message);
            AdSaveDic = PlayerDataMgr.Inst.GetAllTouchAdSaveList(-1);
        }
    }

    /// <summary>The cool-down of a record: the first one, the ads-free one or the usual one.</summary>
    public static float CoolDown(TouchAdSave save, TouchAds_PropertyBase row) =>
        save.frist ? row.FirstCD : PlayerDataMgr.Inst.GetFreeOfAds() ? row.TouchAdsCD2 : row.TouchAdsCD;

    private void Examine(TouchAdSave save)
    {
        if (save.touchAdState != TouchAdState.Over) return;
        var row = touchAd_prop = Row(save.touchAdType);
        if (row is null || save.OverTime <= CoolDown(save, row)) return;
        bool start = save.touchAdType switch
        {
            TouchAdType.T_Reward => true,
            TouchAdType.T_AddCustomer => RoomsWantCustomers(row),
            TouchAdType.T_Celebration => RoomsAreBusy(row),
            _ => false,
        };
        if (!start) return;
        StartEvent(save);
        save.frist = false;
    }

    /// <summary>Enough rooms with an empty line, or enough of the seats' shelves stocked.</summary>
    private static bool RoomsWantCustomers(TouchAds_PropertyBase row)
    {
        int rooms = 0, emptyLines = 0, seats = 0, stocked = 0;
        foreach (var (room, save) in OpenRooms())
        {
            rooms++;
            if ((room.FirstLine?.QueueCount_cur ?? 0) < 1) emptyLines++;
            seats += save.sitLv;
            var shelves = room.goodsShelfNum_Save;
            if (shelves is null) continue;
            for (int i = 0; i < save.sitLv && i < shelves.Length; i++)
                if (shelves[i] > 0) stocked++;
        }
        if (rooms == 0) return false;
        return AtLeastPercent(emptyLines, rooms, row.TouchAdsProb1) || seats > 0 && AbovePercent(stocked, seats, row.TouchAdsProb2);
    }

    /// <summary>Enough rooms whose line holds at least <c>TouchAdsProb2</c> customers.</summary>
    private static bool RoomsAreBusy(TouchAds_PropertyBase row)
    {
        int rooms = 0, busy = 0;
        foreach (var (room, _) in OpenRooms())
        {
            rooms++;
            if ((room.FirstLine?.QueueCount_cur ?? 0) >= row.TouchAdsProb2) busy++;
        }
        return rooms > 0 && AtLeastPercent(busy, rooms, row.TouchAdsProb1);
    }

    // Shares compared as part x 100 against percent x whole, so a share exactly on the percentage is not lost to the
    // float rounding of percent x 0.01 (6 / 10 would pass "more than 60 %").
    private static bool AtLeastPercent(int part, int whole, float percent) => part * 100.0 >= percent * (double)whole;

    private static bool AbovePercent(int part, int whole, float percent) => part * 100.0 > percent * (double)whole;

    private static readonly List<(ShopRoom Room, ShopRoomSave Save)> s_openRooms = new();

    /// <summary>The bought rooms with their records, in one list filled anew at each call.</summary>
    private static List<(ShopRoom Room, ShopRoomSave Save)> OpenRooms()
    {
        s_openRooms.Clear();
        var saves = PlayerDataMgr.Inst.GetAllShopRoomData(-1);
        if (saves is null || !ShopRoomMgr.HasInstance) return s_openRooms;
        var rooms = ShopRoomMgr.Inst.room;
        foreach (var (id, save) in saves)
            if (id >= 1 && id <= rooms.Count) s_openRooms.Add((rooms[id - 1], save));
        return s_openRooms;
    }

    private void StartEvent(TouchAdSave save)
    {
        save.touchAdState = TouchAdState.Start;
        save.StartTime = DataTimeHelp.Now();
        save.OverDownTime = Row(save.touchAdType)?.time ?? 0f;
        save.Init();
        ShowOffer(save.touchAdType);
    }

    /// <summary>The offer's marker and its object in the street; the carriage's marker shows when it has arrived.</summary>
    private void ShowOffer(TouchAdType type)
    {
        switch (type)
        {
            case TouchAdType.T_AddCustomer:
                DriveIn();
                break;
            case TouchAdType.T_Reward:
                Home()?.StartAdEvent((int)type);
                zhengshuiguan ??= PoolMgr.Inst.Spawn(RewardName, null, RewardPosition);
                if (zhengshuiguan is null) break;
                zhengshuiguan.Position = RewardPosition;
                zhengshuiguan.SceneObject.SetActive(true);
                PoolMgr.Inst.Spawn(EffectName, null, zhengshuiguan.Position);
                break;
            default:
                Home()?.StartAdEvent((int)type);
                break;
        }
    }

    private void DriveIn()
    {
        var road = RoadPathMgr.Inst;
        if (road.pathIn_bus.Count == 0) return;
        if (bus is null || !EngineObject.Exists(bus) || !bus.SceneObject.ActiveSelf)
            bus = PoolMgr.Inst.Spawn(CarName, null, road.pathIn_bus[0].Position)?.SceneObject.GetComponent<CarAi>();
        if (bus is null || bus.move) return;
        bus.Transform.Position = road.pathIn_bus[0].Position;
        bus.SetAiTarget(road.pathIn_bus, _arrived, false);
    }

    // An offer that ran out while the carriage was still on its way sends it straight back.
    private void Arrived(CarAi car)
    {
        var state = AdSaveDic is not null && AdSaveDic.TryGetValue(TouchAdType.T_AddCustomer, out var save) ? save.touchAdState : TouchAdState.Over;
        if (state == TouchAdState.Start) Home()?.StartAdEvent((int)TouchAdType.T_AddCustomer);
        else if (state == TouchAdState.Over) DriveOut(car);
    }

    public void PauseEvent(TouchAdType _type, bool _isPause)
    {
        if (AdSaveDic is not null && AdSaveDic.TryGetValue(_type, out var save)) save.isPause = _isPause;
    }

    /// <summary>The advert was watched (or the first gift taken free): the offer's effect starts.</summary>
    public void BeginDisposeIng(TouchAdType _Type)
    {
        if (AdSaveDic is null || !AdSaveDic.TryGetValue(_Type, out var save)) return;
        save.touchAdState = TouchAdState.inProgress;
        Home()?.StopAdEvent((int)_Type);
        var row = touchAd_prop = Row(_Type);
        switch (_Type)
        {
            case TouchAdType.T_Reward:
                StopEvent(_Type);
                break;
            case TouchAdType.T_AddCustomer:
                // A damaged count never brings more than the most the panel can offer.
                int most = Const_DataGetter.Data?.touchAdsCustomerCount is [_, var m] ? m : 0;
                save.surplusConsumersCount = Math.Clamp(save.surplusConsumersCount, 0, Math.Max(0, most));
                StartRoutine(BringCustomers(save));
                break;
            case TouchAdType.T_Celebration:
                save.upSpeedDownTime = CelebrationLength(row);
                StartRoutine(Celebrate(save, CelebrationLength(row)));
                break;
        }
    }

    private static float CelebrationLength(TouchAds_PropertyBase? row) =>
        row?.RweardNumCoe is { Length: > 0 } r && float.IsFinite(r[0]) ? MathF.Max(0f, r[0]) : 0f;

    private IEnumerator BringCustomers(TouchAdSave save)
    {
        while (save.surplusConsumersCount > 0)
        {
            save.surplusConsumersCount--;
            AIGenerator.Inst.AdditionalCustomers(save.surplusConsumersCount);
            yield return waitGoToShoping;
        }
        StopEvent(TouchAdType.T_AddCustomer);
    }

    private IEnumerator Celebrate(TouchAdSave save, float length)
    {
        UpSpeedShopRoom();
        Home()?.OpenSchoolCelebrationUI(true);
        while (AdSaveDic is not null && save.upSpeedDownTime > 0f)
        {
            if (length != 0f) Home()?.SetUpRevenueFilled(save.upSpeedDownTime);
            yield return waitUpspeed;
            save.upSpeedDownTime -= upspeedTime;
        }
        StopEvent(TouchAdType.T_Celebration);
        UpSpeedShopRoomOver();
        Home()?.OpenSchoolCelebrationUI(false);
    }

    /// <summary>Ends an offer: it cools down from now; its marker and its object go.</summary>
    public void StopEvent(TouchAdType _Type)
    {
        if (AdSaveDic is null || !AdSaveDic.TryGetValue(_Type, out var save)) return;
        save.touchAdState = TouchAdState.Over;
        save.OverTime = 0f;
        if (UIMgr.HasInstance) UIMgr.Inst.GetUIByAllUIDic<HomePagePanel>()?.StopAdEvent((int)_Type);
        switch (_Type)
        {
            case TouchAdType.T_Reward when zhengshuiguan is not null && EngineObject.Exists(zhengshuiguan):
                zhengshuiguan.SceneObject.SetActive(false);
                PoolMgr.Inst.Spawn(EffectName, null, zhengshuiguan.Position);
                break;
            case TouchAdType.T_AddCustomer when bus is not null && EngineObject.Exists(bus) && !bus.move:
                DriveOut(bus);
                break;
        }
    }

    public void StopDispose(TouchAdType _Type) => StopEvent(_Type);

    public void EventOver()
    {
        if (AdSaveDic is null) return;
        foreach (var type in AdSaveDic.Keys.ToList()) StopEvent(type);
    }

    public void UpSpeedShopRoom() => ShopRoomMgr.Inst.UpSpeedShopRoom();

    public void UpSpeedShopRoomOver() => ShopRoomMgr.Inst.UpSpeedShopRoomOver();

    public void ChangeScene()
    {
        AdSaveDic = null;
        isBegin = false;
    }

    /// <summary>Out along the exit road, on to its end, and back to the pool.</summary>
    private void DriveOut(CarAi car)
    {
        var road = RoadPathMgr.Inst;
        if (road.pathOut_bus.Count == 0)
        {
            Park(car);
            return;
        }
        car.SetAiTarget(road.pathOut_bus, _leaveRoad, true);
    }

    // At the end of the way out: on to the road's end point, then parked.
    private void LeaveRoad(CarAi car)
    {
        var road = RoadPathMgr.Inst;
        if (road.pathOut_bus.Count > 0 && road.pathOut_bus[0].Parent is { } end) car.SetAiTarget(end, _park);
        else Park(car);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        CancelInvoke();
    }

    // The carriage and the gift live under the pool manager, which outlasts the chapter: they go back with its scene.
    protected override void OnDestroy()
    {
        if (bus is not null && EngineObject.Exists(bus)) Park(bus);
        if (zhengshuiguan is not null && EngineObject.Exists(zhengshuiguan)) PoolMgr.Inst.Despawn(zhengshuiguan);
        zhengshuiguan = null;
    }

    private void Park(CarAi car)
    {
        PoolMgr.Inst.Despawn(car.Transform);
        if (car == bus) bus = null;
    }

    private static TouchAds_PropertyBase? Row(TouchAdType type) => TouchAds_DataGetter.GetDataByIndex((int)type, -1);

    private static HomePagePanel? Home() => UIMgr.HasInstance ? UIMgr.Inst.GetUIByAllUIDic<HomePagePanel>() : null;
}
