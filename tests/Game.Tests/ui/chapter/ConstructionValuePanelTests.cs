/*
 * Checks the construction value panel: its percentage, its texts, and the tap sequence on two
 * invisible buttons that grants gold in a developer build. The percentage is tested as a plain
 * static call, the rest in a booted game. The tap tests share one helper that switches the global
 * build kind while it clicks, and they compare the player's gold before and after.
 */
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;
using static Game.Tests.ui.chapter.PanelProbe;

namespace Game.Tests.ui.chapter;

public sealed class ConstructionValuePanelTests
{
    /// <summary>
    /// The fraction is cut and not capped: 200 of 150 is 133.3 and gives 133, while 45 of 150 is
    /// exactly 30.
    /// </summary>
    [Theory]
    [InlineData(45, 150, 30)]
    [InlineData(200, 150, 133)]
    [InlineData(0, 150, 0)]
    public void The_share_is_the_whole_percent_of_the_chapters_maximum_and_may_pass_100(int stars, int max, int percent) =>
        Assert.Equal(percent, ConstructionValuePanel.Percent(stars, max));

    [Fact]
    public void The_panel_shows_the_stars_against_the_maximum()
    {
        var (game, _) = Boot();
        using var __ = game;
        // Stars are set before the panel opens, because its texts are read right after showing.
        SetStars(45);
        UIMgr.Inst.ShowUI<ConstructionValuePanel>();
        var panel = UIMgr.Inst.GetShowingUI<ConstructionValuePanel>()!;
        int max = ChapterMap_DataGetter.GetDataByID(1)!.MaxStarLev;
        Assert.Equal("<color=#FFDF30>45</color>/" + GlobalMethod.NumberExtension(max), panel.curNum_Text.Value);
        Assert.Equal(L(45, 12) + "<color=#57E82B>" + ConstructionValuePanel.Percent(45, max) + "%</color>", panel.Desc2_Text.Value);
    }

    /// <summary>Taps the invisible buttons ('1' and '2') in a build of the given kind, then puts the kind back.</summary>
    private static void Tap(ConstructionValuePanel panel, string runs, GameModel model)
    {
        // The settings object is shared by the whole process, so the old kind is restored in the
        // finally block; otherwise a failing click would leave later tests in the wrong build
        // kind.
        var config = GameConfig.GameSetting;
        var kind = config.gameModel;
        config.gameModel = model;
        try
        {
            foreach (char c in runs) (c == '1' ? panel.test1_btn : panel.test2_btn).onClick.Invoke();
        }
        finally
        {
            config.gameModel = kind;
        }
    }

    /// <summary>
    /// The sequence is three taps on the first button, two on the second, three on the first. The
    /// rejected cases differ in the length of a run. 111122111 even ends with the right eight taps,
    /// yet the extra leading tap spoils it, so matching only the latest taps would break this rule.
    /// </summary>
    [Theory]
    [InlineData("11122111", true)]
    [InlineData("1112111", false)]
    [InlineData("11222111", false)]
    [InlineData("111122111", false)]
    [InlineData("22111222111", false)]
    public void Only_the_exact_tap_sequence_grants_gold_in_a_developer_build(string taps, bool granted)
    {
        var (game, _) = Boot();
        using var __ = game;
        UIMgr.Inst.ShowUI<ConstructionValuePanel>();
        var panel = UIMgr.Inst.GetShowingUI<ConstructionValuePanel>()!;
        var before = PlayerDataMgr.Inst.GetGold(-1);
        Tap(panel, taps, GameModel.Debug);
        Assert.Equal(granted ? before + ConstructionValuePanel.ShortcutGold : before, PlayerDataMgr.Inst.GetGold(-1));
    }

    [Fact]
    public void A_release_build_ignores_the_tap_sequence()
    {
        var (game, _) = Boot();
        using var __ = game;
        UIMgr.Inst.ShowUI<ConstructionValuePanel>();
        var panel = UIMgr.Inst.GetShowingUI<ConstructionValuePanel>()!;
        var before = PlayerDataMgr.Inst.GetGold(-1);
        // This is the sequence that grants gold in the debug case, so the build kind alone
        // accounts for the unchanged balance.
        Tap(panel, "11122111", GameModel.Release);
        Assert.Equal(before, PlayerDataMgr.Inst.GetGold(-1));
    }
}
