using System.Numerics;

// The chapter economy: shop rooms and their levels, seats, shopping time, waiters and forges, the registration
// desks, the customer flow, reviews, the mall's revenue per minute and the progress through the combat rooms.
// Callers check and spend the prices first; these operations only apply the level-up. Every operation takes the
// chapter last (-1: the current one) and does nothing for a chapter or room the player does not have.
public sealed partial class PlayerDataMgr
{
    public const int MaxReviews = 50;

    public Dictionary<int, ShopRoomSave>? GetAllShopRoomData(int _chapterID)
    {
        var c = FindChapter(_chapterID);
        return c is null ? null : c.shopRoomSave ??= new Dictionary<int, ShopRoomSave>();
    }

    public ShopRoomSave? GetShopRoom_key(int id, int _chapterID) =>
        GetAllShopRoomData(_chapterID) is { } rooms && rooms.TryGetValue(id, out var room) ? room : null;

    /// <summary>Adds the room's record; its hero's room skill counts from the start when the hero is owned.</summary>
    public void UnlockRoom(int id, int _chapterId)
    {
        var rooms = GetAllShopRoomData(_chapterId);
        if (rooms is null || rooms.ContainsKey(id)) return;
        var room = new ShopRoomSave(id);
        int hero = ShopRoomBasic_DataGetter.GetDataByID(id, -1)?.HeroicRole ?? 0;
        room.skillLv[4] = OwnedHero(hero)?.roomSkillLv ?? 0;
        rooms[id] = room;
    }

    /// <summary>
    /// One room level. Inside a stage of ten the stage's row adds its small steps; the tenth level completes the stage
    /// with the row of the stage it ends and gives the room's promotion stars.
    /// </summary>
    public void UpdateShopRoomLv(int id, int _chapterID)
    {
        var room = GetShopRoom_key(id, _chapterID);
        if (room is null) return;
        int level = ++room.roomLevel;
        var basic = ShopRoomBasic_DataGetter.GetDataByID(id, _chapterID);
        foreach (int goodsLevel in basic?.unlockSitLv ?? Array.Empty<int>())
            if (goodsLevel == level) room.weap_lv++;
        bool completes = ShopRoomLevels.StartsStage(level);
        var stage = ShopRoomStage_DataGetter.GetDataBySameID(id, completes ? ShopRoomLevels.StageOf(level) - 1 : ShopRoomLevels.StageOf(level), _chapterID);
        if (stage is null) return;
        float combat = completes ? stage.advAddCombat : stage.upAddCombat;
        room.curCombatNum += combat;
        room.curIncome += completes ? stage.advAddIncome : stage.upAddIncome;
        if (completes) SetMallStar(basic?.ProteAddStar ?? 0, _chapterID);
        ShopRoomSave.AddCombatShares(room.combatAddinfo ??= new float[9], stage.CombatToAtt ?? Array.Empty<float>(), k => combat * k);
        room.upRoomGold += stage.IncreaseCost;
    }

    /// <summary>One seat level for the room at <paramref name="index"/> (its id less one).</summary>
    public void UpdateShopRoomSit(int index, int _chapterID)
    {
        if (GetShopRoom_key(index + 1, _chapterID) is { } room) room.sitLv++;
    }

    public void UpdateShopRoomTime(int id, int _chapterID)
    {
        var room = GetShopRoom_key(id, _chapterID);
        var time = ShopRoomTime_DataGetter.GetDataByID(id, _chapterID);
        if (room is null || time is null) return;
        int n = ++room.CurTimeLv;
        room.upTimeGold = time.BasicStudyCost + GlobalMethod.Multiplication(n * time.Increase, time.IncreaseRate + 1);
        room.CurTime = ShopRoomSave.ShoppingTimeAt(time, n);
    }

