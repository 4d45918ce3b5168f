namespace Game.Content.Tables;

/// <summary>
/// The tower: 200 floors with a boss on every tenth. Each floor is sized against the team a player is expected
/// to bring there (team size and hero level grow with the floor) and made a little harder than that on the way
/// up. Also the idle rewards and the hundred climbing robots of the rank list.
/// </summary>
public sealed class TowerTables : ITableGenerator
{
    public const int TopFloor = 200;
    public const int BossEvery = 10;
    public const int MostMobs = 5;
    public const int RandomRankFloors = 30;

    // The seconds a floor's team should need for one mob and for the boss, and the hits of each it should survive.
    private const float MobSeconds = 7f;
    private const float BossSeconds = 30f;
    private const float MobHitsToKill = 25f;
    private const float BossHitsToKill = 8f;

    public IEnumerable<TableText> Generate()
    {
        yield return new TableText("TowerFloor", Floors());
        yield return new TableText("TowerOffline", Offline());
        yield return new TableText("TowerPlayerRandomLevel", PlayerRandomLevels());
        yield return new TableText("TowerPlayerSpecRule", PlayerSpecRules());
        yield return new TableText("TowerRobotFloorWeight", RobotFloorWeights());
        yield return new TableText("TowerRobotRandomLevel", RobotRandomLevels());
    }

    public static bool IsBossFloor(int floor) => floor % BossEvery == 0;

    public static int ExpectedLevel(int floor) => Math.Min(HeroTables.TopLevel, 1 + (int)MathF.Round(0.8f * (floor - 1)));

    public static int ExpectedTeam(int floor) => Math.Min(5, 2 + floor / 15);

    /// <summary>Enemies grow 0.4% a floor faster than the expected team.</summary>
    private static float Difficulty(int floor) => 1 + 0.004f * floor;

    private static readonly Lazy<(float Hp, float Atk, float Def, float Power)[]> AverageHero = new(() =>
        Enumerable.Range(0, HeroTables.TopLevel + 1).Select(level =>
        {
            if (level == 0) return (0f, 0f, 0f, 0f);
            var figures = HeroTables.HeroIds.Select(id => HeroTables.FiguresAt(id, level)).ToArray();
            return ((float)figures.Average(f => f.Hp), (float)figures.Average(f => f.Atk), (float)figures.Average(f => f.Def),
                (float)figures.Average(f => f.Power));
        }).ToArray());

    /// <summary>Damage a second of the expected team: heroes attack about every two seconds, each soldier with a quarter of its hero's attack.</summary>
    private static float TeamDamage(int floor)
    {
        int level = ExpectedLevel(floor);
        return ExpectedTeam(floor) * AverageHero.Value[level].Atk * 0.5f * (1 + HeroTables.SoldiersAt(level) * 0.26f);
    }

    /// <summary>The raw hit that takes an average hero of the floor down in the given number of hits, through its defence.</summary>
    private static float HitToKill(int floor, float hits)
    {
        int level = ExpectedLevel(floor);
        var hero = AverageHero.Value[level];
        float defence = HeroTables.Exp()[level - 1].defensiveCoe * hero.Def + 1;
        return hero.Hp * defence / hits * Difficulty(floor);
    }

    public static int MobHealth(int floor) => (int)MathF.Round(TeamDamage(floor) * MobSeconds * Difficulty(floor));

    public static int BossHealth(int floor) => (int)MathF.Round(TeamDamage(floor) * BossSeconds * Difficulty(floor));

    public static int MobCount(int floor) => IsBossFloor(floor) ? 2 : Math.Min(MostMobs, 2 + (floor - 1) / 50);

    /// <summary>Seven mob kinds take turns up the tower, each over a band of floors.</summary>
    public static int MobKind(int floor) => Math.Min(MonsterTables.KindsPerSeries - 1, (floor - 1) * MonsterTables.KindsPerSeries / TopFloor);

    public static int BossKind(int floor) =>
        Math.Min(MonsterTables.KindsPerSeries - 1, (floor / BossEvery - 1) * MonsterTables.KindsPerSeries / (TopFloor / BossEvery));

    private static int MiddleFloor(Func<int, bool> ofKind)
    {
        var floors = Enumerable.Range(1, TopFloor).Where(ofKind).ToArray();
        return floors[floors.Length / 2];
    }

    /// <summary>A mob kind's attack share, taken at the middle of its floors.</summary>
    public static float MobAttackShare(int kind)
    {
        int floor = MiddleFloor(f => MobKind(f) == kind);
        return MathF.Round(HitToKill(floor, MobHitsToKill) / MobHealth(floor), 4);
    }

    public static float BossAttackShare(int kind)
    {
        int floor = MiddleFloor(f => IsBossFloor(f) && BossKind(f) == kind);
        return MathF.Round(HitToKill(floor, BossHitsToKill) / BossHealth(floor), 4);
    }

    public static TowerFloor_PropertyBase[] Floors() =>
        Enumerable.Range(1, TopFloor).Select(floor =>
        {
            bool boss = IsBossFloor(floor);
            int level = ExpectedLevel(floor);
            var (rewardId, rewardStage, rewardAmount) = SecondReward(floor);
            var (chestId, chestAmount) = Chest(floor);
            return new TowerFloor_PropertyBase
            {
                ID = floor,
                Power = (int)MathF.Round(ExpectedTeam(floor) * AverageHero.Value[level].Power * Difficulty(floor) * (boss ? 1.2f : 1f)),
                BossID = boss ? MonsterTables.TowerBoss(BossKind(floor)) : 0,
                BossDamage = boss ? BossHealth(floor) : 0,
                MonsterID = MonsterTables.TowerMob(MobKind(floor)),
                MonsterDamage = MobHealth(floor),
                MonsterAmount = MobCount(floor),
                FloorRewardID1 = 1,
                FloorRewardStage1 = 0,
                FloorRewardAmount1 = MathF.Round(2 + 0.05f * floor, 2),
                FloorRewardID2 = rewardId,
                FloorRewardStage2 = rewardStage,
                FloorRewardAmount2 = rewardAmount,
                BossTreasureID = chestId,
                BossTreasureAmount = chestAmount,
            };
        }).ToArray();

