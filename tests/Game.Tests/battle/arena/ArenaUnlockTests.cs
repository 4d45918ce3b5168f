using Game.Tests.Playthrough;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.Battle.Arena;

/// <summary>The arena's opening: once announced, a later chapter's purchase of its room opens it again as it was.</summary>
public class ArenaUnlockTests
{
    [Fact]
    public void Buying_the_arena_room_in_the_second_chapter_keeps_the_ranking_tickets_and_season()
    {
        using var game = LateSaves.Street(LateSaves.SecondChapter);
        LateSaves.CloseEveryPanel(game);
        var player = PlayerDataMgr.Inst;
        var arena = player.data.arenaRankData;
        var c = Const_DataGetter.Data!;
        Assert.False(arena.ArenaRankActive);
        Assert.True(player.CheckGuideRate(GuideStep.unlockArena));
        var entry = Assert.Single(arena.arenaRobotDataList, e => e.isPlayer);
        entry.robotScore = 1500;
        arena.ChallengeCount = 3;
        arena.CompetitionSeasonTime = 4321;
        int rank = entry.robotLevel;

        for (int id = 1; player.GetAllHeroicRoleSave().Count < c.ArenaUnlockRoleCount; id++)
            if (HeroicRole_DataGetter.GetDataByID(id) is not null && player.GetHeroicRoleSave(id) is null) player.AddHeroicRoleSave(id, 1);
        for (int index = 0; index < c.ArenaUnlockRoomCount - 1; index++)
            if (player.GetShopRoom_key(index + 1, -1) is null) ShopRoomMgr.Inst.UnlockRoom(index);
        // The rooms before it bring their own notices (the tower's among them).
        LateSaves.CloseEveryPanel(game);
        Assert.False(arena.ArenaRankActive);
        ShopRoomMgr.Inst.UnlockRoom(c.ArenaUnlockRoomCount - 1);
        game.RunFor(0.5f);

        Assert.True(arena.ArenaRankActive);
        var after = Assert.Single(arena.arenaRobotDataList, e => e.isPlayer);
        Assert.Equal((1500, rank, 3), (after.robotScore, after.robotLevel, arena.ChallengeCount));
        // The season clock runs again once the arena is open: half a second, one tick at most.
        Assert.InRange(arena.CompetitionSeasonTime, 4320, 4321);
        Assert.DoesNotContain(ShownPanels.All(), p => p.Panel == typeof(ArenaUnlockTipsPanel));
        Assert.Empty(game.Errors);
    }
}