    /// <summary>One waiter level; every tenth level brings one more waiter and one more storage level, up to the room's caps.</summary>
    public void UpWaiter(int id, int _chapterID)
    {
        var room = GetShopRoom_key(id, _chapterID);
        if (room is null) return;
        room.waiterLv++;
        if (WaiterLevel_DataGetter.GetDataBySameID(id, ShopRoomLevels.StageOf(room.waiterLv), _chapterID) is { } row)
        {
            room.waiterUpGold += row.upLvCos;
            room.waiterMoveSpeed += row.addmoveSpeed;
            room.waiterMoveSpeed_ui += row.addmoveSpeedUI;
        }
        if (!ShopRoomLevels.StartsStage(room.waiterLv)) return;
        var basic = ShopRoomBasic_DataGetter.GetDataByID(id, _chapterID);
        room.storage_lv = Math.Min(room.storage_lv + 1, basic?.storageMaxlv ?? 0);
        room.waiterNum = Math.Min(room.waiterNum + 1, basic?.waiterNum ?? 0);
    }

    /// <summary>One forge level; every tenth level brings one more forge bed up to the room's cap and a new bed model.</summary>
    public void UpForge(int id, int _chapterID)
    {
        var room = GetShopRoom_key(id, _chapterID);
        if (room is null) return;
        room.forgeLv++;
        if (ShopRoomLevels.StartsStage(room.forgeLv))
        {
            room.forgeBedNum = Math.Min(room.forgeBedNum + 1, ShopRoomBasic_DataGetter.GetDataByID(id, _chapterID)?.ForgeNum ?? 0);
            room.forgeBedModelLv++;
        }
        if (ForgeLevel_DataGetter.GetDataBySameID(id, ShopRoomLevels.StageOf(room.forgeLv), _chapterID) is not { } row) return;
        room.forgeUpGold += row.upLvCos;
        room.forgeTime = MathExtension.ConvertTwoDecimal(room.forgeTime - row.makeTime, 2);
    }

    public List<CashDeskSave>? GetAllCashDeskData(int _chapterID)
    {
        var c = FindChapter(_chapterID);
        return c is null ? null : c.cashDeskSave ??= new List<CashDeskSave>();
    }

    /// <summary>The desk at a position; desks up to it that the chapter does not hold yet are added locked.</summary>
    public CashDeskSave? GetCashDesk_Index(int index, int _chapterID)
    {
        var desks = GetAllCashDeskData(_chapterID);
        if (desks is null || index < 0) return null;
        while (desks.Count <= index) desks.Add(new CashDeskSave(desks.Count + 1, 0));
        return desks[index];
    }

    /// <summary>One desk level; opening a desk and completing a stage of ten give stars.</summary>
    public void UpCashDesk(int index, int _chapterID)
    {
        var desk = GetCashDesk_Index(index, _chapterID);
        if (desk is null) return;
        var basic = CashCheckBasic_DataGetter.GetDataByIndex(index);
        if (desk.level == 0) SetMallStar(basic?.unlockStar ?? 0, _chapterID);
        if (ShopRoomLevels.IsStageStep(desk.level)) SetMallStar(basic?.UpStar ?? 0, _chapterID);
        int n = ++desk.level;
        if (CashCheckUpgrade_DataGetter.GetDataByIndex(index) is not { } up) return;
        desk.CurTime = MathExtension.ConvertTwoDecimal(desk.CurTime - up.ReduceTime, 2);
        desk.upRoomGold = GlobalMethod.Multiplication(up.UpRate * n, up.UpRate2 * n + 1);
    }

    public CustomerFlowSave? GetCustomerFlowSave(int _chapterId)
    {
        var c = FindChapter(_chapterId);
        return c is null ? null : c.customerFlowSave ??= new CustomerFlowSave(0);
    }

    /// <summary>Seconds between two customers, shortened by the running speed-up.</summary>
    public float GetGenerateAiTime(int _chapterId)
    {
        var flow = GetCustomerFlowSave(_chapterId);
        if (flow is null) return 0f;
        if (flow.curAddSpeedId <= 0) return flow.generateAiTime;
        int effect = CustomerFlowAds_DataGetter.GetDataByIndex(flow.curAddSpeedId - 1, _chapterId)?.Effect ?? 0;
        return flow.generateAiTime * (1 - effect / 100f);
    }

