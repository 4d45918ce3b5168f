/*
 * Turns a task row, its kind and the counted progress into the two lines that TaskItem shows. For
 * reads the first condition id and number, then picks by kind which of them is the goal and which
 * fills the description. The small helpers look up names and wrap the inserted values in green
 * markup. It changes no saved data.
 */
using System.Globalization;
using System.Numerics;

/// <summary>The progress line and the description of a task slot, by the task's kind.</summary>
public static class TaskText
{
    private const string Green = "<color=#317F19>";
    private const string End = "</color>";

    /// <summary>
    /// A null value becomes an empty string between the tags, so a name that was not found leaves a
    /// gap instead of failing.
    /// </summary>
    private static string G(object? value) => Green + Convert.ToString(value, CultureInfo.InvariantCulture) + End;

    private static string Room(int id) => LanguageMgr.GetTranstion(ShopRoomBasic_DataGetter.GetDataByID(id, -1)?.ShopNameID);

    private static string Tech(int id) => LanguageMgr.GetTranstion(TechUpInterface_DataGetter.GetDataByID(id)?.name);

    /// <summary>The target shopping time of room <paramref name="room"/> at time level <paramref name="level"/>.</summary>
    public static float TargetTime(int room, long level)
    {
        var row = ShopRoomTime_DataGetter.GetDataByID(room, -1);
        return row is null ? 0f : ShopRoomSave.ShoppingTimeAt(row, level);
    }

    /// <summary>The star count of a star-up task: whole stars and steps, each followed by the star sign.</summary>
    public static string StarCount(long n)
    {
        // Three steps make one whole star: 7 gives 2 and 1, 3 gives 1 and 0. Up to 2 only the
        // steps are written, so no leading zero star appears.
        string star = LanguageMgr.GetTranstion(36, 6);
        return n > 2
            ? Green + string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}{3}", n / 3, star, n % 3, star) + End
            : Green + string.Format(CultureInfo.InvariantCulture, "{0}{1}", n % 3, star) + End;
    }

    /// <summary>Progress and description of <paramref name="row"/> with <paramref name="done"/> counted; null for an unknown kind.</summary>
    public static (string Progress, string Desc)? For(Task_PropertyBase row, int kind, BigInteger done)
    {
        // What the two values mean depends on the kind; a missing or empty array counts as 0.
        int c = row.ConditionId is { Length: > 0 } ? row.ConditionId[0] : 0;
        long n = row.ConditionNum is { Length: > 0 } ? row.ConditionNum[0] : 0;
        string d = GlobalMethod.NumberExtension(done);
        // The count is shortened by NumberExtension, the goal is written in full digits.
        string of = d + "/" + n.ToString(CultureInfo.InvariantCulture);
        int[]? dec = TaskType_DataGetter.GetDataByID(kind, -1)?.dec;
        string Desc(params object[] args) => LanguageMgr.GetTranstion(dec, args);
        switch ((TaskType)kind)
        {
            case TaskType.buildRomm: return (d + "/1", Desc(G(Room(c))));
            case TaskType.UpRoomLv or TaskType.UpRoomSit or TaskType.UpRoomForg or TaskType.UpRoomWiter: return (of, Desc(G(Room(c)), G(n)));
            case TaskType.UpRoomTime:
                // Progress here is the room's current time against the target time, and the
                // counted number is not used. A room that is not found shows 0s.
                float now = PlayerDataMgr.Inst.GetShopRoom_key(c, -1)?.CurTime ?? 0f;
                float target = TargetTime(c, n);
                return (string.Format(CultureInfo.InvariantCulture, "{0}s/{1}s", now, target), Desc(G(Room(c)), Green + target.ToString(CultureInfo.InvariantCulture) + "s" + End));
            case TaskType.unlockCask: return (d + "/1", Desc(G(c)));
            // The id chooses the wording: 3 takes text 1, 4 takes text 7.
            case TaskType.upCask: return (of, Desc(G(LanguageMgr.GetTranstion(7, c < 4 ? 1 : 7)), G(c), G(n)));
            case TaskType.upCustomer or TaskType.killMonster or TaskType.Recruit or TaskType.toweerFoor: return (of, Desc(G(n)));
            case TaskType.killBoss: return (d + "/1", Desc(G(1)));
            // For this kind and upStar the id field holds the goal count and the number field the
            // level or stars to reach, so progress is measured against c, not n.
            case TaskType.upHeroic: return (d + "/" + c.ToString(CultureInfo.InvariantCulture), Desc(G(c), G(n)));
            case TaskType.upStar: return (d + "/" + c.ToString(CultureInfo.InvariantCulture), Desc(G(c), StarCount(n)));
            case TaskType.unlockTech: return (d + "/1", Desc(G(Tech(c))));
            case TaskType.upTechnical: return (of, Desc(G(Tech(c)), G(n)));
            case TaskType.gold: return (of, Desc(G(GlobalMethod.NumberExtension(n))));
            default: return null;
        }
    }
}
