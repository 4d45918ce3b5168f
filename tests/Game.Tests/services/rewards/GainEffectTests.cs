/*
 * Plays gains on the street and compares three things over time: the saved amount, the number its
 * counter shows, and the icons in GoldEffPanel. Street boots the game and returns the run with the
 * home panel, Active counts the live icons under a parent, and Settle waits for the counters to
 * stop rolling. The waits are tuned to the effect's timing, a burst of about 0.8 seconds followed
 * by the flight, so a change to that timing means changing them too.
 */
using System.Numerics;
using Engine;
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;

namespace Game.Tests.services.rewards;

/// <summary>
/// The gain effect through the frame loop: the amount is saved at once, only the counter waits for the icons, and
/// whatever stops the icons early, the counter ends on the saved amount.
/// </summary>
public sealed class GainEffectTests
{
    /// <summary>
    /// Adds up to 1.45 seconds, after which the icons of one gain must be gone. The first 0.8 is
    /// the burst; the rest covers the flight and some margin.
    /// </summary>
    private const float Flight = 0.8f + 0.45f + 0.2f;

    /// <summary>
    /// Skips the usual settling, as ToStreet runs the game until the home panel is up. The caller
    /// owns the returned run and has to dispose it.
    /// </summary>
    private static (ServicesGame Run, HomePagePanel Home) Street()
    {
        var run = ServicesGame.Boot(settle: false);
        run.ToStreet();
        run.Game.Step(5);
        return (run, run.Showing<HomePagePanel>()!);
    }