    public void AddSpeedEvent(int id, int _chapterId)
    {
        var flow = GetCustomerFlowSave(_chapterId);
        if (flow is null) return;
        flow.curAddSpeedId = id;
        flow.downTime = CustomerFlowAds_DataGetter.GetDataByIndex(id - 1, _chapterId)?.time ?? 0;
        ShopRoomLvMgr.Inst.BeginAddSpeedCustomer(true);
    }

    public void UpCustomerFlowLv(int _chapterId)
    {
        var flow = GetCustomerFlowSave(_chapterId);
        if (flow is null) return;
        flow.lv++;
        flow.generateAiTime = CustomerFlowSave.SecondsBetweenCustomers(flow.lv, _chapterId);
    }

    /// <summary>The flow level's customers a minute, scaled by how well the current chapter is reviewed, rounded up.</summary>
    public int CalculateStudentsPerMinute(int chapter)
    {
        var flow = GetCustomerFlowSave(chapter);
        if (flow is null) return 0;
        int percent = (int)(GetApplauseRate(-1) * 100);
        int factor = percent switch
        {
            >= 80 => 125,
            >= 60 => 90,
            >= 40 => 75,
            >= 20 => 65,
            >= 0 => 50,
            _ => 0,
        };
        int perMinute = CustomerFlow_DataGetter.GetDataByIndex(flow.lv - 1, -1)?.Attribute ?? 0;
        int scaled = perMinute * factor;
        return scaled / 100 + (scaled % 100 != 0 ? 1 : 0);
    }

    public bool CheckAddSpeed(int chapterID) => false;

    public List<AppraiseSave>? GetAppraiseSaveList(int _chapterId)
    {
        var c = FindChapter(_chapterId);
        return c is null ? null : c.AppraiseSaveList ??= new List<AppraiseSave>();
    }

    /// <summary>Keeps the latest reviews: a full list drops its oldest first.</summary>
    public void AddAppraiseSave(AppraiseSave appraise, int _chapterId)
    {
        var list = GetAppraiseSaveList(_chapterId);
        if (list is null) return;
        DropOldestReviews(list);
        list.Add(appraise);
    }

    /// <summary>Like <see cref="AddAppraiseSave"/>, but a full list's oldest record is reused for the new review.</summary>
    public void AddAppraiseSave(int id, int index, int roomId, int _chapterId)
    {
        var list = GetAppraiseSaveList(_chapterId);
        if (list is null) return;
        var reused = list.Count >= MaxReviews ? list[0] : null;
        DropOldestReviews(list);
        if (reused is null) reused = new AppraiseSave(id, index, roomId);
        else reused.Set(id, index, roomId);
        list.Add(reused);
    }

    private static void DropOldestReviews(List<AppraiseSave> list)
    {
        if (list.Count >= MaxReviews) list.RemoveRange(0, list.Count - MaxReviews + 1);
    }

    /// <summary>The share of good reviews, 0 to 1; 0 without reviews.</summary>
    public float GetApplauseRate(int _chapterId)
    {
        var list = GetAppraiseSaveList(_chapterId);
        if (list is null || list.Count == 0) return 0f;
        return list.Count(a => a.goodReview) / (float)list.Count;
    }

