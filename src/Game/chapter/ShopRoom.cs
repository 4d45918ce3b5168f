using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// One shop room of the street: its shelves and storage, its workers, and the shopping cycle of a seated customer
/// (wait out the shopping time, take the good off the shelf, pay, victory pose, leave).
/// </summary>
public sealed partial class ShopRoom : RoomBase
{
    public const int goodsShelfMaxNum = 2;
    public const int ShelfCount = 6;
    public const int StorageSlots = 20;
    public const float ForgeCheckPeriod = 0.5f;
    public const float FlightSpeed = 10f, FlightHeight = 1f, VictoryDelay = 0.2f, LeaveDelay = 0.2f;

    public ShopRoomSave? shopRoomSave;
    public ShopRoomBasic_PropertyBase? roomBase_proper;
    public ShopRoomStage_PropertyBase? roomStage_proper;
    public List<Ai_Waiter> waitList = new();
    public List<Ai_Forge> ForgeList = new();
    public int[] checkForgeOrder = { 0, 2, 1, 3 };
    public WaitOpen? waitOpen;
    public Transform? boxCollider;
    public float populationLossTime;
    public int curPopulationLoss;
    public int populationLoss;
    public int warehouseNum;
    public goodState[] fogetUseWarehouseNum = new goodState[StorageSlots];
    // One landing callback per storage slot, made once, so that a good's flight into storage makes nothing new.
    private readonly Action[] _landings;
    public int onRoadWeapNum;
    public bool[][] goodsShelfOnPos = NewShelves();
    public int[] NeedLoaded = Array.Empty<int>();
    public float checkCD;
    /// <summary>The room's goods ledger: made at the forges, sold to customers, and dropped for want of a place.</summary>
    public int goodsMade, goodsSold, goodsDropped;

    private readonly Action<AiBase_Move> _endofCd, _toVictory, _leave, _flightOver;

    public ShopRoom()
    {
        _endofCd = EndofCD_shop;
        _toVictory = a => a.SetAiAnimator(AiState.victory);
        _leave = Leave;
        _flightOver = FlightOver;
        _landings = new Action[StorageSlots];
        for (int i = 0; i < StorageSlots; i++)
        {
            int slot = i;
            _landings[i] = () => GoodLanded(slot);
        }
    }

    private static bool[][] NewShelves()
    {
        var shelves = new bool[ShelfCount][];
        for (int i = 0; i < ShelfCount; i++) shelves[i] = new bool[goodsShelfMaxNum];
        return shelves;
    }

    public ShopRoomPath? shopRoomPath => roomPathArr as ShopRoomPath;
    public ShopRoomLvCol? shopLevelCol => ShopRoomLvMgr.HasInstance ? ShopRoomLvMgr.Inst.View(index) : null;
    public RoomModelLvCol? Model => shopLevelCol?.roomModelLvCol;
    public List<AiBase_Move?> isCanComeIn => roomPathArr?.isCanComeIn ?? new List<AiBase_Move?>();
    public int[]? goodsShelfNum_Save => shopRoomSave?.goodsShelfNum;
    public int curMaxSit => shopRoomSave?.sitNum ?? 0;

    /// <summary>The storage's capacity: rooms beyond the second hold half until their storage is raised once.</summary>
    public int maxWarhouseNum
    {
        get
        {
            int max = roomBase_proper?.maxWarhouseNum ?? 0;
            return id > 2 && (shopRoomSave?.storage_lv ?? 0) < 2 ? max / 2 : max;
        }
    }

    public override void Init(RoomState state, int _index)
    {
        waitList = new List<Ai_Waiter>();
        ForgeList = new List<Ai_Forge>();
        roomType = RoomType._shopRoom;
        onRoadWeapNum = 0;
        id = _index + 1;
        base.Init(state, _index);
        shopRoomSave = PlayerDataMgr.Inst.GetShopRoom_key(id, -1);
        roomBase_proper = ShopRoomBasic_DataGetter.GetDataByID(id, -1);
        boxCollider = Transform.ChildCount > 2 ? Transform.GetChild(2) : null;
        if (shopRoomSave is not null)
        {
            InitUnlockRoom();
            int hero = roomBase_proper?.HeroicRole ?? 0;
            if (PlayerDataMgr.Inst.GetHeroicRoleSave(hero) is not null) CreateRole(hero);
        }
        else boxCollider?.SceneObject.SetActive(false);
        checkForgeOrder = new[] { 0, 2, 1, 3 };
    }

