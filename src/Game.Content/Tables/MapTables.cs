using System.Numerics;
using static Game.Content.Tables.ChapterEconomy;

namespace Game.Content.Tables;

/// <summary>
/// The chapter map, the layouts of the room fights and the customers' remarks. A chapter's full star count
/// is every mall star its tables can grant; chapter 2 opens at 35 % of chapter 1's.
/// </summary>
public sealed class MapTables : ITableGenerator
{
    public const int CombatRooms = 9;

    public IEnumerable<TableText> Generate()
    {
        yield return new TableText("ChapterMap", Chapters());
        foreach (var e in All)
        {
            yield return new TableText("RoomXYZ_" + e.Chapter, Layouts(e.Chapter));
            yield return new TableText("SubRoomXYZ_" + e.Chapter, Points(e.Chapter));
            yield return new TableText("Appraise1_" + e.Chapter, BubbleRules(e));
            yield return new TableText("Appraise2_" + e.Chapter, Remarks());
        }
    }

    public static ChapterMap_PropertyBase[] Chapters()
    {
        int fullOne = FullStars(One);
        return new[]
        {
            Chapter(One, coudStar: 0, fullStars: fullOne, initGold: 250, initStars: 0),
            Chapter(Two, coudStar: (int)Math.Round(fullOne * 0.35), fullStars: FullStars(Two), initGold: 250 * Two.MoneyScale, initStars: 10),
        };
    }

    private static ChapterMap_PropertyBase Chapter(ChapterEconomy e, int coudStar, int fullStars, double initGold, int initStars) => new()
    {
        ID = e.Chapter,
        MapNae = TableTextGroups.Key(TableTextGroups.Chapter, e.Chapter),
        Desc = TableTextGroups.Key(TableTextGroups.Chapter, 2 + e.Chapter),
        VIPcount = BigInteger.Zero,
        CoudStar = coudStar,
        mapIcon = "mapIcon_" + e.Chapter,
        mapJumpSceneBg = "jumpBg_" + e.Chapter,
        MaxStarLev = fullStars + initStars,
        InitGold = Gold(initGold),
        InitSchoolStar = initStars,
    };

    /// <summary>
    /// Every mall star the chapter's tables grant: per room its purchase, every seat level (room 1 also the stars of
    /// its starting seat, which the tutorial sells back and buys again), six shopping-time milestones and ten
    /// promotions; per desk its opening and each stage step; per customer-flow level-up its stars.
    /// </summary>
    public static int FullStars(ChapterEconomy e)
    {
        int stars = 0;
        foreach (var room in ShopTables.Basics(e))
            stars += room.unlockAddStar + room.upSitAddStar * (room.MaxSitLv - 1 + (room.ShopRoomID == 1 ? 2 : 0))
                     + room.upTimeAddStar * 6 + room.ProteAddStar * ShopTables.Stages;
        var desks = ShopTables.DeskBasics();
        for (int d = 0; d < desks.Length; d++)
            stars += (d == 0 ? 0 : desks[d].unlockStar) + desks[d].UpStar * (desks[d].MaxLev / 10);
        var flow = FlowTables.Flow(e);
        for (int l = 0; l < flow.Length - 1; l++) stars += flow[l].unlockAddStar;
        return stars;
    }

    // Fight layouts: one per combat room (shop rooms 1 to 8, then the boss room 9), each with four position sets:
    // id·10 + 1 the boss's point, + 2 the mobs' point, + 3 the near and + 4 the far attack positions.
    private static int NearCount(int layout) => layout == CombatRooms ? 8 : 3 + (layout - 1) / 2;

    public static RoomXYZ_PropertyBase[] Layouts(int chapter) =>
        Enumerable.Range(1, CombatRooms).Select(id =>
        {
            var (x, z) = FightPosition(chapter, id);
            return new RoomXYZ_PropertyBase
            {
                id = id,
                roomX = x,
                roomY = 0f,
                roomZ = z,
                boosXYZ = id * 10 + 1,
                monsterXYZ = id * 10 + 2,
                soloerXYZ1 = new[] { id * 10 + 3, NearCount(id) },
                soloerXYZ2 = new[] { id * 10 + 4, NearCount(id) },
            };
        }).ToArray();

