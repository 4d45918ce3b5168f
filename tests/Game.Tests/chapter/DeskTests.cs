using Engine;

namespace Game.Tests.Chapter;

/// <summary>Registration desks: the choice of desk, the lines, the registration time and the archers of the second group.</summary>
public sealed class DeskTests
{
    private static AiBase_Warrior Customer() => AIGenerator.Inst.GeneratorAI()!;

    private static CashDesk Desk(int index) => CashDeskMgr.Inst.room[index];

    /// <summary>A street with no customers but the test's own: the spawns are far apart and the ones already there go.</summary>
    private static LivingStreet Quiet(params int[] desks)
    {
        var street = LivingStreet.Open(p =>
        {
            LivingStreet.OnlyDesks(p, desks);
            LivingStreet.SpawnEvery(p, 1000f);
        });
        street.Game.Step();
        foreach (var ai in AIGenerator.Inst.allAi.ToList()) AIGenerator.Inst.DestroyAi(ai);
        return street;
    }

    private static bool AtDesk(int desk, AiBase_Move ai) =>
        Desk(desk).FirstLine!.GetInQueueLineAiList().Contains(ai) || Desk(desk).roomPathArr!.StudyingList.Contains(ai);

    [Fact]
    public void Two_equally_loaded_desks_share_the_customers_about_evenly_and_a_lighter_desk_takes_them_all()
    {
        using var street = Quiet(0, 4);
        var mgr = CashDeskMgr.Inst;
        int toFirst = 0;
        const int n = 1600;
        // Without a frame passing nobody reaches a line, so every choice sees the same empty desks.
        for (int i = 0; i < n; i++)
        {
            var ai = Customer();
            mgr.CheckQueueLine(ai);
            if (ai.roomIndex == 0) toFirst++;
            else Assert.Equal(4, ai.roomIndex);
        }
        Assert.InRange(toFirst, n * 0.42, n * 0.58);

        // A customer registering inside counts as load 1 and loses to the empty desk.
        Assert.True(mgr.EnterDoor(0, Customer()));
        for (int i = 0; i < 20; i++)
        {
            var ai = Customer();
            mgr.CheckQueueLine(ai);
            Assert.Equal(4, ai.roomIndex);
        }
    }

    // Load = members of the line + customers inside; the strictly lighter desk takes every customer, whichever way the
    // row is scanned. The inside holds one, so the first member of an empty desk's line walks straight in.
    [Theory]
    [InlineData(1, 1, 0, 1, 4)] // 1 + 1 = 2 against 0 + 1 = 1: the line counts, added to the inside (the larger alone ties)
    [InlineData(0, 1, 2, 0, 0)] // 0 + 1 = 1 against desk 4's first member inside and the second in line: 1 + 1 = 2
    public void The_customer_takes_the_desk_whose_line_and_inside_hold_fewest(int line0, int inside0, int line4, int inside4, int desk)
    {
        using var street = Quiet(0, 4);
        var mgr = CashDeskMgr.Inst;
        foreach (var (d, queued, inside) in new[] { (0, line0, inside0), (4, line4, inside4) })
        {
            for (int i = 0; i < inside; i++) Assert.True(mgr.EnterDoor(d, Customer()));
            for (int i = 0; i < queued; i++) Desk(d).FirstLine!.Join(Customer(), clearFlag: true);
        }

        for (int i = 0; i < 20; i++)
        {
            var ai = Customer();
            mgr.CheckQueueLine(ai);
            Assert.Equal(desk, ai.roomIndex);
        }
    }

    [Fact]
    public void With_no_open_desk_the_customer_walks_out_and_goes_back_to_the_pools()
    {
        using var street = Quiet();
        var ai = Customer();
        ai.Transform.Position = RoadPathMgr.Inst.in_TOCheckCash_Path[^1];
        int returned = ChapterCounts.returned;

        CashDeskMgr.Inst.CheckQueueLine(ai);
        street.Run(30f);

        Assert.Equal(returned + 1, ChapterCounts.returned);
        Assert.False(ai.SceneObject.ActiveSelf);
        Assert.DoesNotContain(ai, AIGenerator.Inst.allAi);
    }

    [Theory]
    [InlineData(1, 2, 2)]  // desk 2 of the group is lighter than desk 1 at the check point
    [InlineData(1, -1, 2)] // a tie goes to the desk met first, scanning the group from its last desk
    [InlineData(4, 5, 5)]
    public void At_the_check_point_the_customer_joins_the_lightest_desk_of_its_group(int cameTo, int busy, int joins)
    {
        using var street = Quiet(0, 1, 2, 3, 4, 5);
        if (busy < 0) busy = 0;
        else busy = cameTo;
        // Load the desk it came to (or desk 0 in the tie case) with one registering customer.
        Assert.True(CashDeskMgr.Inst.EnterDoor(busy, Customer()));
        var ai = Customer();
        ai.Transform.Position = Desk(cameTo).FirstLine!.lineCheckPoint;

        Desk(cameTo).CheckQueueLine(ai);
        street.Run(1f);

        Assert.True(AtDesk(joins, ai), $"the customer is at desk {joins}");
    }

