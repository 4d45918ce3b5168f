using System.Numerics;

namespace Game.Content.Tables;

/// <summary>
/// Weapons (four slots for each of the three careers, fifteen stages in five qualities), their level prices,
/// the soldier cards won in the shop rooms with the collection milestones, and the rows of every resource.
/// </summary>
public sealed class WeaponTables : ITableGenerator
{
    public const int FirstWeaponId = 1001;
    public const int Careers = 3;
    public const int Slots = 4;
    public const int Stages = 15;
    public const int CardsPerRoom = 2;

    /// <summary>The highest weapon level of each stage; the top stage ends at level 100.</summary>
    private static readonly int[] StageLevelCaps = { 10, 15, 20, 25, 30, 35, 40, 45, 50, 55, 60, 70, 80, 90, 100 };

    public static int TopWeaponLevel => StageLevelCaps[^1];

    private sealed record SlotDesign(string Kind, int Hp, int Atk, int Def, int Power, int[] ExtraKinds);

    // Extra attribute kinds: 1 health %, 2 attack %, 3 defence %, 4 hit rate, 5 evasion, 6 critical chance,
    // 7 critical damage, 8 parry.
    private static readonly SlotDesign[] SlotDesigns =
    {
        new("blade", 0, 30, 0, 40, new[] { 2, 6, 7, 4 }),
        new("armour", 120, 0, 12, 30, new[] { 3, 8, 1, 5 }),
        new("helm", 200, 0, 5, 30, new[] { 1, 5, 3, 8 }),
        new("charm", 60, 12, 3, 35, new[] { 6, 2, 7, 1 }),
    };

    // Warriors lean on health, archers and mages on attack.
    private static readonly (float Hp, float Atk)[] CareerLean = { (1.2f, 0.9f), (0.9f, 1.2f), (0.9f, 1.1f) };

    private sealed record Resource(int Id, string Key, string Remark, int Quality);

    private static readonly Resource[] Resources =
    {
        new(1, "gold", "gold", 2),
        new(2, "gem", "jewels", 4),
        new(3, "star", "mall stars", 3),
        new(4, "exp", "hero experience gold", 2),
        new(5, "tech", "technology points", 3),
        new(6, "towerTicket", "tower tickets", 3),
        new(7, "arenaTicket", "arena tickets", 3),
        new(8, "skillPoint", "hero skill points", 4),
        new(9, "stone", "weapon stones", 3),
        new(10, "bronzeKey", "bronze keys", 3),
        new(11, "silverKey", "silver keys", 4),
        new(12, "goldKey", "gold keys", 5),
        new(16, "passExp", "pass experience", 2),
    };

    public IEnumerable<TableText> Generate()
    {
        yield return new TableText("Weapon", Weapons());
        yield return new TableText("WeaponLevel", Levels());
        yield return new TableText("WeaponLevelup", LevelUps());
        yield return new TableText("SoldierCard", Cards());
        yield return new TableText("CollectedRewards", CollectionRewards());
        yield return new TableText("CurrentMoney", Currencies());
    }

    public static int WeaponId(int career, int slot) => FirstWeaponId + (career - 1) * Slots + slot - 1;

    public static IReadOnlyList<int> WeaponIds =>
        Enumerable.Range(0, Careers * Slots).Select(i => FirstWeaponId + i).ToArray();

    public static Weapon_PropertyBase[] Weapons() =>
        Enumerable.Range(1, Careers).SelectMany(career => Enumerable.Range(1, Slots).Select(slot =>
        {
            var s = SlotDesigns[slot - 1];
            var lean = CareerLean[career - 1];
            return new Weapon_PropertyBase
            {
                ID = WeaponId(career, slot),
                weapPosIndex = slot,
                IdentityType = career,
                maxStage = Stages,
                prowerBase = s.Power,
                value1 = (int)MathF.Round(s.Hp * lean.Hp),
                value2 = (int)MathF.Round(s.Atk * lean.Atk),
                value3 = s.Def,
                upLvGold = 0,
            };
        })).ToArray();

    public static int Quality(int stage) => (stage - 1) / 3 + 1;