    /// <summary>
    /// Looks at direct children and skips inactive ones, so icons that are switched off but still
    /// under the parent are not counted, nor is anything under a hidden panel.
    /// </summary>
    private static List<T> Active<T>(Transform parent) where T : Component
    {
        var found = new List<T>();
        for (int i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i).SceneObject.ActiveInHierarchy && parent.GetChild(i).GetComponent<T>() is { } c) found.Add(c);
        return found;
    }

    /// <summary>Runs frames until every counter has rolled to its end.</summary>
    private static void Settle(ServicesGame run, HomePagePanel home)
    {
        // The outcome of the wait is not asserted. A counter still rolling at the limit fails in
        // the caller, which compares the shown text with the saved amount.
        run.Game.Host.RunUntil(() => !home._GoldCount_Text.isStartChange && !home._jewelCount_Text.isStartChange, 400);
    }

    /// <summary>
    /// The second row stops game time, so the icons have to fly and land without it.
    /// </summary>
    [Theory]
    [InlineData(RestId.gold, 1f)]
    [InlineData(RestId.jewel, 0f)]
    public void A_gain_is_saved_at_once_and_its_counter_rolls_when_the_last_icon_lands_even_with_the_game_paused(RestId id, float timeScale)
    {
        var (run, home) = Street();
        using var _ = run;
        var player = run.Player;
        var counter = id == RestId.gold ? home._GoldCount_Text : home._jewelCount_Text;
        BigInteger Saved() => id == RestId.gold ? player.GetGold(-1) : player.GetJewel();
        var before = Saved();
        string shownBefore = Shown(counter);

        Time.TimeScale = timeScale;
        if (id == RestId.gold) player.SetGold(5000, true, -1);
        else player.SetJewel(300, true);
        // Checked before any frame has run, which proves that saving does not wait for the effect.
        Assert.Equal(before + (id == RestId.gold ? 5000 : 300), Saved());

        var panel = run.Showing<GoldEffPanel>()!;
        Assert.NotNull(panel);
        Assert.Equal(GoldItem.BurstCount, Active<GoldItem>(panel.center_trans).Count);
        Assert.Single(Active<AddResAnim>(panel.Num_trans));
        Assert.Equal("+" + GlobalMethod.NumberExtension(id == RestId.gold ? 5000 : 300), Active<AddResAnim>(panel.Num_trans)[0].num_Text.Value);

        // Through the burst and most of the flight the counter still shows the old amount.
        run.Game.RunFor(0.75f);
        Assert.Equal(shownBefore, Shown(counter));
        Assert.False(counter.isStartChange);

        // Together with the 0.75 seconds above this makes 2.2, well past the 1.45 that the icons
        // need.
        run.Game.RunFor(Flight);
        Assert.Empty(Active<GoldItem>(panel.center_trans));
        Settle(run, home);
        Assert.Equal(GlobalMethod.NumberExtension(Saved()), Shown(counter));
        Time.TimeScale = 1f;
        run.Game.RunFor(1f);
        Assert.Empty(Active<AddResAnim>(panel.Num_trans));
        // No logged error may mention the pool (池子), which the icons come from and go back to.
        Assert.DoesNotContain(run.Game.Errors, e => e.Contains("池子", StringComparison.Ordinal));
    }

    /// <summary>
    /// Three ways to take the icons away before they land: hiding their panel, hiding the whole
    /// interface, or returning pooled objects at once.
    /// </summary>
    public enum Cut { PanelClosed, AllPanelsHidden, PoolsReturned }

    [Theory]
    [InlineData(Cut.PanelClosed)]
    [InlineData(Cut.AllPanelsHidden)]
    [InlineData(Cut.PoolsReturned)]
    public void Icons_stopped_mid_flight_leave_the_counter_on_the_saved_amount_and_the_next_gain_plays_in_full(Cut cut)
    {
        var (run, home) = Street();
        using var _ = run;
        var player = run.Player;
        player.SetGold(7000, true, -1);
        // At 0.9 seconds the burst is over and the icons are on their way, so the cut hits them in
        // flight.
        run.Game.RunFor(0.9f);
        var panel = run.Showing<GoldEffPanel>()!;
        Assert.NotEmpty(Active<GoldItem>(panel.center_trans));

        switch (cut)
        {
            case Cut.PanelClosed: UIMgr.Inst.HideUI<GoldEffPanel>(); break;
            case Cut.AllPanelsHidden: UIMgr.Inst.HideAllUI(false); break;
            case Cut.PoolsReturned: PoolMgr.Inst.DespawnAll(); break;
        }
        // No icon will land now, so the counter has to reach the saved amount by another way.
        Settle(run, home);
        Assert.Equal(GlobalMethod.NumberExtension(player.GetGold(-1)), Shown(home._GoldCount_Text));

        // The panel opens again for the next gain, with fifteen icons, none left over from the cut burst.
        var gold = player.GetGold(-1);
        player.SetGold(40, true, -1);
        Assert.Equal(gold + 40, player.GetGold(-1));
        panel = run.Showing<GoldEffPanel>()!;
        Assert.Equal(GoldItem.BurstCount, Active<GoldItem>(panel.center_trans).Count);
        run.Game.RunFor(Flight + 0.1f);
        Assert.Empty(Active<GoldItem>(panel.center_trans));
        Settle(run, home);
        Assert.Equal(GlobalMethod.NumberExtension(player.GetGold(-1)), Shown(home._GoldCount_Text));
    }

    [Fact]
    public void A_chapter_reload_mid_flight_shows_the_saved_gold_and_the_effect_plays_again_after_it()
    {
        // The home panel is dropped here because the reload clears the interface; it is fetched
        // again once the street is back.
        var (run, _) = Street();
        using var __ = run;
        var player = run.Player;
        player.SetGold(9000, true, -1);
        run.Game.RunFor(0.5f);
        // Pooled objects go back first, then the interface is cleared, and only then is the
        // chapter loaded again.
        PoolMgr.Inst.DespawnAll();
        UIMgr.Inst.ClearUIRoot();
        GameMgr.Inst.LoadJumpScene();
        run.Game.Step();
        run.ToStreet();
        run.Game.Step(5);
        var home = run.Showing<HomePagePanel>()!;
        Assert.Equal(GlobalMethod.NumberExtension(player.GetGold(-1)), Shown(home._GoldCount_Text));

        // A gain after the reload shows that the effect finds the new panels and not the cleared
        // ones.
        player.SetJewel(5, true);
        var panel = run.Showing<GoldEffPanel>()!;
        Assert.Equal(GoldItem.BurstCount, Active<GoldItem>(panel.center_trans).Count);
        run.Game.RunFor(Flight + 0.1f);
        Settle(run, home);
        Assert.Equal(GlobalMethod.NumberExtension(player.GetJewel()), Shown(home._jewelCount_Text));
        Assert.DoesNotContain(run.Game.Errors, e => e.Contains("池子", StringComparison.Ordinal));
    }

    [Fact]
    public void Ten_gains_in_half_a_second_play_ten_bursts_and_one_sound_and_destinations_follow_the_resource()
    {
        var (run, home) = Street();
        using var _ = run;
        var tips = TipsMgr.Inst;
        for (int i = 0; i < 10; i++)
        {
            // Ten gains 0.04 seconds apart take about 0.4 seconds, less than one burst, so the
            // first icons are still out when the last ones appear: ten times fifteen, 150 in all.
            run.Player.SetResNum((int)RestId.Res10, 1, true);
            run.Game.RunFor(0.04f);
        }
        float firstSound = tips.playResSound;
        var panel = run.Showing<GoldEffPanel>()!;
        Assert.Equal(10 * GoldItem.BurstCount, Active<GoldItem>(panel.center_trans).Count);
        Assert.Equal(10, Active<AddResAnim>(panel.Num_trans).Count);
        // playResSound is compared with the game time as the moment of the last sound. A sound on
        // the tenth gain would put it about 0.04 seconds back, so a gap of 0.3 or more shows that
        // the later gains stayed silent.
        Assert.True(Time.GameTime - firstSound >= 0.3f);

        // Keys fly to the shop button, and the first icon of each burst copies that button's picture over it.
        run.Game.RunFor(0.85f);
        // About 1.25 seconds after the first gain the last burst has ended too, while the first
        // icons have not yet used up their 1.45, so copies are still in flight.
        var copies = Active<GoldPanelResBtnIcon>(panel.center_trans);
        Assert.NotEmpty(copies);
        Assert.All(copies, c => Assert.Same(home.JewelShop_Btn.Transform, c.btnTrans));
        run.Game.RunFor(1.2f);
        Assert.Empty(Active<GoldItem>(panel.center_trans));
        Assert.Empty(Active<GoldPanelResBtnIcon>(panel.center_trans));

        // Half a second later the sound plays again; tower tickets have nowhere to fly and stop after the burst.
        run.Player.SetResNum((int)RestId.Res6, 2, true);
        Assert.NotEqual(firstSound, tips.playResSound);
        // The two short waits stand on either side of the 0.8-second burst: at 0.78 the fifteen
        // icons are still there, and at 0.83 they are gone without a flight or a button copy.
        run.Game.RunFor(0.78f);
        Assert.Equal(GoldItem.BurstCount, Active<GoldItem>(panel.center_trans).Count);
        run.Game.RunFor(0.05f);
        Assert.Empty(Active<GoldItem>(panel.center_trans));
        Assert.Empty(Active<GoldPanelResBtnIcon>(panel.center_trans));
    }
}
