using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// Brings the chapter's customers into the world: one melee customer each time the countdown runs out (on chapter
/// time, at most one a frame), the customers already in the rooms and on the road when the chapter opens, the
/// extra customers of a touch advert and the tutorial's; and takes them back to the pools when they leave.
/// </summary>
public sealed partial class AIGenerator : Singleton<AIGenerator>
{
    public const string BodyName = "AI_Basic";
    public const string MeleeModel = "warrior1";
    public const string ArcherModel = "warrior2";

    public bool CreateAi;
    public float m_GeneraAI_Time;
    public readonly List<AiBase_Warrior> allAi = new();
    public BodyPartsCol? _bodyPartsCol2;
    public BodyPartsCol? _bodyPartsCol1;
    public bool Guide;
    public List<AiBase_Warrior>? ai_Guide;

    private static readonly Vector3 OutOfSight = new(0f, -100f, 0f);

    public void OnInit()
    {
        ReturnLeftovers();
        _bodyPartsCol1 = LoadBase("warrior1Base");
        _bodyPartsCol2 = LoadBase("warrior2Base");
        if (PlayerDataMgr.Inst.GetCurGuideRate() > 3) FakeData();
        BeginGenerator();
    }

    // Customers live under the pool manager, which outlasts the chapter scene: those of an earlier load go back.
    private static void ReturnLeftovers()
    {
        var pools = PoolMgr.Inst;
        if (!pools.poolItemDic.TryGetValue(BodyName, out var bodies)) return;
        foreach (var body in bodies.spwanedList.ToArray())
        {
            if (!EngineObject.Exists(body) || body.SceneObject.GetComponent<AiBase_Move>() is not { } ai) continue;
            ai.StopMove();
            ai.waitMinute = false;
            if (ai.m_modelTrans is { } model && EngineObject.Exists(model)) pools.Despawn(model);
            pools.Despawn(body);
        }
    }

    private static BodyPartsCol? LoadBase(string name)
    {
        var t = AssetMgr.Inst.LoadGameobj(name);
        if (t is null) return null;
        t.SceneObject.SetActive(false);
        return t.SceneObject.GetComponent<BodyPartsCol>();
    }

    public void BeginGenerator()
    {
        CreateAi = true;
        Guide = PlayerDataMgr.Inst.GetCurGuideRate() < 3;
    }

    public BodyPartsCol? GetWarriorBaseModel(AiBase_Move ai) => GetWarriorBaseModel(ai.MeleeWarr);

    public BodyPartsCol? GetWarriorBaseModel(bool melee) => melee ? _bodyPartsCol1 : _bodyPartsCol2;

    protected override void Update()
    {
        if (!CreateAi || Guide) return;
        m_GeneraAI_Time -= HeroicBattleMgr.deltaTime;
        if (m_GeneraAI_Time >= 0f) return;
        if (GeneratorAI() is { } ai) RoadPathMgr.Inst.GoToCheskCash_Path(ai);
        m_GeneraAI_Time = PlayerDataMgr.Inst.GetGenerateAiTime(-1);
    }

    /// <summary>A customer-flow speed-up started: the countdown drops to the new interval when that is shorter.</summary>
    public void UpGeneraAiTime()
    {
        float t = PlayerDataMgr.Inst.GetGenerateAiTime(-1);
        if (t < m_GeneraAI_Time) m_GeneraAI_Time = t;
    }

    /// <summary>A new melee customer, out of sight until the road places it.</summary>
    public AiBase_Warrior? GeneratorAI()
    {
        var ai = CreateAiModel();
        if (ai is not null) ai.Transform.Position = OutOfSight;
        return ai;
    }

    public AiBase_Warrior? CreateAiModel() => Create(MeleeModel, true);

    public AiBase_Warrior? CreateSagittary() => Create(ArcherModel, false);

    private AiBase_Warrior? Create(string modelName, bool melee)
    {
        var pools = PoolMgr.Inst;
        var body = pools.Spawn(BodyName);
        if (body is null) return null;
        var ai = body.SceneObject.GetComponent<AiBase_Warrior>();
        var model = pools.Spawn(modelName, body);
        if (ai is null || model is null)
        {
            Log.Error($"The customer '{BodyName}' or its model '{modelName}' cannot be made.");
            if (model is not null) pools.Despawn(model);
            pools.Despawn(body);
            return null;
        }
        PlaceModel(model);
        ai.superSoider = false;
        ai.Init(model, melee);
        allAi.Add(ai);
        ChapterCounts.spawned++;
        return ai;
    }