    public static WeaponLevel_PropertyBase[] Levels() =>
        Weapons().SelectMany(w => Enumerable.Range(1, Stages).Select(stage =>
        {
            var s = SlotDesigns[w.weapPosIndex - 1];
            float growth = 1 + 0.1f * (stage - 1);
            float factor = 1 + 0.2f * (stage - 1);
            int index = w.ID - FirstWeaponId + 1;
            return new WeaponLevel_PropertyBase
            {
                id = w.ID,
                level = stage,
                starLv = (stage - 1) % 3,
                Name = TableTextGroups.Key(TableTextGroups.WeaponName, index),
                Desc = TableTextGroups.Key(TableTextGroups.WeaponDesc, index),
                Icon = $"weapon_{w.ID}_{Quality(stage)}",
                color = Quality(stage),
                maxLevel = StageLevelCaps[stage - 1],
                upStarNeedNum = stage <= 6 ? 2 : 3,
                oneLvAddPrower = (int)MathF.Round(4 * (1 + 0.15f * (stage - 1))),
                prowerCoeff = 1 + 0.15f * (stage - 1),
                oneLvAddValue = new[] { Growth(w.value1, growth), Growth(w.value2, growth), Growth(w.value3, growth) },
                valueCoeff = new[] { factor, factor, factor },
                ExtraAttributes = s.ExtraKinds.SelectMany(kind => new[] { kind, ExtraValue(kind, stage) }).ToArray(),
            };
        })).ToArray();

    private static int Growth(int baseValue, float growth) =>
        baseValue <= 0 ? 0 : Math.Max(1, (int)MathF.Round(baseValue * 0.05f * growth));

    /// <summary>Percent kinds (health, attack, defence) start at 3, point kinds at 2; both grow a fifth per stage.</summary>
    private static int ExtraValue(int kind, int stage) => (int)MathF.Round((kind <= 3 ? 3 : 2) * (1 + 0.2f * (stage - 1)));

    /// <summary>The price of each weapon level, the top level included: stones grow with the square, gold by 7% a level.</summary>
    public static WeaponLevelup_PropertyBase[] LevelUps()
    {
        var rows = new WeaponLevelup_PropertyBase[TopWeaponLevel];
        int spent = 0;
        for (int lv = 1; lv <= TopWeaponLevel; lv++)
        {
            int stones = (int)MathF.Round(3 + 1.2f * (lv - 1) + 0.02f * (lv - 1) * (lv - 1));
            spent += stones;
            rows[lv - 1] = new WeaponLevelup_PropertyBase
            {
                ID = lv,
                upLvStone = stones,
                LvStone = spent,
                upLvGold = new BigInteger(Math.Round(300 * Math.Pow(1.07, lv - 1))),
            };
        }
        return rows;
    }

    public static int CardRoom(int cardId) => (cardId + 1) / CardsPerRoom;

    /// <summary>Two cards per shop room: a common one and a rare one; odd rooms train melee soldiers, even rooms archers.</summary>
    public static SoldierCard_PropertyBase[] Cards() =>
        Enumerable.Range(1, HeroTablesChecks.ShopRooms * CardsPerRoom).Select(id =>
        {
            int room = CardRoom(id);
            bool rare = id % CardsPerRoom == 0;
            int grade = room <= 3 ? 1 : room <= 6 ? 2 : 3;
            return new SoldierCard_PropertyBase
            {
                ID = id,
                bz = $"room {room} {(rare ? "rare" : "common")} card",
                Name = TableTextGroups.Key(TableTextGroups.CardName, id),
                Desc = TableTextGroups.Key(TableTextGroups.CardDesc, id + 1),
                gradeType = grade,
                IdentityType = room % 2 == 1 ? 1 : 2,
                spineName = $"soldier_{id}",
                headID = 100 + id,
                SoldierBodyicon = $"soldierBody_{id}",
                soldierIcon = $"soldierIcon_{id}",
                unlockSoldierRoomId = room,
                unlockRoomId = new[] { room },
                unlockRoomLv = new[] { rare ? 40 : 20 },
                unlockProb = rare ? 4 : 8,
                awardNum = 20 * grade + (rare ? 30 : 0),
            };
        }).ToArray();

    /// <summary>Four milestones of the card collection, paid in jewels.</summary>
    public static CollectedRewards_PropertyBase[] CollectionRewards() =>
        new[]
        {
            new CollectedRewards_PropertyBase
            {
                collectPrognum = new[] { 4, 8, 12, 16 },
                collectProgChapterType = new[] { 2, 2, 2, 2 },
                collectProgChapterNum = new[] { 50, 100, 200, 400 },
            },
        };

    public static IReadOnlyList<int> CurrencyIds => Resources.Select(r => r.Id).ToArray();

    /// <summary>
    /// One row per resource. The reward icon is "{id}_{key}" (the shop asks for "2_gem" and "4_exp" by name);
    /// the small icon gets another name, since sprites are cached by name across bundles.
    /// </summary>
    public static CurrentMoney_PropertyBase[] Currencies() =>
        Resources.Select(r => new CurrentMoney_PropertyBase
        {
            ID = r.Id,
            bz = r.Remark,
            icon = $"coin_{r.Key}",
            Quality = r.Quality,
            TowerIcon = $"{r.Id}_{r.Key}",
            CurrentMoneyNameID = TableTextGroups.Key(TableTextGroups.CurrencyName, r.Id),
            CurrentMoneyDescID = TableTextGroups.Key(TableTextGroups.CurrencyDesc, r.Id),
        }).ToArray();
}
