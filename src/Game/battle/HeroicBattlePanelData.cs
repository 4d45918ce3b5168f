using Vexlor;

/// <summary>
/// The open data of the hero battle panel: the kind of battle (kept in a static field that the whole battle reads),
/// the tower floor to fight, or the arena opponent with the capacity row that sets each of its heroes' strength.
/// </summary>
public sealed class HeroicBattlePanelData : UIDataBase
{
    public static BattleType battleType;

    public TowerFloor_PropertyBase? towerFloor_proper;
    public List<int> pvpEnemyIDList = new(5);
    public int enemyFightPower;
    public string enemyName = "";
    public ArenaRobotData? robotData;
    public List<Arena_HeroCapacity_PropertyBase?> pvpEnemyIDList_ArenaProper = new();

    public HeroicBattlePanelData(BattleType type, string enemyName) => Init(type, enemyName);

    public HeroicBattlePanelData(BattleType type, string enemyName, ArenaRobotData? robotData)
    {
        this.robotData = robotData;
        Init(type, enemyName);
    }

    private void Init(BattleType type, string name)
    {
        battleType = type;
        enemyName = name;
        if (type == BattleType.B_PVP)
        {
            // The opponent's heroes and power are those of the match robot.
            pvpEnemyIDList.AddRange(robotData?.pvpHeroIDList ?? new List<int>());
            enemyFightPower = robotData?.robotPower ?? 0;
            pvpEnemyIDList_ArenaProper.AddRange(ArenaRows(pvpEnemyIDList, enemyFightPower));
        }
        else if (type == BattleType.B_tower && GlobalMethod.Inst.PlayerRankData is { } rank)
            towerFloor_proper = TowerFloor_DataGetter.GetDataByID(rank.floorLevel);
    }

    /// <summary>
    /// The capacity row of each enemy hero: the team's power is shared out evenly among the heroes, each share divided
    /// by the hero's rarity, and the first row (in table order) of at least that power sets the hero's strength; an
    /// empty place, or a target above every row, takes the last row. Every hero starts from the same share.
    /// </summary>
    public static List<Arena_HeroCapacity_PropertyBase?> ArenaRows(IReadOnlyList<int> heroIds, int teamPower)
    {
        var rows = Arena_HeroCapacity_DataGetter.GetArray();
        var last = rows.Length > 0 ? rows[^1] : null;
        int count = heroIds.Count(id => id > 0);
        int share = count == 0 ? 0 : teamPower / count;
        var coeff = Const_DataGetter.Data?.heroRarityCoeff ?? Array.Empty<float>();
        var result = new List<Arena_HeroCapacity_PropertyBase?>(heroIds.Count);
        foreach (int id in heroIds)
        {
            if (id <= 0)
            {
                result.Add(last);
                continue;
            }
            int grade = HeroicRole_DataGetter.GetDataByID(id)?.gradeType ?? 1;
            float divisor = grade >= 1 && grade <= coeff.Length && coeff[grade - 1] != 0f ? coeff[grade - 1] : 1f;
            int target = (int)(share / divisor);
            result.Add(Array.Find(rows, r => r.heroPower >= target) ?? last);
        }
        return result;
    }
}