    private static void PlaceModel(Transform model)
    {
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        model.LocalScale = Vector3.One;
    }

    /// <summary>Turns an existing customer into an archer with a new model; the caller has returned the old one.</summary>
    public Transform? CreateSagittary(AiBase_Move aiLogic)
    {
        var model = PoolMgr.Inst.Spawn(ArcherModel, aiLogic.Transform);
        if (model is null) return null;
        PlaceModel(model);
        if (aiLogic is AiBase_Warrior w)
        {
            w.Init(model, false);
            if (!allAi.Contains(w)) allAi.Add(w);
        }
        return model;
    }

    /// <summary>A registered customer of desk 3 and up: the melee model goes back to its pool and an archer's takes its place.</summary>
    public void MakeArcher(AiBase_Move ai)
    {
        if (ai.m_modelTrans is { } old)
        {
            old.SetParent(PoolMgr.Inst.Transform, true);
            PoolMgr.Inst.Despawn(old);
        }
        CreateSagittary(ai);
    }

    /// <summary>Adds a room's combat values, scaled by <paramref name="coe"/>, into a customer's battle figures.</summary>
    public void SetSoldierInfo(BattleInfo battleInfo, ShopRoomSave roomSave, float[] CombatToAtk, float coe)
    {
        for (int k = 0; k < CombatToAtk.Length; k += 2)
        {
            int id = (int)CombatToAtk[k];
            if (id < 1 || id > 9 || roomSave.combatAddinfo is not { } info || id - 1 >= info.Length) continue;
            int v = (int)(info[id - 1] * coe);
            switch (id)
            {
                case 1:
                    battleInfo.curHp += v;
                    battleInfo.maxHp = battleInfo.curHp;
                    break;
                case 2: battleInfo.hit += v; break;
                case 3: battleInfo.defensive += v; break;
                case 4: battleInfo.HitRate += v; break;
                case 5: battleInfo.Evasion += v; break;
                case 6: battleInfo.criticalRate += v; break;
                case 7: battleInfo.CriticalHit += v; break;
                case 8: battleInfo.parry += v; break;
                case 9: battleInfo.defDrop_parry += v; break;
            }
        }
    }

    /// <summary>
    /// One extra customer of a touch advert, sent along the car road. With shop room 2 in the chapter every one of
    /// them is an archer (the second side of the street then has a room to visit); without it they stay melee.
    /// </summary>
    public void AdditionalCustomers(int i)
    {
        var ai = CreateAiModel();
        if (ai is null) return;
        ai.superSoider = true;
        if (PlayerDataMgr.Inst.GetAllShopRoomData(-1)?.ContainsKey(2) == true) MakeArcher(ai);
        RoadPathMgr.Inst.AdditionalCustomers(ai);
    }

    /// <summary>Takes a customer out of the world and back to the pools.</summary>
    public void DestroyAi(AiBase_Move ai)
    {
        var w = ai as AiBase_Warrior;
        bool listed = w is not null && (ai_Guide?.Remove(w) == true || allAi.Remove(w));
        if (!listed) Log.Error("多出来的人");
        var pools = PoolMgr.Inst;
        if (ai.m_modelTrans is { } model)
        {
            // Beside the body under the pool manager, so a body taken again carries no old model.
            model.SetParent(ai.Transform.Parent ?? pools.Transform, true);
            w?.bodyPartsCol?.ReturnGear();
            pools.Despawn(model);
        }
        ai.StopMove();
        pools.Despawn(ai.Transform);
        ChapterCounts.returned++;
        if (ai.servedOnce) ChapterCounts.served++;
    }

    /// <summary>The customers of one minute, in the rooms and spread along the road to the desks, when the chapter opens.</summary>
    public void FakeData()
    {
        SeatCustomers(PerMinute());
        var road = RoadPathMgr.Inst.in_TOCheckCash_Path;
        int length = road.Length, perMinute = PerMinute();
        int step = perMinute == 0 ? 1 : Math.Max(1, length / perMinute);
        for (int p = 0; p < length; p += step)
        {
            var ai = CreateAiModel();
            if (ai is null) return;
            RoadPathMgr.Inst.GoToCheskCash_Path(ai);
            ai.Transform.Position = road[p];
            ai.SetCurMovePosIndex(p);
        }
    }

