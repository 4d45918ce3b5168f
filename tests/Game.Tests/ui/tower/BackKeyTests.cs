/*
 * Checks that one press of the back key closes just the top dialog and leaves the panel under it
 * showing. Street prepares a late save with its panels closed and a hand that presses buttons,
 * each test stacks panels with that hand, and BackCloses then takes them off from the top down.
 * The order of those calls matters, since each leaves the stack as the next expects it. The arena
 * tests also read the save's reward flags to see that closing the dialog claimed the reward.
 */
using Engine;
using Game.Tests.Playthrough;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.ui.tower;

/// <summary>The back key on the tower's and the arena's panels, on a late save: it closes the top dialog, then the panel under it.</summary>
public sealed class BackKeyTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose it. The home page has to be showing still
    /// after the other panels are closed, as its buttons start each test.
    /// </summary>
    private static (TestGame Game, PlayerHand Hand, HomePagePanel Home) Street()
    {
        var game = LateSaves.Street();
        LateSaves.CloseEveryPanel(game);
        return (game, new PlayerHand(game, dt => game.Host.Step(dt)), UIMgr.Inst.GetShowingUI<HomePagePanel>()!);
    }

    /// <summary>The back key closes <typeparamref name="TTop"/> and leaves <typeparamref name="TUnder"/> showing.</summary>
    private static void BackCloses<TTop, TUnder>(TestGame game) where TTop : UIBase where TUnder : UIBase
    {
        // The key is followed by half a second of game time, so a panel may take that long to
        // close.
        Keys.Press(game, KeyCode.Escape);
        game.RunFor(0.5f);
        Assert.False(Showing<TTop>(), typeof(TTop).Name + " closed");
        Assert.True(Showing<TUnder>(), typeof(TUnder).Name + " still showing");
    }

    /// <summary>
    /// Relies on GetShowingUI giving null for a panel that is not showing.
    /// </summary>
    private static bool Showing<T>() where T : UIBase => UIMgr.Inst.GetShowingUI<T>() is not null;

    [Fact]
    public void The_arenas_reward_dialog_claims_and_closes_first_then_the_arena()
    {
        var (game, hand, home) = Street();
        // Taking the tuple apart disposes nothing, so the game is bound to a using variable of its
        // own.
        using var _ = game;
        var arena = PlayerDataMgr.Inst.data.arenaRankData;
        // Not the first daily claim, so no review prompt follows it.
        (arena.CanGetDailyReward, arena.isFirstTakeDailyReward) = (true, true);
        Assert.True(hand.Press(home.Arena_Btn));
        // The dialog opens by itself after the arena, so time has to pass before it is looked for.
        game.RunFor(1f);
        Assert.True(Showing<Arena_GetRewadPanel>(), "a waiting daily reward opens its dialog over the arena");

        BackCloses<Arena_GetRewadPanel, Arena_MainPanel>(game);
        Assert.False(arena.CanGetDailyReward, "the dialog's only way out is its claim, which the back key presses");

        // The rules dialog over the arena, then the arena itself.
        Assert.True(hand.Press(UIMgr.Inst.GetShowingUI<Arena_MainPanel>()!.Info_btn));
        game.RunFor(0.5f);
        BackCloses<Arena_DescPanel, Arena_MainPanel>(game);
        BackCloses<Arena_MainPanel, HomePagePanel>(game);
    }

    [Fact]
    public void After_the_first_daily_claim_the_review_prompt_closes_before_the_season_rewards_dialog()
    {
        var (game, hand, home) = Street();
        using var _ = game;
        // Both rewards are set waiting, and the first daily claim is marked as not yet taken,
        // which is what brings up the review prompt.
        var arena = PlayerDataMgr.Inst.data.arenaRankData;
        (arena.CanGetDailyReward, arena.CanGetSeasonReward, arena.isFirstTakeDailyReward) = (true, true, false);
        Assert.True(hand.Press(home.Arena_Btn));
        game.RunFor(1f);
        Assert.True(hand.Press(UIMgr.Inst.GetShowingUI<Arena_GetRewadPanel>()!.Confirm_btn));
        game.RunFor(0.5f);
        Assert.False(arena.CanGetDailyReward);
        Assert.True(Showing<InAppviewPanel>(), "the first daily claim asks for a review");
        // The dialog is still open after the daily claim but has moved on to the season reward, so
        // two panels now lie over the arena.
        Assert.False(UIMgr.Inst.GetShowingUI<Arena_GetRewadPanel>()!.mPanelData!.isDaily);

        BackCloses<InAppviewPanel, Arena_GetRewadPanel>(game);
        BackCloses<Arena_GetRewadPanel, Arena_MainPanel>(game);
        // The second back press went to the dialog and claimed, while the first only closed the
        // prompt above it.
        Assert.False(arena.CanGetSeasonReward, "the back key claims the season reward");
    }

    [Fact]
    public void The_tower_ranking_closes_first_then_the_tower()
    {
        var (game, hand, home) = Street();
        using var _ = game;
        Assert.True(hand.Press(home.Combat_Btn));
        game.RunFor(0.5f);
        Assert.True(Showing<Tower_MainPanel>());
        Assert.True(hand.Press(UIMgr.Inst.GetShowingUI<Tower_MainPanel>()!.RankList_btn));
        var ranking = UIMgr.Inst.GetShowingUI<Tower_RankPanel>()!;
        // Without this wait the back key could arrive while rows are still being built, and the
        // ranking would stay open.
        Assert.True(game.Host.RunUntil(() => ranking.initFinish, 600), "the ranking's rows are built (its close waits for them)");

        BackCloses<Tower_RankPanel, Tower_MainPanel>(game);
        BackCloses<Tower_MainPanel, HomePagePanel>(game);
    }
}