    /// <summary>
    /// The mall's gold a minute: each room's seats at its shopping time, its workers, and what the registration desks
    /// pass on (odd rooms through desks 0 and 1, even rooms through desks 2 and 3) times the customer-flow level.
    /// Desks and flow are the current chapter's. Technology and hero bonuses of a sale are not part of it.
    /// </summary>
    public BigInteger GetShoppingMallRevenue(int chapterId)
    {
        var k = Const_DataGetter.Data;
        float coe = k?.MallRevenueCoe ?? 0f, coeForge = k?.MallRevenueCoeForge ?? 0f, cash = k?.MallRevenueCash ?? 0f;
        BigInteger total = 0, oddSum = 0, evenSum = 0;
        foreach (var room in GetAllShopRoomData(chapterId)?.Values ?? Enumerable.Empty<ShopRoomSave>())
        {
            total += GlobalMethod.Multiplication(room.curIncome * room.sitLv, 60f / room.CurTime * coe);
            total += GlobalMethod.Multiplication(room.curIncome, ((room.waiterLv + room.forgeLv) / 100f + room.forgeBedNum + room.waiterNum) * coeForge);
            if (room.id % 2 == 1) oddSum += room.curIncome;
            else evenSum += room.curIncome;
        }
        var desks = GetAllCashDeskData(-1);
        var passedOn = GlobalMethod.Multiplication(oddSum, DeskFactor(desks, 0)) + GlobalMethod.Multiplication(evenSum, DeskFactor(desks, 2));
        int flowLevel = GetCustomerFlowSave(-1)?.lv ?? 0;
        return total + GlobalMethod.Multiplication(passedOn, cash * flowLevel);
    }

    /// <summary>60 s over the summed service times of the desks at <paramref name="first"/> and the one after; 0 while neither is open.</summary>
    private static float DeskFactor(List<CashDeskSave>? desks, int first)
    {
        int open = 0;
        float time = 0f;
        for (int i = first; i < first + 2; i++)
        {
            if (desks is null || i >= desks.Count) continue;
            if (desks[i].level >= 1) open++;
            time += desks[i].CurTime;
        }
        bool zero = MathF.Abs(time) < MathF.Max(1e-6f * MathF.Abs(time), float.Epsilon * 8);
        return open == 0 || zero ? 0f : 60f / time;
    }

    /// <summary>The rooms' combat values, each cut to a whole number.</summary>
    public BigInteger GetShopAllCombat(int _chapterID)
    {
        BigInteger sum = 0;
        foreach (var room in GetAllShopRoomData(_chapterID)?.Values ?? Enumerable.Empty<ShopRoomSave>()) sum += (int)room.curCombatNum;
        return sum;
    }

    public int GetCurCamabtRoomIndex(int _chapterID) => FindChapter(_chapterID)?.curMonsterRoomIndex.Item1 ?? 0;

    public int GetCurCamabtRoomMonsterNum(int _chapterID) => FindChapter(_chapterID)?.curMonsterRoomIndex.Item2 ?? 0;

    public int GetCurCamabtRoomMonsterLevel(int _chapterID) => FindChapter(_chapterID)?.curMonsterRoomIndex.Item3 ?? 0;

    /// <summary>One more monster met in the current combat room.</summary>
    public void SetCurCamabtRoomMonsterNum(int _chapterID)
    {
        if (FindChapter(_chapterID) is { } c) c.curMonsterRoomIndex.Item2++;
    }

    /// <summary>The room's monsters one level stronger after a boss challenge.</summary>
    public void SetCurCamabtRoomMonsterLevel(int _chapterID)
    {
        if (FindChapter(_chapterID) is not { } c) return;
        c.curMonsterRoomIndex.Item3++;
        c.CurCamabtLevel++;
    }

    public void SetNextCamabtRoom(int _chapterID)
    {
        if (FindChapter(_chapterID) is not { } c) return;
        c.curMonsterRoomIndex = (c.curMonsterRoomIndex.Item1 + 1, 0, 1, c.curMonsterRoomIndex.Item4);
        c.CurCamabtLevel++;
    }

    /// <summary>Whether the chapter's last boss (the ninth combat room) is beaten; the chapter is taken as given.</summary>
    public bool GetLasBossIsDie(int chapterId) =>
        data.chapterData is not null && data.chapterData.TryGetValue(chapterId, out var c) && c.curMonsterRoomIndex.Item1 > 8;
}
