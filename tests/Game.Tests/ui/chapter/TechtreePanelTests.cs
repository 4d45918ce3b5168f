/*
 * Checks how the tech tree's cells offer, refuse and carry out unlocks and level-ups. The tests
 * write stars, points and skill levels into the player's save, open the panel, then read a cell
 * found by node ID or invoke its button. A cell's state is worked out when the panel opens or
 * InitFruit runs, so the save is prepared before either. Nodes are picked from the config table by
 * their prerequisite, and prices are read from it, so most tests carry no fixed IDs or costs.
 */
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;
using static Game.Tests.ui.chapter.PanelProbe;

namespace Game.Tests.ui.chapter;

public sealed class TechtreePanelTests
{
    private static TechtreePanel Open()
    {
        UIMgr.Inst.ShowUI<TechtreePanel>();
        return UIMgr.Inst.GetShowingUI<TechtreePanel>()!;
    }

    /// <summary>
    /// A zero in UnlockTechLevel[0] means no prerequisite. Single throws unless exactly one node in
    /// the table is like that.
    /// </summary>
    private static TechUpInterface_PropertyBase First => TechUpInterface_DataGetter.GetArray().Single(r => r.UnlockTechLevel[0] == 0);

    /// <summary>
    /// UnlockTechLevel is a pair: the ID of the node needed first, then the level it must have
    /// reached.
    /// </summary>
    private static TechUpInterface_PropertyBase AfterFirst => TechUpInterface_DataGetter.GetArray().First(r => r.UnlockTechLevel[0] == First.ID);

    /// <summary>
    /// SetTechSkillPoint adds its argument to the balance, so the difference is passed: with 7 held
    /// and 3 wanted, it gets -4.
    /// </summary>
    private static void SetPoints(int points) => PlayerDataMgr.Inst.SetTechSkillPoint(points - PlayerDataMgr.Inst.GetTechSkillPoint(), false);

    private static string TechShortTip => ShortOf(5);

    [Fact]
    public void A_node_without_a_prerequisite_is_refused_when_the_price_falls_short_and_unlocked_when_it_is_met()
    {
        var (game, _) = Boot();
        using var __ = game;
        var node = First;
        // The second argument is the level the node has now, so 0 gives the price of the unlock
        // and 1 the price of level 2.
        var price = TechLevelConfig_DataGetter.GetDataBySameID(node.ID, 0)!;
        // Meets the star need exactly, which leaves the single missing point as the only reason
        // for refusal.
        SetStars(node.needMallStar);
        SetPoints(price.UpNeedNum - 1);
        var panel = Open();
        var cell = panel.CellOf(node.ID);
        Assert.Equal(FruitState.F_NotUnlock, cell.isUnlock);
        Assert.Equal(ImgState.gray, cell.GreenBtn_Btn.imgState);
        Assert.Equal(L(1, 7), cell.GreenBtn_Text.Value);
        // The grey button still takes the click. The refusal must leave the level and the points
        // as they were and raise the shortage tip.
        cell.GreenBtn_Btn.onClick.Invoke();
        Assert.Equal(0, PlayerDataMgr.Inst.GetTechSkillLv(node.ID));
        Assert.Equal(price.UpNeedNum - 1, PlayerDataMgr.Inst.GetTechSkillPoint());
        Assert.Contains(TechShortTip, Tips());

        SetPoints(price.UpNeedNum);
        // The cell keeps its old state after the points change until InitFruit works it out again.
        panel.InitFruit();
        Assert.Equal(FruitState.F_WaitUnlock, cell.isUnlock);
        Assert.Equal(ImgState.ornge, cell.GreenBtn_Btn.imgState);
        cell.GreenBtn_Btn.onClick.Invoke();
        Assert.Equal(1, PlayerDataMgr.Inst.GetTechSkillLv(node.ID));
        // Exactly the price was held, so a full payment leaves zero.
        Assert.Equal(0, PlayerDataMgr.Inst.GetTechSkillPoint());
        Assert.Equal(FruitState.F_Unlock, cell.isUnlock);
        Assert.Equal(L(1, 4), cell.GreenBtn_Text.Value);
        Assert.Equal(1f / node.MaxLevel, cell.LvFilled.FillAmount, 3);
        // The unlock sparkles over the node's icon.
        Assert.True(panel.unlockEff!.IsPlaying);
        Assert.Equal(cell.FruitIcon_img.Transform.Parent!.Position, panel.unlockEff.Transform.Position);

        // A level sparkles at the bar's reach: level 2 of MaxLevel along its 276 units.
        var next = TechLevelConfig_DataGetter.GetDataBySameID(node.ID, 1)!;
        // The node and its level 2 row each carry a star need, so the larger of the two satisfies
        // both.
        SetStars(Math.Max(node.needMallStar, next.needMallStar));
        SetPoints(next.UpNeedNum);
        // A level-up is paid in the resource its row names, so that resource is supplied along
        // with the points.
        PlayerDataMgr.Inst.SetResNum(next.UpNeedTepy, next.UpNeedNum, false);
        cell.GreenBtn_Btn.onClick.Invoke();
        Assert.Equal(2, PlayerDataMgr.Inst.GetTechSkillLv(node.ID));
        Assert.True(panel.upLvEff!.IsPlaying);
        Assert.Same(cell.LvFilled.Transform.Parent, panel.upLvEff.Transform.Parent);
        // The effect hangs beside the fill under the same parent, so its local X can be compared
        // with the bar's length. For a node of 20 levels, level 2 lies at 2 / 20 × 276 = 27.6.
        Assert.Equal(2f / node.MaxLevel * 276f, panel.upLvEff.Transform.LocalPosition.X, 2);
        Assert.DoesNotContain(game.Errors, e => !e.StartsWith("当前语言", StringComparison.Ordinal));
    }

