/*
 * Checks the dialog that renames the player: which names it refuses, what a rename costs and where
 * its refusal tip appears. Check only judges a text, while Confirm also looks at the jewels, takes
 * the price and stores the name. Open sets the jewel balance before showing the dialog, so each
 * test decides whether the price can be paid.
 */
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;
using static Game.Tests.ui.chapter.PanelProbe;
using Refusal = PlayerInfoChangeName.Refusal;

namespace Game.Tests.ui.chapter;

public sealed class NameChangeTests
{
    /// <summary>
    /// Languages 16 and 2 allow 3 to 9 characters, 1 and 7 allow 5 to 14. Both ends are inclusive,
    /// as the cases of the next theory show.
    /// </summary>
    [Theory]
    [InlineData(16, 3, 9)]
    [InlineData(2, 3, 9)]
    [InlineData(1, 5, 14)]
    [InlineData(7, 5, 14)]
    public void The_allowed_length_depends_on_the_language(int language, int shortest, int longest) =>
        Assert.Equal((shortest, longest), PlayerInfoChangeName.LengthFor(language));

    private static PlayerInfoChangeName Open(long jewels)
    {
        // SetJewel adds an amount to the balance, so the difference is passed: from 50 to 20 it
        // gets -30.
        PlayerDataMgr.Inst.SetJewel(jewels - PlayerDataMgr.Inst.GetJewel(), false);
        UIMgr.Inst.ShowUI<PlayerInfoChangeName>();
        return UIMgr.Inst.GetShowingUI<PlayerInfoChangeName>()!;
    }

    /// <summary>
    /// The cases sit on the 5 to 14 limits: 4 characters are short, 5 and 14 pass, 15 are long. The
    /// texts with a line break, a direction override or a line separator have 7 characters, so
    /// length cannot be what refuses them. Markup passes, because the profile label does not
    /// interpret it.
    /// </summary>
    [Theory]
    [InlineData("", Refusal.Empty)]
    [InlineData("Abcd", Refusal.Short)]
    [InlineData("Abcde", Refusal.None)]
    [InlineData("Abcdefghijklmn", Refusal.None)]
    [InlineData("Abcdefghijklmno", Refusal.Long)]
    [InlineData("Ab\ncdef", Refusal.Characters)]
    [InlineData("Ab\u202Ecdef", Refusal.Characters)]
    [InlineData("Ab\u2028cdef", Refusal.Characters)]
    [InlineData("<b>Boss</b>", Refusal.None)]
    public void A_name_is_checked_for_length_and_for_characters_that_change_a_label(string typed, Refusal expected)
    {
        var (game, _) = Boot();
        using var __ = game;
        var dialog = Open(Constants.ChangeNameCost);
        Assert.Equal(expected, dialog.Check(typed));
    }

    [Fact]
    public void Confirming_takes_the_trimmed_name_and_the_price_only_on_success_and_the_profile_shows_it()
    {
        var (game, _) = Boot();
        using var __ = game;
        // The profile is opened first and stays up beneath the dialog, so the end of the test can
        // see it take the new name without being reopened.
        UIMgr.Inst.ShowUI<PlayerInfoAndGameSettingPanel>(new PlayerInfoAndGameSettingPanelData(PlayerInfoAndGameSettingOpenState.PlayerInfo));
        var profile = UIMgr.Inst.GetShowingUI<PlayerInfoAndGameSettingPanel>()!;
        string old = PlayerDataMgr.Inst.data.playerInfoData!.playerName;
        int cost = Constants.ChangeNameCost;

        // Too few jewels: the jewel tip even for an empty name.
        var dialog = Open(cost - 1);
        dialog.Confirm();
        // The price is checked before the name: the typed text is empty here, yet the tip is the
        // one about jewels.
        Assert.Contains(L(2, 3), Tips());
        Assert.Equal(cost - 1, PlayerDataMgr.Inst.GetJewel());

        // Confirming at once is refused: the typed text starts empty although the input shows the old name.
        PlayerDataMgr.Inst.SetJewel(1, false);
        Assert.Equal(old, dialog.inputField.Text);
        dialog.Confirm();
        Assert.Equal(old, PlayerDataMgr.Inst.data.playerInfoData.playerName);

        // Assigning the input's text counts as typing; the spaces at both ends must be gone from
        // the stored name.
        dialog.inputField.Text = "  Merchant Kai  ";
        dialog.Confirm();
        Assert.Equal("Merchant Kai", PlayerDataMgr.Inst.data.playerInfoData.playerName);
        Assert.Equal(0, PlayerDataMgr.Inst.GetJewel());
        Assert.False(UIMgr.Inst.CheckUIIsShow<PlayerInfoChangeName>());
        Assert.Equal("Merchant Kai", profile.HeroName_Text.Value);
        // With rich text off, a name such as <b>Boss</b> is shown as typed and cannot style the
        // label.
        Assert.False(profile.HeroName_Text.SupportRichText);
    }

    [Fact]
    public void A_refused_name_is_told_in_a_tip_that_leaves_the_title_and_the_close_button_clear_all_its_life()
    {
        var (game, _) = Boot();
        using var __ = game;
        var dialog = Open(Constants.ChangeNameCost);
        game.Step(10);
        // Three characters are below the minimum of 5, and the price is covered, so the length tip
        // is the one raised.
        dialog.inputField.Text = "Abc";
        dialog.Confirm();
        Assert.Contains(L(41, 7), Tips());
        var tips = UIMgr.Inst.GetShowingUI<TipsPanel>()!.tipsParent_trans;
        // The newest tip is the last child of its parent.
        var tip = (Engine.RectTransform)tips.GetChild(tips.ChildCount - 1);
        var title = Engine.UISpace.CanvasBounds((Engine.RectTransform)dialog.Title_Text.Transform);
        var close = Engine.UISpace.CanvasBounds((Engine.RectTransform)dialog.Close_btn.Transform);
        // Samples the tip every 5 frames, 18 times over 90 frames, because it may move while it
        // lives; the title and close button are measured once.
        for (int frame = 0; frame < 90; frame += 5)
        {
            var box = Engine.UISpace.CanvasBounds(tip);
            // Two boxes overlap when each starts before the other ends on both axes. Edges that
            // only touch do not count: with X spans 0 to 10 and 10 to 20, the test 10 < 10 is
            // false.
            foreach (var part in new[] { title, close })
                Assert.False(box.X < part.Max.X && part.X < box.Max.X && box.Y < part.Max.Y && part.Y < box.Max.Y, $"frame {frame}: tip {box} over {part}");
            game.Step(5);
        }
    }
}