    private static int PerMinute()
    {
        float interval = PlayerDataMgr.Inst.GetGenerateAiTime(-1);
        return interval > 0f ? (int)(60f / interval) : 0;
    }

    /// <summary>
    /// Up to <paramref name="n"/> customers already shopping: the bought rooms are taken in turn, one free seat each a
    /// pass, until nobody is left or a pass seats nobody. Each comes geared and strengthened by the earlier rooms of its side.
    /// </summary>
    private void SeatCustomers(int n)
    {
        var rooms = PlayerDataMgr.Inst.GetAllShopRoomData(-1);
        if (rooms is null || !ShopRoomMgr.HasInstance) return;
        var shops = ShopRoomMgr.Inst.room;
        while (n > 0)
        {
            bool seated = false;
            foreach (var (r, _) in rooms)
            {
                if (n <= 0) break;
                if (r < 1 || r > shops.Count || shops[r - 1].shopRoomPath is not { } inside || inside.GetVacancyCount() < 1) continue;
                var ai = r % 2 == 1 ? CreateAiModel() : CreateSagittary();
                if (ai is null) return;
                Gear(ai, r, rooms);
                Strengthen(ai, r, rooms);
                if (Seat(shops[r - 1], inside, ai))
                {
                    seated = true;
                    n--;
                }
                else DestroyAi(ai);
            }
            if (!seated) break;
        }
    }

    // The goods of the earlier rooms of the customer's side, at those rooms' weapon levels.
    private static void Gear(AiBase_Warrior ai, int r, Dictionary<int, ShopRoomSave> rooms)
    {
        int Level(int id) => Math.Max(0, (rooms.GetValueOrDefault(id)?.weap_lv ?? 1) - 1);
        if (r % 2 == 1)
        {
            if (r >= 3) ai.SetBodyItem(bodyItem.sword, Level(1));
            if (r >= 5) ai.SetBodyItem(bodyItem.barde, Level(3));
            if (r >= 7) ai.SetBodyItem(bodyItem.armet, Level(5));
            return;
        }
        if (r >= 3)
        {
            ai.SetBodyItem(bodyItem.shield, Level(2));
            ai.SetBodyItem(bodyItem.sword, 0);
        }
        if (r >= 5) ai.SetBodyItem(bodyItem.barde, Level(4));
        if (r >= 7) ai.SetBodyItem(bodyItem.armet, Level(6));
    }

    // The combat value and figures the earlier rooms of the customer's side would have given it.
    private void Strengthen(AiBase_Warrior ai, int r, Dictionary<int, ShopRoomSave> rooms)
    {
        for (int j = r % 2 == 1 ? 1 : 2; j < r; j += 2)
        {
            if (rooms.GetValueOrDefault(j) is not { } save) continue;
            float coe = TechManage.RoomHeroCombatCoe(j);
            ai.curCombatNum += (int)(save.curCombatNum * coe);
            if (ai.ai_Battle is { } fighter && ShopRoomStage_DataGetter.GetDataBySameID(j, ShopRoomLevels.StageIndex(save.roomLevel), -1)?.CombatToAtt is { } shares)
                SetSoldierInfo(fighter.battleInfo, save, shares, coe);
        }
    }

    // The first empty seat of the room takes the customer, whose shopping time is already running.
    private static bool Seat(ShopRoom room, ShopRoomPath inside, AiBase_Warrior ai)
    {
        int seats = Math.Min(inside.isCanComeIn.Count, room.curMaxSit);
        int s = 0;
        while (s < seats && inside.isCanComeIn[s] is not null) s++;
        if (s >= seats || s >= inside.sitDownArr.Length || inside.sitDownArr[s][0] is not { } seat) return false;
        ai.SetRoomIndex(room.index);
        ai.SetRoomType(RoomType._shopRoom);
        inside.isCanComeIn[s] = ai;
        ai.SetSitIndex(s);
        // Counted inside as a customer who came in by the door, so that it leaves its seat the same way.
        inside.StudyingList.Add(ai);
        inside.CurAiCount++;
        inside.CurAiCount_UI++;
        ai.inRoom = true;
        ai.SetQueueIndex(-1);
        ai.shoppingState = ShoppingState.toEnter;
        ai.Transform.Position = seat.Position;
        room.BeginCd(ai);
        ai.aiBase_Col?._aiBubble?.FakeData();
        ai.SetAiAnimator(AiState.shopping);
        return true;
    }
}
