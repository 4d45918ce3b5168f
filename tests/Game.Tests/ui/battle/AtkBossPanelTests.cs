/*
 * Checks the panel shown after a boss challenge: what it displays, what its buttons grant and what
 * opens once it closes. Open boots a game, points the save at a room and shows the panel as won or
 * lost. The tests then press a button and compare the player's balances with those read before,
 * taking the expected awards from the room's row.
 */
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.ui.battle;

public sealed class AtkBossPanelTests
{
    /// <summary>
    /// The caller owns the returned game and has to dispose it. The before callback runs after boot
    /// but ahead of the panel, so data it changes is what the panel reads.
    /// </summary>
    private static (TestGame Game, AtkBossPanel Panel) Open(int room, bool win, bool freeAds = false, Action? before = null)
    {
        var game = TestGame.Boot();
        game.Step(260);
        before?.Invoke();
        // The saved index counts from zero: room 1 is stored as 0 and room 9 as 8.
        PlayerDataMgr.Inst.FindChapter(-1)!.curMonsterRoomIndex = (room - 1, 0, 1, 0);
        PlayerDataMgr.Inst.data.storeDataSave!.freeAds = freeAds;
        UIMgr.Inst.ShowUI<AtkBossPanel>(new AtkBossPanelData(win));
        // Leaves only messages logged after the panel was shown, which the guide check further
        // down relies on.
        game.Logs.Clear();
        return (game, UIMgr.Inst.GetShowingUI<AtkBossPanel>()!);
    }

    // The boss row, the room's last: its awards are the challenge's.
    private static MonsterRoom_PropertyBase Row(int room) => Array.FindLast(MonsterRoom_DataGetter.GetArray(-1), r => r.id == room)!;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_victory_grants_the_rooms_jewels_and_gold_once_or_doubled_after_the_advert(bool doubled, int times)
    {
        // With free adverts the advert button pays within the click, so the balances can be
        // compared right after it, and its icon is hidden.
        var (game, panel) = Open(1, true, freeAds: true);
        using var _ = game;
        var row = Row(1);
        var player = PlayerDataMgr.Inst;
        long jewels = player.GetJewel();
        var gold = player.GetGold(-1);
        Assert.True(panel.WinPanel_obj.ActiveSelf);
        Assert.False(panel.adsIcon_obj.ActiveSelf);
        Assert.Equal("X" + GlobalMethod.NumberExtension(row.awardGold), panel.Award2Num_text.Value);

        (doubled ? panel.ReceiveAds_btn : panel.Receive_btn).onClick.Invoke();
        // For an award of 10 jewels the plain button adds 10 and the advert button 20.
        Assert.Equal(jewels + (long)row.awardJewel * times, player.GetJewel());
        Assert.Equal(gold + row.awardGold * times, player.GetGold(-1));
        Assert.False(UIMgr.Inst.CheckUIIsShow<AtkBossPanel>());
    }

    [Fact]
    public void A_room_without_jewels_hides_their_block_and_grants_none()
    {
        // Declared outside the try so that the finally block can put the award back.
        MonsterRoom_PropertyBase? row = null;
        int saved = 0;
        try
        {
            var (game, panel) = Open(1, true, before: () =>
            {
                // Edits the loaded table row itself, not a copy made for this test, so the old
                // value is kept for restoring.
                row = Row(1);
                saved = row.awardJewel;
                row.awardJewel = 0;
            });
            using var _ = game;
            long jewels = PlayerDataMgr.Inst.GetJewel();
            Assert.False(panel.Award1_obj.ActiveSelf);
            Assert.True(panel.Award2_obj.ActiveSelf);
            Assert.True(panel.adsIcon_obj.ActiveSelf);
            panel.Receive_btn.onClick.Invoke();
            Assert.Equal(jewels, PlayerDataMgr.Inst.GetJewel());
        }
        finally
        {
            // The row is still null if booting failed before the callback ran; then there is
            // nothing to restore.
            if (row is not null) row.awardJewel = saved;
        }
    }

    /// <summary>
    /// Jewels are not compared here; the gold balance stands for the award.
    /// </summary>
    [Fact]
    public void A_defeat_shows_its_texts_grants_nothing_and_offers_only_the_back_button()
    {
        var (game, panel) = Open(1, false);
        using var _ = game;
        var gold = PlayerDataMgr.Inst.GetGold(-1);
        Assert.True(panel.FallPanel_obj.ActiveSelf);
        Assert.False(panel.WinPanel_obj.ActiveSelf);
        Assert.False(panel.ReceiveAds_btn.SceneObject.ActiveSelf);
        Assert.Equal(LanguageMgr.GetTranstion(8, 4), panel.Receive_Text.Value);
        panel.Receive_btn.onClick.Invoke();
        Assert.Equal(gold, PlayerDataMgr.Inst.GetGold(-1));
    }

    // The last room's fight ends the content whether its boss was beaten or not; room 2's victory starts the shop-room guide.
    [Theory]
    [InlineData(9, true, true, false)]
    [InlineData(9, false, true, false)]
    [InlineData(2, true, false, true)]
    [InlineData(2, false, false, false)]
    public void Closing_after_the_last_room_or_room_2_opens_what_follows(int room, bool win, bool complete, bool guide)
    {
        var (game, panel) = Open(room, win);
        using var _ = game;
        panel.Receive_btn.onClick.Invoke();
        Assert.Equal(complete, UIMgr.Inst.CheckUIIsShow<GameCompletePanel>());
        // Looks for the request in the log rather than for a running guide, so it does not depend
        // on whether the guide could start now.
        Assert.Equal(guide, game.Logs.Any(l => l.Message == "CheckTriggerGuide " + GuideStep.BuildShopRoom));
    }

    [Fact]
    public void A_combat_room_without_a_row_shows_the_defeat_view_and_grants_nothing()
    {
        // Room 60 has no row, so even a reported win falls back to the defeat view, without an
        // award or an error.
        var (game, panel) = Open(60, true);
        using var _ = game;
        var gold = PlayerDataMgr.Inst.GetGold(-1);
        Assert.True(panel.FallPanel_obj.ActiveSelf);
        panel.Receive_btn.onClick.Invoke();
        Assert.Equal(gold, PlayerDataMgr.Inst.GetGold(-1));
        Assert.False(UIMgr.Inst.CheckUIIsShow<GameCompletePanel>());
        Assert.Empty(game.Errors);
    }
}
