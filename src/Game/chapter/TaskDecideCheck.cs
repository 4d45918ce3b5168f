using System.Numerics;

/// <summary>
/// The checks of the chapter task kinds, declared in kind order (kind k is the k-th method); each writes the
/// slot's progress where the kind shows one and answers whether the task is done.
/// </summary>
public sealed class TaskDecideCheck
{
    /// <summary>The slot progress the checks write, the running task record's.</summary>
    public BigInteger[]? completionNum;

    private static PlayerDataMgr Player => PlayerDataMgr.Inst;

    private void Progress(TaskProper p, BigInteger value)
    {
        if (completionNum is { } done && p.index >= 0 && p.index < done.Length) done[p.index] = value;
    }

    private BigInteger Counted(TaskProper p) =>
        completionNum is { } done && p.index >= 0 && p.index < done.Length ? done[p.index] : BigInteger.Zero;

    /// <summary>A room level field against the target; a locked room shows nothing and is not done.</summary>
    private bool RoomField(TaskProper p, Func<ShopRoomSave, int> field)
    {
        if (Player.GetShopRoom_key(p.Id, -1) is not { } room) return false;
        int value = field(room);
        Progress(p, value);
        return value >= p.Num;
    }

    private static CashDeskSave? Desk(TaskProper p) => Player.GetCashDesk_Index(p.Id - 1, -1);

    private bool HeroCount(TaskProper p, Func<HeroicRoleSave, int> field)
    {
        int n = 0;
        foreach (var hero in Player.GetAllHeroicRoleSave().Values)
            if (field(hero) >= p.Num) n++;
        Progress(p, n);
        return n >= p.Id;
    }

    public bool BuildShopRoom(TaskProper p)
    {
        bool built = Player.GetShopRoom_key(p.Id, -1) is not null;
        Progress(p, built ? 1 : 0);
        return built;
    }

    public bool UpShopRoomLv(TaskProper p) => RoomField(p, r => r.roomLevel);

    public bool UpShopRoomTime(TaskProper p) => RoomField(p, r => r.CurTimeLv);

    public bool UpgradeShopRoomSit(TaskProper p) => RoomField(p, r => r.sitLv);

    public bool UpgradeShopRoomForgeLv(TaskProper p) => RoomField(p, r => r.forgeLv);

    public bool UpgradeShopRoomWaiterLv(TaskProper p) => RoomField(p, r => r.waiterLv);

    public bool UnlockDraftOfficer(TaskProper p)
    {
        bool open = Desk(p)?.level > 0;
        Progress(p, open ? 1 : 0);
        return open;
    }

    public bool UpgradeDraftOfficer(TaskProper p)
    {
        int level = Desk(p)?.level ?? 0;
        Progress(p, level);
        return level >= p.Num;
    }

    public bool UpgradeCustomerFlow(TaskProper p)
    {
        int level = Player.GetCustomerFlowSave(-1)?.lv ?? 0;
        Progress(p, Math.Min(level, p.Num));
        return level >= p.Num;
    }

    public bool CheckKillMonsterNum(TaskProper p) => Counted(p) >= p.Num;

    public bool CheckKillBossNum(TaskProper p)
    {
        bool beaten = Player.GetCurCamabtRoomIndex(-1) >= p.Num;
        Progress(p, beaten ? 1 : 0);
        return beaten;
    }

    public bool CheckRecruitNum(TaskProper p) => Counted(p) >= p.Num;

    public bool UpHeroiceLv(TaskProper p) => HeroCount(p, h => h.Level);

    public bool CheckHeroiceStarLv(TaskProper p) => HeroCount(p, h => h.starLv);

    public bool CheckTowerLevel(TaskProper p)
    {
        int floor = GlobalMethod.Inst.PlayerRankData?.floorLevel ?? 0;
        Progress(p, floor);
        return floor >= p.Id;
    }

    public bool UnlockTechSkill(TaskProper p) => Player.GetTechSkillLv(p.Id) > 0;

    /// <summary>The technology must go beyond the target, not reach it.</summary>
    public bool UpTechSkillLv(TaskProper p)
    {
        int level = Player.GetTechSkillLv(p.Id);
        Progress(p, level);
        return level > p.Num;
    }

    public bool Gold(TaskProper p) => Counted(p) >= p.Num;

    /// <summary>The checks in kind order: kind k at position k - 1.</summary>
    public Func<TaskProper, bool>[] InOrder() => new Func<TaskProper, bool>[]
    {
        BuildShopRoom, UpShopRoomLv, UpShopRoomTime, UpgradeShopRoomSit, UpgradeShopRoomForgeLv, UpgradeShopRoomWaiterLv,
        UnlockDraftOfficer, UpgradeDraftOfficer, UpgradeCustomerFlow, CheckKillMonsterNum, CheckKillBossNum, CheckRecruitNum,
        UpHeroiceLv, CheckHeroiceStarLv, CheckTowerLevel, UnlockTechSkill, UpTechSkillLv, Gold,
    };
}
