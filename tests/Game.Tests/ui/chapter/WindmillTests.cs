/*
 * Checks the windmill that gathers tech points into a capped store and the panel that raises its
 * production level. The mill is built by hand with just a tip object, then OnInit either starts
 * its timer or, without the technology room, hides it. Gathering writes to the tech skill save,
 * and a claim moves the store from there to the player's points. The panel reads its level from
 * the same save and its figures from the output table.
 */
using Engine;
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;

namespace Game.Tests.ui.chapter;

public sealed class WindmillTests
{
    /// <summary>
    /// The bonus is a percentage and the fraction is cut off: 3 × 1.5 = 4.5 gives 4, and 10 × 1.25
    /// = 12.5 gives 12.
    /// </summary>
    [Theory]
    [InlineData(3, 50f, 4)]
    [InlineData(3, 0f, 3)]
    [InlineData(10, 25f, 12)]
    public void A_gathering_adds_the_whole_part_of_the_raised_production(int productivity, float bonus, int gain) =>
        Assert.Equal(gain, WindmillUI.Gain(productivity, bonus));

    private static WindmillUI Mill()
    {
        var mill = new SceneObject("Windmill").AddComponent<WindmillUI>();
        mill.tipeUI = new SceneObject("Tip");
        // The tip starts off, so finding it active later proves that a gathering switched it on.
        mill.tipeUI.SetActive(false);
        return mill;
    }

    [Fact]
    public void The_store_fills_once_a_minute_up_to_its_cap_and_a_claim_moves_it_to_the_player()
    {
        var (game, _) = Boot();
        using var __ = game;
        // The room has to be unlocked before OnInit, which decides there whether the mill runs or
        // hides.
        Unlock(Constants.TechnologyOpens);
        var save = PlayerDataMgr.Inst.GetTechSkillSave();
        save.techPointlv = 1;
        var mill = Mill();
        mill.OnInit();
        Assert.True(mill.beginDownTime);
        // Rows are indexed from zero, so level 1 is row 0.
        var row = TechOutputConfig_DataGetter.GetDataByIndex(0)!;
        // Once a minute of game time.
        game.RunFor(59.9f);
        Assert.Equal(0, save.cur_gatherTechPoint);
        game.RunFor(0.2f);
        Assert.Equal(row.Productivity, save.cur_gatherTechPoint);
        Assert.True(mill.tipeUI!.ActiveSelf);

        // As long as a gathering adds at least one point, Max further calls on top of the first
        // overshoot the cap, and the store must stop at exactly Max.
        for (int i = 0; i < row.Max; i++) mill.GetTechSkillPoint();
        Assert.Equal(row.Max, save.cur_gatherTechPoint);
        Assert.True(mill.tipeUI.ActiveSelf);

        int before = PlayerDataMgr.Inst.GetTechSkillPoint();
        mill.ReceiveTechSkillPoint();
        Assert.Equal(before + row.Max, PlayerDataMgr.Inst.GetTechSkillPoint());
        Assert.Equal(0, save.cur_gatherTechPoint);
        Assert.False(mill.tipeUI.ActiveSelf);
    }

    [Fact]
    public void Without_the_technology_room_the_windmill_hides_and_gathers_nothing()
    {
        var (game, _) = Boot();
        using var __ = game;
        var mill = Mill();
        mill.OnInit();
        Assert.False(mill.SceneObject.ActiveSelf);
        // Called directly, past the timer, to show that gathering itself does nothing without the
        // room.
        mill.GetTechSkillPoint();
        Assert.Equal(0, PlayerDataMgr.Inst.GetTechSkillSave().cur_gatherTechPoint);
    }

    [Fact]
    public void The_production_panel_compares_this_level_with_the_next_and_shows_only_the_last_row_at_the_top()
    {
        var (game, _) = Boot();
        using var __ = game;
        var save = PlayerDataMgr.Inst.GetTechSkillSave();
        save.techPointlv = 1;
        var first = TechOutputConfig_DataGetter.GetDataByID(1)!;
        UIMgr.Inst.ShowUI<TechSkillPointPanel>();
        var panel = UIMgr.Inst.GetShowingUI<TechSkillPointPanel>()!;
        Assert.Equal("Lv.1", panel.curLv_Text.Value);
        Assert.Equal(TechOutputConfig_DataGetter.GetDataByID(2)!.Productivity.ToString(), panel.item1NewNum_Text.Value);
        // The price shows the small icon of the resource it is paid in.
        var kind = CurrentMoney_DataGetter.GetDataByID(TechOutputConfig_DataGetter.GetDataByID(2)!.UpNeedTepy)!;
        Assert.Equal(kind.icon, panel.goldicon_img.Sprite?.Name);

        // Short of the price: the shortage offer and nothing else changes.
        PlayerDataMgr.Inst.SetResNum(first.UpNeedTepy, -PlayerDataMgr.Inst.GetResNum(first.UpNeedTepy), false);
        panel.UpLevel();
        Assert.Equal(1, save.techPointlv);
        Assert.True(UIMgr.Inst.CheckUIIsShow<GoldNotEnoughPanel>());
        UIMgr.Inst.HideUI<GoldNotEnoughPanel>();
        // Exactly the price, which must be enough for the level-up.
        PlayerDataMgr.Inst.SetResNum(first.UpNeedTepy, first.UpNeedNum, false);
        panel.UpLevel();
        Assert.Equal(2, save.techPointlv);
        Assert.Equal("Lv.2", panel.curLv_Text.Value);

        // IDs count from one, so the length of the table is also the top level.
        int top = TechOutputConfig_DataGetter.GetArrayLenth();
        save.techPointlv = top;
        // The level was written straight into the save, so the panel is closed and shown again to
        // draw it.
        UIMgr.Inst.HideUI<TechSkillPointPanel>();
        UIMgr.Inst.ShowUI<TechSkillPointPanel>();
        Assert.Equal("lV.MAX", panel.MaxLv_Text.Value);
        // At the top there is no next level to compare with, so the single row replaces the
        // comparison.
        Assert.True(panel.item3Bg_obj.ActiveSelf && !panel.item1Bg_obj.ActiveSelf);
        Assert.Equal(TechOutputConfig_DataGetter.GetDataByID(top)!.Max.ToString(), panel.item4CurNum_Text.Value);
        Assert.True(panel.max_obj.ActiveSelf);
    }
}
