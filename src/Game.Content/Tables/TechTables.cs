namespace Game.Content.Tables;

/// <summary>
/// The technology tree and the windmill that makes technology points. Technology 1000 + k grants bonus kind k;
/// each node needs the node before it in the tree at level 2. Prices are technology points: the first node's
/// unlock costs one gathering of the first windmill level (the tutorial pays it), the others 20 · 1.5^(slot − 2),
/// and every level 45 % more than the last.
/// </summary>
public sealed class TechTables : ITableGenerator
{
    public const int TechPoints = 5;
    public const int WindmillLevels = 20;

    /// <summary>Bonus kind, top level, bonus per level, in tree order (slot 1 first).</summary>
    private static readonly (int Kind, int MaxLevel, float PerLevel, string Note)[] Tree =
    {
        (2, 20, 3f, "店铺收入 +%"),
        (1, 10, 5f, "战士伤害 +%"),
        (4, 10, 4f, "服务员速度 +%"),
        (5, 10, 10f, "科技点产量 +%"),
        (3, 10, 0.05f, "锻造时间 -秒"),
        (6, 10, 3f, "顾客移动速度 +%"),
        (9, 10, 2f, "首领挑战时间 +秒"),
        (7, 10, 2f, "好评几率 +点"),
        (10, 10, 10f, "触发广告奖励 +%"),
        (8, 10, 30f, "离线收益时长 +"),
        (11, 10, 10f, "怪物金币 +%"),
    };

    public IEnumerable<TableText> Generate()
    {
        yield return new TableText("TechUpInterface", Nodes());
        yield return new TableText("TechLevelConfig", Levels());
        yield return new TableText("TechOutputConfig", Windmill());
    }

    public static int IdOf(int kind) => 1000 + kind;

    private static int UnlockStars(int slot) => 8 * (slot - 1);

    private static int UnlockPrice(int slot) => slot == 1 ? Windmill()[0].Productivity : (int)Math.Round(20 * Math.Pow(1.5, slot - 2));

    public static TechUpInterface_PropertyBase[] Nodes() =>
        Tree.Select((t, i) => new TechUpInterface_PropertyBase
        {
            ID = IdOf(t.Kind),
            bz = t.Note,
            sort = i + 1,
            name = TableTextGroups.Key(TableTextGroups.TechName, t.Kind),
            LockDesc = TableTextGroups.Key(TableTextGroups.TechLocked, t.Kind),
            nameValue = TableTextGroups.Key(TableTextGroups.TechValue, t.Kind),
            Icon = "techIcon_" + t.Kind,
            UnlockTechLevel = i == 0 ? new[] { 0, 0 } : new[] { IdOf(Tree[i - 1].Kind), 2 },
            needMallStar = UnlockStars(i + 1),
            MaxLevel = t.MaxLevel,
        }).ToArray();

    /// <summary>Rows 0 to the top level of every node; level L grants L times the bonus per level and asks 3 L more stars than the unlock.</summary>
    public static TechLevelConfig_PropertyBase[] Levels() =>
        (from i in Enumerable.Range(0, Tree.Length)
         let t = Tree[i]
         from level in Enumerable.Range(0, t.MaxLevel + 1)
         select new TechLevelConfig_PropertyBase
         {
             ID = IdOf(t.Kind),
             level = level,
             Desc = TableTextGroups.Key(TableTextGroups.TechNextLevel, t.Kind),
             UpNeedTepy = TechPoints,
             UpNeedNum = (int)Math.Round(UnlockPrice(i + 1) * Math.Pow(1.45, level)),
             BuffTepy = t.Kind,
             BuffEffect = (float)Math.Round(t.PerLevel * level, 2),
             needMallStar = UnlockStars(i + 1) + 3 * level,
         }).ToArray();

    /// <summary>Production 5 points a minute at level 1, +3 a level; the store holds an hour; the next level costs 20 minutes of production, +10 % a level.</summary>
    public static TechOutputConfig_PropertyBase[] Windmill() =>
        Enumerable.Range(1, WindmillLevels).Select(l =>
        {
            int perMinute = 5 + 3 * (l - 1);
            return new TechOutputConfig_PropertyBase
            {
                id = l,
                UpNeedTepy = TechPoints,
                UpNeedNum = (int)Math.Round(perMinute * 20 * Math.Pow(1.1, l - 1)),
                Productivity = perMinute,
                Max = perMinute * 60,
            };
        }).ToArray();
}
