using Game.Tests.Playthrough;
using Vexlor;

namespace Game.Tests.Battle.Arena;

/// <summary>The offered opponents of a loaded save follow the ranking they were drawn from.</summary>
public class ArenaOfferTests
{
    [Fact]
    public void A_loaded_offer_shows_its_opponents_current_rank_and_points()
    {
        using var game = LateSaves.Street(LateSaves.LastBoss);
        var arena = PlayerDataMgr.Inst.data.arenaRankData;
        Assert.True(arena.ArenaRankActive);
        var offer = GlobalMethod.Inst.GetMatchItemList();
        Assert.NotEmpty(offer);
        foreach (var entry in offer)
            Assert.Same(arena.arenaRobotDataList.Find(e => e.robotID == entry.robotID), entry);

    }
}
