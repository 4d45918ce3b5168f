using Engine;

/// <summary>
/// The draws of the hero boxes. Drawn heroes wait in the saved pending list until granted, so none is lost by a skip,
/// a close or a quit: leftovers are granted before the next draw and when the box panel closes.
/// </summary>
public static class BoxDraw
{
    public const int FirstHero = 1;

    /// <summary>One hero by the box's grade weights, among the heroes whose room of this chapter is open (any such hero when none is).</summary>
    public static int CheckBoxWeight(int boxIndex)
    {
        var row = Box_DataGetter.GetDataByIndex(boxIndex - 1);
        if (row is null) return FirstHero;
        int total = 0;
        for (int i = 0; i < row.MustProb.Length; i++) total += row.MustProb[i];
        int r = GameRandom.Range(0, total), sum = 0, grade = row.MustId[^1];
        for (int i = 0; i < row.MustProb.Length; i++)
        {
            sum += row.MustProb[i];
            if (r < sum) { grade = row.MustId[i]; break; }
        }
        var mgr = PlayerDataMgr.Inst;
        bool first = mgr.GetGameChaperId() == 1;
        var candidates = new List<int>();
        var all = new List<int>();
        foreach (var hero in HeroicRole_DataGetter.GetArray())
        {
            int room = first ? hero.roomId1 : hero.roomId2;
            if (room <= 0 || hero.gradeType != grade) continue;
            all.Add(hero.ID);
            if (mgr.GetShopRoom_key(room, -1) is not null) candidates.Add(hero.ID);
        }
        if (candidates.Count == 0) candidates = all;
        return candidates.Count == 0 ? FirstHero : candidates[GameRandom.Range(0, candidates.Count)];
    }

    /// <summary>Grants every hero still pending.</summary>
    public static void GrantPending()
    {
        var mgr = PlayerDataMgr.Inst;
        var pending = mgr.GetTempHeroicRoleIdSave();
        foreach (int id in pending) mgr.AddHeroicRoleSave(id, 1);
        pending.Clear();
    }

    /// <summary>
    /// Grants leftovers, then draws <paramref name="count"/> boxes into the pending list. The tutorial's free box gives
    /// hero 1 alone; a paid opening by a player without heroes draws its full count, the first being hero 1.
    /// </summary>
    public static List<(int Id, bool New)> Draw(int boxIndex, int count, bool tutorial)
    {
        GrantPending();
        var mgr = PlayerDataMgr.Inst;
        var pending = mgr.GetTempHeroicRoleIdSave();
        var draws = new List<(int, bool)>();
        bool none = mgr.GetAllHeroicRoleSave().Count == 0;
        if (tutorial && none) count = 1;
        for (int i = 0; i < count; i++)
        {
            int id = none && i == 0 ? FirstHero : CheckBoxWeight(boxIndex);
            if (!(tutorial && none)) PassTaskMgr.Inst.AddTaskNum(PassTaskType.openBox, 1);
            draws.Add((id, mgr.GetHeroicRoleSave(id) is null && !pending.Contains(id)));
            pending.Add(id);
        }
        return draws;
    }

    /// <summary>Grants the next pending hero, the one whose card is revealed.</summary>
    public static void GrantNext()
    {
        var pending = PlayerDataMgr.Inst.GetTempHeroicRoleIdSave();
        if (pending.Count == 0) return;
        PlayerDataMgr.Inst.AddHeroicRoleSave(pending[0], 1);
        pending.RemoveAt(0);
    }
}