    public void InitUnlockRoom()
    {
        var save = shopRoomSave!;
        NeedLoaded = new int[save.goodsShelfNum.Length];
        Array.Fill(NeedLoaded, -1);
        if (save.warehouseNum < 0) save.warehouseNum = 0;
        warehouseNum = Math.Min(save.warehouseNum, StorageSlots);
        for (int i = 0; i < StorageSlots; i++) fogetUseWarehouseNum[i] = i < warehouseNum ? goodState.waitBrr : goodState._None;
        goodsShelfOnPos = NewShelves();
        for (int s = 0; s < ShelfCount; s++)
            for (int k = 0; k < goodsShelfMaxNum; k++)
                goodsShelfOnPos[s][k] = s < save.goodsShelfNum.Length && k < save.goodsShelfNum[s];
        boxCollider?.SceneObject.SetActive(true);
        RefreshStage();
    }

    private void RefreshStage()
    {
        int level = shopRoomSave?.roomLevel ?? 0;
        roomStage_proper = ShopRoomStage_DataGetter.GetDataBySameID(id, ShopRoomLevels.StageIndex(level), -1);
    }

    public override void SetState(RoomState state)
    {
        if (state == roomState) return;
        roomState = state;
        switch (state)
        {
            case RoomState._waitUnlock:
                if (waitOpen is null && PoolMgr.Inst.Spawn(WaitOpen.PoolName) is { } marker)
                    waitOpen = marker.SceneObject.GetComponent<WaitOpen>();
                if (waitOpen is not null)
                {
                    waitOpen.SceneObject.SetActive(true);
                    waitOpen.InitWaitOpen(index);
                    if (roomPathArr?.waitopen is { } at) waitOpen.Transform.Position = at.Position;
                    waitOpen.Transform.LocalScale = Vector3.One;
                    waitOpen.Transform.LocalRotation = Quaternion.Identity;
                }
                ShopRoomLvMgr.Inst.SetWaitOpen(index);
                break;
            case RoomState.combat:
                CombatMgr.Inst.StartRoomBattle(index);
                break;
            case RoomState._open:
                if (waitOpen is not null)
                {
                    PoolMgr.Inst.Despawn(waitOpen.Transform);
                    waitOpen = null;
                }
                break;
        }
    }

    public override void UnlockRoom()
    {
        shopRoomSave = PlayerDataMgr.Inst.GetShopRoom_key(id, -1);
        if (shopRoomSave is null) return;
        InitUnlockRoom();
        shopLevelCol?.UnlockRoom();
        roomPathArr?.Init(index);
        if (index == 1)
        {
            PlayerDataMgr.Inst.UpCashDesk(3, -1);
            CashDeskMgr.Inst.UnlockRoom(3);
            ShopRoomLvMgr.Inst.UnlockCashDesk();
        }
        GlobalMethod.FireBaseSendEvent("event_room", "room_num", "room_1_" + (index + 1));
        ShopRoomLvMgr.Inst.UnlockRoom(index);
        CreateWorker_Waiter(0);
        CreateWorker_forge(0);
        CreateRole(roomBase_proper?.HeroicRole ?? 0);
    }

    public override void UpdateRoomLevel()
    {
        shopLevelCol?.UpdateRoom();
        RefreshStage();
    }

    public override void UnlockSit() => shopLevelCol?.UnlockSit();

    /// <summary>A higher weapon level: the workers' goods, the seats with their goods and the storage goods follow it.</summary>
    public void UpdateWeaopLevel()
    {
        foreach (var w in waitList)
        {
            w.UpWaiter();
            w.UpWeapon();
        }
        foreach (var f in ForgeList) f.UpWeapon();
        var view = shopLevelCol;
        Model?.SitUp();
        for (int s = 0; s < (shopRoomSave?.sitLv ?? 0) && s < ShelfCount; s++) view?.RenderGoodsShelf(s);
        Model?.CreateNewStorageGoods();
        view?.SetStorageGoods();
    }

    /// <summary>A new forge model level: the beds are made again.</summary>
    public void UnlockForge() => Model?.UpForgeBed();

    /// <summary>A raised storage: its rack and goods slots change.</summary>
    public void UpStorageLv()
    {
        shopLevelCol?.UnlockStorage();
        Model?.CreateNewStorageGoods();
        shopLevelCol?.SetStorageGoods();
    }

    public override void CheckQueueLine(AiBase_Move ai) => FirstLine?.ToCheckPos(ai);