    [Theory]
    // node, its level, the next level's gain shown (none at the top)
    [InlineData(1002, 0, "3")]      // the income node before its unlock: 3 % a level, level 1 less level 0
    [InlineData(1002, 19, "3")]     // 60 % - 57 %
    [InlineData(1003, 3, "0.05")]   // the forge node: 0.2 s - 0.15 s, to two decimals
    [InlineData(1002, 20, null)]    // the top level names no further gain
    public void A_node_shows_what_its_next_level_adds(int node, int level, string? gain)
    {
        var (game, _) = Boot();
        using var __ = game;
        var skills = PlayerDataMgr.Inst.GetTechSkillSave().skillList;
        // Written before the panel opens, so the cell is built at this level. At level 0 the node
        // gets no entry, as before its unlock.
        if (level > 0) skills[node] = level;
        var cell = Open().CellOf(node);

        string shown = cell.NexLevSkill_text.Value;
        // The gain is shown inside this colour tag, so at the top level the tag itself must be
        // missing.
        if (gain is null) Assert.DoesNotContain("<color=#138207>", shown, StringComparison.Ordinal);
        else Assert.Contains("<color=#138207>" + gain + "</color>", shown, StringComparison.Ordinal);
    }

    [Fact]
    public void A_node_whose_prerequisite_is_too_low_shows_its_lock_and_no_button()
    {
        var (game, _) = Boot();
        using var __ = game;
        var node = AfterFirst;
        var panel = Open();
        var cell = panel.CellOf(node.ID);
        Assert.True(cell.lock_Obj.ActiveSelf);
        Assert.False(cell.GreenBtn_Btn.SceneObject.ActiveSelf);
        Assert.Equal(LanguageMgr.GetTranstion(node.LockDesc), cell.lock_text.Value);
        // The button is hidden, so the unlock is called directly: the method has to check the
        // prerequisite itself.
        cell.UnLockFruit();
        Assert.Equal(0, PlayerDataMgr.Inst.GetTechSkillLv(node.ID));
    }

    [Fact]
    public void A_free_unlock_shows_the_free_label_without_a_price_icon()
    {
        var (game, _) = Boot();
        using var __ = game;
        // Changes the loaded table row, so it must come before Open, when the cell reads its
        // price.
        TechLevelConfig_DataGetter.GetDataBySameID(First.ID, 0)!.UpNeedNum = 0;
        var cell = Open().CellOf(First.ID);
        Assert.Equal(L(1, 11), cell.GreenBtnCount_Text.Value);
        Assert.False(cell.glodIcon_obj.ActiveSelf);
    }

    [Fact]
    public void The_offer_counts_the_stars_of_all_chapters_while_the_unlock_counts_the_current_chapters()
    {
        var (game, _) = Boot();
        using var __ = game;
        var node = AfterFirst;
        PlayerDataMgr.Inst.GetTechSkillSave().skillList[First.ID] = node.UnlockTechLevel[1];
        // With a star need of zero both counts would pass, and the test could not tell them apart.
        Assert.True(node.needMallStar > 0);
        GameMgr.Inst.AddNewChapter(2);
        // Chapter 2 holds all the stars needed and the current chapter none. The sum over chapters
        // therefore meets the need, while the current chapter alone does not.
        PlayerDataMgr.Inst.FindChapter(2)!.mallStar = node.needMallStar;
        SetStars(0);
        SetPoints(TechLevelConfig_DataGetter.GetDataBySameID(node.ID, 0)!.UpNeedNum);
        var cell = Open().CellOf(node.ID);
        Assert.Equal(FruitState.F_WaitUnlock, cell.isUnlock);
        Assert.False(cell.star_obj.ActiveSelf);
        // The points suffice, so the refusal can come only from the current chapter's stars. It
        // raises the same tip as a shortage of points.
        cell.GreenBtn_Btn.onClick.Invoke();
        Assert.Equal(0, PlayerDataMgr.Inst.GetTechSkillLv(node.ID));
        Assert.Contains(TechShortTip, Tips());
    }
}