    /// <summary>The fight stands where the chapter's street puts it: before its shop room's front, the boss room's at the far end.</summary>
    private static (float X, float Z) FightPosition(int chapter, int layout)
    {
        var at = Scenes.ChapterLayout.For(chapter).CombatRoom(layout - 1);
        return ((float)Math.Round(at.X, 2), (float)Math.Round(at.Z, 2));
    }

    /// <summary>Attack positions lie on an arc around the monster that opens toward the road: near ones at 2.5 units, far ones at 5.5.</summary>
    public static SubRoomXYZ_PropertyBase[] Points(int chapter)
    {
        var rows = new List<SubRoomXYZ_PropertyBase>();
        for (int id = 1; id <= CombatRooms; id++)
        {
            rows.Add(Point(id * 10 + 1, 1, "首领站位", 0f, 0.8f));
            rows.Add(Point(id * 10 + 2, 1, "小怪站位", 0f, 0f));
            int count = NearCount(id);
            rows.AddRange(Arc(id, id * 10 + 3, count, 3.5f, "近战位"));
            rows.AddRange(Arc(id, id * 10 + 4, count, 8f, "远程位"));
        }
        return rows.ToArray();
    }

    private static IEnumerable<SubRoomXYZ_PropertyBase> Arc(int layout, int set, int count, float radius, string note)
    {
        // Toward the avenue: −x for the melee side (east), +x for the archer side, −z for the boss room.
        float x = (layout - 1) % 2 == 0 ? 1f : -1f;
        bool boss = layout == CombatRooms;
        for (int i = 0; i < count; i++)
        {
            double angle = (-70 + 140.0 * i / (count - 1)) * Math.PI / 180;
            float along = (float)(radius * Math.Cos(angle)), across = (float)(radius * Math.Sin(angle));
            yield return boss
                ? Point(set, i + 1, note, across, -along)
                : Point(set, i + 1, note, -Math.Sign(x) * along, across);
        }
    }

    private static SubRoomXYZ_PropertyBase Point(int set, int sort, string note, float x, float z) => new()
    {
        id = set,
        sort = sort,
        beizhu = note,
        X = (float)Math.Round(x, 2),
        Z = (float)Math.Round(z, 2),
        Y = 0f,
    };

    /// <summary>One bubble rule per kind (1 to 17), each drawing from the remark pool of the same number.</summary>
    public static Appraise1_PropertyBase[] BubbleRules(ChapterEconomy e) =>
        Enumerable.Range(1, Remark.Kinds).Select(kind =>
        {
            var (chance, good, textCd, emoteCd) = kind switch
            {
                1 or 3 => (60, 0, 12f, 4f),
                2 or 4 => (60, 0, 10f, 4f),
                >= 5 and <= 12 => (e.ByChapter(25, 20), 1, 15f, 5f),
                13 => (70, 0, 10f, 4f),
                14 => (100, 1, 5f, 2f),
                15 or 16 => (40, 0, 20f, 8f),
                _ => (15, 1, 20f, 6f),
            };
            return new Appraise1_PropertyBase
            {
                ID = kind,
                Probability = chance,
                Content = kind,
                goodReview = good,
                bubbleCD = textCd,
                bubbleEmoCD = emoteCd,
            };
        }).ToArray();

    public static Appraise2_PropertyBase[] Remarks() =>
        Remark.All.Select(r => new Appraise2_PropertyBase
        {
            ID = r.Pool,
            bz = r.English,
            Weight = r.Weight,
            icon = "reviewer_" + (1 + (r.Position - 1) % 4),
            Content = TableTextGroups.Key(TableTextGroups.Review, r.Position),
            complain = TableTextGroups.Key(TableTextGroups.Bubble, r.Position),
            goodReview = r.Good ? 1 : 0,
            RelevantEmoj = r.Emote,
        }).ToArray();
}