    public AiBase_Role? aiBase_Role;

    /// <summary>The room's hero figure, when the room is bought and the player owns the hero.</summary>
    public void CreateRole(int heroId)
    {
        if (shopRoomSave is null || aiBase_Role is not null || PlayerDataMgr.Inst.GetHeroicRoleSave(heroId) is null) return;
        Log.Info($"CreateRole {heroId} in room {id}");
        var model = HeroicRole_DataGetter.GetDataByID(heroId)?.prefabName;
        var pools = PoolMgr.Inst;
        var body = pools.Spawn(AiBase_Role.BodyName);
        var figure = body is null || model is null ? null : pools.Spawn(model, body);
        aiBase_Role = body?.SceneObject.GetComponent<AiBase_Role>();
        if (aiBase_Role is null || figure is null)
        {
            Log.Error($"The hero figure of room {id} ('{model}') cannot be made.");
            if (figure is not null) pools.Despawn(figure);
            if (body is not null) pools.Despawn(body);
            aiBase_Role = null;
            return;
        }
        figure.LocalPosition = Vector3.Zero;
        figure.LocalScale = Vector3.One;
        aiBase_Role.Init(figure, id);
    }

    public void CreateWorker_Waiter(int workerIndex)
    {
        if (workerIndex < waitList.Count || SpawnWorker(Ai_Waiter.BodyName, Ai_Waiter.ModelName) is not var (body, model)) return;
        var waiter = body.SceneObject.GetOrAddComponent<Ai_Waiter>();
        waiter.OnInit(this, model, workerIndex);
        waitList.Add(waiter);
    }

    public void CreateWorker_forge(int workerIndex)
    {
        if (workerIndex < ForgeList.Count) return;
        shopLevelCol?.UnlockForge();
        if (SpawnWorker(Ai_Forge.BodyName, id % 2 == 1 ? Ai_Forge.ModelOdd : Ai_Forge.ModelEven) is not var (body, model)) return;
        var forge = body.SceneObject.GetOrAddComponent<Ai_Forge>();
        forge.OnInit(this, model, workerIndex);
        ForgeList.Add(forge);
    }

    // The workers live under the pool manager, which outlasts the chapter: they go back with their room.
    protected override void OnDestroy()
    {
        foreach (var w in waitList)
        {
            w.sword.Clear();
            ReturnWorker(w.Transform, w);
        }
        foreach (var f in ForgeList)
        {
            f.ReturnGoods();
            ReturnWorker(f.Transform, f);
        }
        if (aiBase_Role is not null) ReturnWorker(aiBase_Role.Transform, aiBase_Role);
        waitList.Clear();
        ForgeList.Clear();
    }

    private static void ReturnWorker(Transform body, Component work)
    {
        if (!EngineObject.Exists(body)) return;
        work.Enabled = false;
        if (body.SceneObject.GetComponent<AiBase_Move>()?.m_modelTrans is { } model) PoolMgr.Inst.Despawn(model);
        PoolMgr.Inst.Despawn(body);
    }

    /// <summary>A worker's walking body from the pools with its model under it; the worker's set-up resets the body.</summary>
    private static (Transform Body, Transform Model)? SpawnWorker(string bodyName, string modelName)
    {
        var pools = PoolMgr.Inst;
        var body = pools.Spawn(bodyName);
        var model = body is null ? null : pools.Spawn(modelName, body);
        if (body?.SceneObject.GetComponent<AiBase_Move>() is null || model is null)
        {
            Log.Error($"The worker '{bodyName}' or its model '{modelName}' cannot be made.");
            if (model is not null) pools.Despawn(model);
            if (body is not null) pools.Despawn(body);
            return null;
        }
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        model.LocalScale = Vector3.One;
        return (body, model);
    }

    public bool CheckShelfHaveGoods(int i) => i / 2 < ShelfCount && goodsShelfOnPos[i / 2][i % 2];

    protected override void Update()
    {
        if (shopRoomSave is null) return;
        checkCD -= HeroicBattleMgr.deltaTime;
        if (checkCD >= 0f) return;
        foreach (int n in checkForgeOrder)
            if (n < ForgeList.Count) ForgeList[n].UpdateCheck();
        checkCD = ForgeCheckPeriod;
    }