    [Fact]
    public void A_line_gives_its_three_slots_and_a_spare_to_a_fourth_member_and_turns_the_fifth_away()
    {
        using var street = Quiet(0);
        var mgr = CashDeskMgr.Inst;
        Assert.True(mgr.EnterDoor(0, Customer()));
        var line = Desk(0).FirstLine!;
        var members = Enumerable.Range(0, 5).Select(_ => Customer()).ToList();
        int turnedAway = ChapterCounts.turnedAway;

        foreach (var m in members) line.Join(m, clearFlag: true);

        Assert.Equal(members.Take(4), line.GetInQueueLineAiList());
        Assert.Equal(new[] { 0, 1, 2, 3 }, members.Take(4).Select(m => m.queueIndex));
        Assert.Equal(turnedAway + 1, ChapterCounts.turnedAway);
        Assert.Equal(3, line.GetVacancyCount() + 4);

        // The same overflow when customers arrive at the check point instead: the full line turns them away.
        street.Run(2f);
        var late = Customer();
        late.Transform.Position = line.lineCheckPoint;
        line.ToCheckPos(late);
        street.Run(3f);
        Assert.DoesNotContain(late, line.GetInQueueLineAiList());
        Assert.Equal(turnedAway + 2, ChapterCounts.turnedAway);
    }

    [Theory]
    [InlineData(2.5f, 2.5f)]
    [InlineData(0.3f, 1f)]
    public void A_registration_lasts_the_desk_time_but_never_under_a_second(float deskTime, float lasts)
    {
        using var street = LivingStreet.Open(p =>
        {
            LivingStreet.OnlyDesks(p, 0);
            p.GetCashDesk_Index(0, -1)!.CurTime = deskTime;
            LivingStreet.SpawnEvery(p, 1000f);
        });
        street.Run(0.5f);
        var ai = Customer();
        int registered = ChapterCounts.registered;

        Desk(0).BeginCd(ai, false);
        street.Run(lasts - 0.1f);
        Assert.Equal(registered, ChapterCounts.registered);
        street.Run(0.2f);
        Assert.Equal(registered + 1, ChapterCounts.registered);
    }

    [Theory]
    [InlineData(new[] { 3 }, false)]
    [InlineData(new[] { 0, 1, 2 }, true)]
    public void Customers_of_desk_three_and_above_become_archers_and_the_others_stay_melee(int[] desks, bool melee)
    {
        using var street = LivingStreet.Open(p =>
        {
            LivingStreet.OnlyDesks(p, desks);
            foreach (int d in desks) p.GetCashDesk_Index(d, -1)!.CurTime = 1f;
            LivingStreet.SpawnEvery(p, 3f);
        });
        // The customers seated at the load never came by a desk.
        var seen = new List<AiBase_Warrior>(AIGenerator.Inst.allAi.Where(a => a.roomtype == RoomType._shopRoom));
        int atLoad = seen.Count;
        int registered = ChapterCounts.registered;
        for (int s = 0; s < 60; s++)
        {
            street.Run(1f);
            foreach (var ai in AIGenerator.Inst.allAi)
                if (ai.roomIndex == -1 || ai.roomtype == RoomType._shopRoom)
                    if (!seen.Contains(ai)) seen.Add(ai);
        }

        Assert.True(ChapterCounts.registered - registered >= 10, $"registered {ChapterCounts.registered - registered}");
        seen.RemoveRange(0, atLoad);
        Assert.NotEmpty(seen);
        Assert.All(seen, ai =>
        {
            Assert.Equal(melee, ai.MeleeWarr);
            Assert.Equal(melee ? "warrior1" : "warrior2", ai.m_modelTrans!.Name);
            Assert.IsType(melee ? typeof(Ai_Soldier) : typeof(Ai_Sagittary), ai.ai_Battle);
        });
    }

    [Fact]
    public void A_neighbour_line_longer_than_the_exit_routes_sends_the_customer_by_the_last_route_and_says_so_once()
    {
        using var street = Quiet(0, 2);
        Assert.True(CashDeskMgr.Inst.EnterDoor(2, Customer()));
        foreach (var m in Enumerable.Range(0, 4).Select(_ => Customer())) Desk(2).FirstLine!.Join(m, clearFlag: true);
        var inside = Desk(0).cashDeskPath!;
        inside.ExitPosPath = inside.ExitPosPath.Take(2).ToArray();
        var warnings = street.Game.Logs.Count(l => l.Message.Contains("no exit route"));

        var first = Customer();
        inside.ExitDoor(first);
        Assert.Same(inside.ExitPosPath[1], first.targetLineList_vect3);
        inside.ExitDoor(Customer());

        Assert.Equal(warnings + 1, street.Game.Logs.Count(l => l.Message.Contains("no exit route")));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void The_last_of_a_line_longer_than_three_complains_after_the_queue_time(int members, int complaints)
    {
        using var street = Quiet(0);
        var row = Appraise1_DataGetter.GetDataByID((int)BubbleType.QueueTimeout_caskRoom, -1)!;
        row.Probability = 100;
        row.bubbleCD = 0f;
        GlobalMethod.bubbleDialogueCD = null;
        Assert.True(CashDeskMgr.Inst.EnterDoor(0, Customer()));
        foreach (var m in Enumerable.Range(0, members).Select(_ => Customer())) Desk(0).FirstLine!.Join(m, clearFlag: true);
        int reviews = LivingStreet.Player.FindChapter(-1)!.AppraiseSaveList.Count;

        street.Run(Const_DataGetter.Data!.queueBubbleTime + 0.5f);

        Assert.Equal(reviews + complaints, LivingStreet.Player.FindChapter(-1)!.AppraiseSaveList.Count);
    }
}