    /// <summary>Boss floors give a weapon (the twelve in turn, of rising stage), every fifth floor weapon stones, the others hero experience.</summary>
    private static (int Id, int Stage, int Amount) SecondReward(int floor)
    {
        if (IsBossFloor(floor))
        {
            int boss = floor / BossEvery;
            return (WeaponTables.WeaponIds[(boss - 1) % WeaponTables.WeaponIds.Count], Math.Min(6, 1 + boss / 4), 1);
        }
        if (floor % 5 == 0) return (9, 0, 10 + floor / 5);
        return (4, 0, (int)MathF.Round(30 * MathF.Pow(1.02f, floor - 1)));
    }

    /// <summary>The boss chest: jewels, hero skill points and gold keys in turn.</summary>
    private static (int Id, int Amount) Chest(int floor)
    {
        if (!IsBossFloor(floor)) return (0, 0);
        int boss = floor / BossEvery;
        return (boss % 3) switch
        {
            1 => (2, 30 + 5 * boss),
            2 => (8, 20 + 2 * boss),
            _ => (12, 1 + boss / 6),
        };
    }

    public static TowerOffline_PropertyBase[] Offline() =>
        Enumerable.Range(1, TopFloor).Select(floor => new TowerOffline_PropertyBase
        {
            ID = floor,
            Exp = MathF.Round(5 * MathF.Pow(1.015f, floor - 1), 2),
            EquipmentTime = Math.Max(20f, 40 - 0.1f * floor),
            EquipmentRange = WeaponTables.WeaponIds.ToArray(),
            EquipmentStage = floor < 50 ? new[] { 1 } : floor < 100 ? new[] { 1, 2 } : floor < 150 ? new[] { 2, 3 } : new[] { 3, 4 },
            OtherItemID1 = 9,
            OtherItemCount1 = 5 + floor / 10,
            OtherItemID2 = floor >= 20 ? 2 : 0,
            OtherItemCount2 = floor >= 20 ? 5 + floor / 20 : 0,
        }).ToArray();

    /// <summary>
    /// The rank shown on low floors is drawn around the rank the robots' starting floors give the player there,
    /// so that it meets the real rank when the random ranks end.
    /// </summary>
    public static TowerPlayerRandomLevel_PropertyBase[] PlayerRandomLevels()
    {
        var weights = RobotFloorWeights();
        float total = weights.Sum(w => w.Weight);
        return Enumerable.Range(1, RandomRankFloors).Select(floor =>
        {
            float above = weights.Where(w => w.FloorLevel > floor).Sum(w => w.Weight) / total;
            int expected = 1 + (int)MathF.Round(100 * above);
            int min = Math.Max(1, expected - 2);
            return new TowerPlayerRandomLevel_PropertyBase { ID = floor, RandomMin = min, RandomMax = min + 5 };
        }).ToArray();
    }

    /// <summary>Robots near the player climb a little faster; the rules stand highest floor first, since the first that applies wins.</summary>
    public static TowerPlayerSpecRule_PropertyBase[] PlayerSpecRules() =>
        new[]
        {
            new TowerPlayerSpecRule_PropertyBase { PlayerFloor = 120, RobotFloor = new[] { 100, 140 }, RobotExtraAdd = new[] { 2, 4 } },
            new TowerPlayerSpecRule_PropertyBase { PlayerFloor = 60, RobotFloor = new[] { 50, 80 }, RobotExtraAdd = new[] { 2, 4 } },
            new TowerPlayerSpecRule_PropertyBase { PlayerFloor = 20, RobotFloor = new[] { 10, 40 }, RobotExtraAdd = new[] { 2, 3 } },
        };

    /// <summary>Robots start on the odd floors below 60, most of them low.</summary>
    public static TowerRobotFloorWeight_PropertyBase[] RobotFloorWeights() =>
        Enumerable.Range(0, 30).Select(i => new TowerRobotFloorWeight_PropertyBase
        {
            FloorLevel = 1 + 2 * i,
            Weight = (int)MathF.Round(60 * MathF.Pow(0.9f, i)) + 1,
        }).ToArray();

    /// <summary>
    /// Robots climb up to three floors a day low in the tower, up to one near the top (a climb is drawn from one below
    /// the row's least to one below its most). Only the top floor stops a robot, so none may land on it: a floor whose
    /// climb could reach it exactly passes the top by one instead, and lands again a little below it, so the robots
    /// of a long absence keep spreading over the highest floors instead of gathering on the last.
    /// </summary>
    public static TowerRobotRandomLevel_PropertyBase[] RobotRandomLevels() =>
        Enumerable.Range(1, TopFloor).Select(floor =>
        {
            int most = floor < 50 ? 4 : floor < 120 ? 3 : 2;
            bool reachesTop = floor < TopFloor && floor + most - 1 >= TopFloor;
            int leap = TopFloor - floor + 2;
            return new TowerRobotRandomLevel_PropertyBase
            {
                ID = floor,
                RobotAddMin = reachesTop ? leap : 1,
                RobotAddMax = reachesTop ? leap : most,
            };
        }).ToArray();
}