    /// <summary>A seated customer starts shopping when its good is on the shelf, else waits and complains.</summary>
    public void BeginCd(AiBase_Move ai)
    {
        ai.beginCDWiterTime = 0f;
        ai.shoppingState = ShoppingState.PrepareCD;
        if (id >= 3 && id % 2 == 1) ai.SetAiState(AiState.shopping);
        ai.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI / 2f, 0f, 0f);
        int s = ai.sitIndex;
        if (!CheckShelfHaveGoods(s))
        {
            ai.ShelvesIsEmpty();
            return;
        }
        if (ai.gantanhao_Eff is { } mark && mark.SceneObject.ActiveSelf)
        {
            PoolMgr.Inst.Despawn(mark);
            ai.gantanhao_Eff = null;
        }
        ai.shoppingState = ShoppingState.beginCD;
        if (ai.aiBase_Col is { } col)
        {
            col.SetCDTime(shopRoomSave?.CurTime ?? 0f);
            col.BeginRunCD(_endofCd);
        }
        else EndofCD_shop(ai);
    }

    /// <summary>The shopping time is over: the good flies off the shelf to the customer, who pays as it leaves.</summary>
    public void EndofCD_shop(AiBase_Move ai)
    {
        ai.shoppingState = ShoppingState.changeWeapon;
        int s = ai.sitIndex, shelf = s / 2;
        var counts = shopRoomSave?.goodsShelfNum;
        if (counts is null || shelf >= counts.Length || counts[shelf] <= 0)
        {
            // The slot showed a good that the shelf's count does not hold: put the shelf right and send the customer on.
            Log.Error($"Room {id}: shelf {shelf} is empty at the end of a shopping time; the customer leaves without its good.");
            if (shelf < ShelfCount) goodsShelfOnPos[shelf][0] = goodsShelfOnPos[shelf][1] = false;
            SendOn(ai);
            return;
        }
        counts[shelf]--;
        int slot = 0;
        if (s % 2 == 0) goodsShelfOnPos[shelf][0] = false;
        else if (goodsShelfOnPos[shelf][1]) { goodsShelfOnPos[shelf][1] = false; slot = 1; }
        else if (goodsShelfOnPos[shelf][0]) goodsShelfOnPos[shelf][0] = false;
        goodsSold++;
        var start = ShelfGoodPosition(shelf, slot);
        shopLevelCol?.HideGoodsShelf_one(shelf, slot);
        var end = ai.uiPos?.Position ?? ai.Transform.Position;
        ParbolicAnimat(start, end, ai);
        var revenue = TechManage.GetShopRoomRevenue_AllBuff(id);
        EffectMgr.Inst.PlayShoppingGoldEff(index, ai.uiPos, revenue);
    }

    /// <summary>Where storage slot <paramref name="slot"/>'s good flies to and from.</summary>
    public Vector3 StorageGoodPosition(int slot)
    {
        if (Model is { } model && slot < model.StorageGoods_lv.Count && model.StorageGoods_EffPos(slot) is { } at) return at.Position;
        var groups = shopRoomPath?.StorageGodsPos;
        var points = groups is { Length: > 0 } ? groups[^1] : null;
        return points is not null && slot < points.Length ? points[slot].Position + new Vector3(0f, 0.5f, 0f) : Transform.Position;
    }

    /// <summary>Where the good of a shelf slot stands: the seat model's slot, or above the shelf point without a model.</summary>
    public Vector3 ShelfGoodPosition(int shelf, int slot)
    {
        if (Model is { } model && shelf < model.sit_goods.Count && slot is 0 or 1 && model.sit_goods[shelf][slot] is { } good) return good.Position;
        var shelves = shopRoomPath?.Sit_Pos;
        var p = shelves is not null && shelf < shelves.Length ? shelves[shelf].Position : Transform.Position;
        return p + new Vector3(0f, 1.4f, slot == 0 ? -0.3f : 0.3f);
    }

    public void ParbolicAnimat(Vector3 startPos, Vector3 endPos, AiBase_Move ai) =>
        ParabolicMove.ParbolicAnimat(startPos, endPos, _flightOver, ai, FlightSpeed, FlightHeight);

    private void FlightOver(AiBase_Move ai)
    {
        if (!EngineObject.Exists(ai)) return;
        PoolMgr.Inst.Spawn("DragEffect", null, ai.Transform.Position);
        if (ai is AiBase_Warrior w) WarriorOutfit.Dress(w, index, shopRoomSave?.weap_lv ?? 1);
        ai.WaitMinute(VictoryDelay, _toVictory);
    }

    /// <summary>
    /// The pose is over: the customer leaves and frees its seat. A late pose of a body that is no customer of this
    /// room (one the pools took back at a chapter change and handed out again) must not count a place free.
    /// </summary>
    public void VictoryOver(AiBase_Move ai)
    {
        if (shopRoomPath?.StudyingList.Contains(ai) == true) ai.WaitMinute(LeaveDelay, _leave);
    }

    private void Leave(AiBase_Move ai)
    {
        ai.servedOnce = true;
        SendOn(ai);
        ai.aiBase_Col?.ShowBubble((BubbleType)(id + 4), id);
        if (ai.haveAllWrap) DrawSoldierCard(ai);
    }

    /// <summary>Frees the customer's seat, lets the head of the line in and walks the customer out.</summary>
    private void SendOn(AiBase_Move ai)
    {
        ai.shoppingState = ShoppingState.toExit;
        shopRoomPath?.NextComein(ai);
    }

    /// <summary>One good flies from <paramref name="from"/> into the first empty storage slot; false when the storage is full.</summary>
    public bool PutInStorage(Vector3 from)
    {
        int slot = StoreOne();
        if (slot < 0) return false;
        ParabolicMove.ParbolicAnimat(from, StorageGoodPosition(slot), Landing(slot), FlightSpeed, FlightHeight);
        return true;
    }

    /// <summary>
    /// Books the first empty storage slot for a good about to fly in: the saved count takes it at once, the slot is
    /// <see cref="goodState.fly"/> until <see cref="GoodLanded"/>. Its slot, or -1 when the storage is full.
    /// </summary>
    public int StoreOne()
    {
        var save = shopRoomSave;
        if (save is null || save.warehouseNum >= maxWarhouseNum) return -1;
        int slot = Array.IndexOf(fogetUseWarehouseNum, goodState._None);
        if (slot < 0) return -1;
        fogetUseWarehouseNum[slot] = goodState.fly;
        save.warehouseNum++;
        return slot;
    }

    /// <summary>What a good's flight into <paramref name="slot"/> calls when it lands.</summary>
    public Action Landing(int slot) => _landings[slot];

    /// <summary>The good booked into <paramref name="slot"/> has landed: it lies there, shown, and may be taken.</summary>
    public void GoodLanded(int slot)
    {
        if (slot < 0 || slot >= StorageSlots || fogetUseWarehouseNum[slot] != goodState.fly) return;
        fogetUseWarehouseNum[slot] = goodState.waitBrr;
        warehouseNum++;
        shopLevelCol?.SetStorageGoods();
    }

    /// <summary>Goods flying into the storage.</summary>
    public int GoodsFlyingIn
    {
        get
        {
            int n = 0;
            foreach (var s in fogetUseWarehouseNum)
                if (s == goodState.fly) n++;
            return n;
        }
    }

    /// <summary>One good is taken out of the first storage slot that holds one: its slot, or -1 when none lies there.</summary>
    public int TakeFromStorage()
    {
        int slot = Array.IndexOf(fogetUseWarehouseNum, goodState.waitBrr);
        if (slot < 0 || warehouseNum <= 0 || shopRoomSave is null) return -1;
        fogetUseWarehouseNum[slot] = goodState._None;
        warehouseNum--;
        shopRoomSave.warehouseNum--;
        shopLevelCol?.SetStorageGoods();
        return slot;
    }

    /// <summary>Goods that found no place: counted and logged, never silently lost.</summary>
    public void DropGoods(int count)
    {
        goodsDropped += count;
        Log.Warning($"Room {id}: {count} goods found no place on the shelves or in storage and were dropped.");
    }

    /// <summary>A waiter put a good on slot <paramref name="weapIndex"/> of shelf <paramref name="shelf"/>.</summary>
    public void CarryOver(int shelf, int weapIndex)
    {
        shopRoomPath?.CarryOver(shelf);
        if (shelf >= 0 && shelf < ShelfCount) shopLevelCol?.RenderGoodsShelf(shelf);
    }

    /// <summary>Goods at the forges, in the workers' hands, on their way to or flying into storage, in storage and on the shelves.</summary>
    public int GoodsInRoom()
    {
        int n = warehouseNum + GoodsFlyingIn + onRoadWeapNum;
        foreach (var c in shopRoomSave?.goodsShelfNum ?? Array.Empty<int>()) n += c;
        foreach (var f in ForgeList) n += f.GoodsHeld;
        foreach (var w in waitList) n += w.GoodsHeld;
        return n;
    }
}
