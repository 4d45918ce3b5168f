/*
 * Drives the box panel through a booted game and checks both what it shows and what the player's
 * save holds. Showing the panel with a box and a count draws the heroes at once: they sit in the
 * panel's randHeroID and in the save's pending list, and leave the pending list one at a time as
 * cards are revealed. A skip jumps to the summary without granting the remainder, and closing the
 * panel grants what is still pending. The tests give the player a hero before the draw unless the
 * first-hero rule is itself wanted, and take one game step after ShowUI before they read the
 * panel.
 */
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.services.rewards;

/// <summary>The box opening: cards granted as revealed, the summary after a skip, the leftovers granted at the close.</summary>
public sealed class OpenBoxPanelTests
{
    /// <summary>
    /// Adds the number of heroes owned to the pieces they hold. A hero granted for the first time
    /// adds a record with no pieces, and a duplicate adds one piece, so a granted card raises the
    /// sum by exactly one in either case.
    /// </summary>
    private static int Owned(ServicesGame run) =>
        run.Player.GetAllHeroicRoleSave().Values.Sum(h => h.Pieces) + run.Player.GetAllHeroicRoleSave().Count;

    [Fact]
    public void Skipping_after_three_cards_shows_all_ten_and_the_close_grants_the_rest()
    {
        using var run = ServicesGame.Boot();
        run.ToStreet();
        run.Player.AddHeroicRoleSave(1, 1);
        // Read after hero 1 is added, so the figure holds that hero and nothing of the ten draws
        // that follow.
        int before = Owned(run);
        UIMgr.Inst.ShowUI<OpenBoxPanel>(new OpenBoxPanelData(ShopBoxes.Gold, 10));
        run.Game.Step();
        var panel = run.Showing<OpenBoxPanel>()!;
        Assert.Equal(10, run.Player.GetTempHeroicRoleIdSave().Count);

        for (int revealed = 1; revealed <= 3; revealed++)
        {
            Assert.True(run.Game.Host.RunUntil(() => panel.Close_btn.SceneObject.ActiveSelf, 60 * 4), $"card {revealed}");
            Assert.Equal(before + revealed, Owned(run));
            Assert.True(panel.UpgNeed_obj.ActiveInHierarchy, $"card {revealed}'s piece bar");
            // Clicks on after cards one and two but leaves the third standing, so the back key
            // below arrives while a revealed card and its piece bar are still on screen.
            if (revealed < 3) run.Click(panel.Close_btn);
        }
        Keys.Press(run.Game, Engine.KeyCode.Escape); // the back key skips, also while a new hero hides the skip button
        Assert.True(panel.AllCard_obj.ActiveSelf);
        Assert.False(panel.UpgNeed_obj.ActiveSelf, "a revealed card's piece bar does not stand over the summary");
        Assert.False(panel.roleNum2_Text.SceneObject.ActiveSelf, "the summary shows every card, with no count of boxes left");
        Assert.Equal(10, panel.randHeroID.Count);
        // Three of the ten were granted as they were revealed, which leaves 10 - 3 = 7. The skip
        // changes the view and leaves the pending heroes alone.
        Assert.Equal(7, run.Player.GetTempHeroicRoleIdSave().Count);
        Assert.True(run.Game.Host.RunUntil(() => panel.Close_btn.SceneObject.ActiveSelf, 60 * 2));
        run.Click(panel.Close_btn);
        run.Game.Step(20);
        Assert.Null(run.Showing<OpenBoxPanel>());
        Assert.Empty(run.Player.GetTempHeroicRoleIdSave());
        // The close has paid the seven left over: three during the reveal and seven here make the
        // ten.
        Assert.Equal(before + 10, Owned(run));
    }

    /// <summary>
    /// Runs the one-box opening twice: a duplicate, where the opened box stays in view, and a new
    /// hero, where that hero's figure takes the box's place.
    /// </summary>
    [Theory]
    [InlineData(ShopBoxes.Purple, false)]
    [InlineData(ShopBoxes.Gold, true)]
    public void The_box_waits_shakes_open_and_gives_way_to_a_new_heros_figure(int box, bool newHero)
    {
        using var run = ServicesGame.Boot();
        run.ToStreet();
        run.Player.AddHeroicRoleSave(1, 1);
        UIMgr.Inst.ShowUI<OpenBoxPanel>(new OpenBoxPanelData(box, 1));
        run.Game.Step();
        var panel = run.Showing<OpenBoxPanel>()!;
        var figure = panel.box_spine.skeletonGraphic!;
        Assert.Equal("Box" + box, figure.Skin);
        Assert.Equal(OpenBoxPanel.OpenAnimation, figure.CurrentAnimation?.Name);
        // The pending list holds the drawn id as soon as the panel is up, so the hero is known
        // before its card is revealed.
        int id = run.Player.GetTempHeroicRoleIdSave()[0];
        // Whether the card shows as new: a duplicate is made by owning the drawn hero beforehand.
        if (!newHero && run.Player.GetHeroicRoleSave(id) is null) run.Player.AddHeroicRoleSave(id, 1);
        // Overwrites the drawn entry so that the case does not hang on what the random draw gave.
        // It has to happen before the time below runs, because the panel reads the flag when it
        // reveals the card.
        panel.randHeroID[0] = (id, newHero);

        run.Game.RunFor(1.55f);
        Assert.True(panel.openBox_Eff.IsPlaying);
        // Brings the total to 2.05 seconds: at 1.55 the opening effect is playing, and half a
        // second later the box has settled or given way to the figure.
        run.Game.RunFor(0.5f);
        var role = HeroicRole_DataGetter.GetDataByID(id)!;
        if (newHero)
        {
            Assert.False(panel.box_spine.SceneObject.ActiveSelf);
            Assert.Equal(role.spineName, panel.roleSpine.skeletonGraphic!.Data!.Name);
            // Grades count from 1 and the colours from 0, so a hero of grade 3 takes Qualities[2].
            Assert.Equal(panel.Qualities[role.gradeType - 1], panel.grade_Nimg.Color);
        }
        else
        {
            Assert.True(panel.box_spine.SceneObject.ActiveSelf);
            Assert.Equal(OpenBoxPanel.OpenedAnimation, figure.CurrentAnimation?.Name);
        }
        // A figure that fails to load may only log an error and leave the checks above untouched,
        // so the log is searched too, whatever the letter case.
        Assert.DoesNotContain(run.Game.Errors, e => e.Contains("figure", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_summary_names_each_duplicate_and_a_tap_on_the_cards_continues()
    {
        using var run = ServicesGame.Boot();
        run.ToStreet();
        run.Player.AddHeroicRoleSave(1, 1);
        UIMgr.Inst.ShowUI<OpenBoxPanel>(new OpenBoxPanelData(ShopBoxes.Gold, 10));
        run.Game.Step();
        var panel = run.Showing<OpenBoxPanel>()!;
        // Puts an owned hero in the first place as a duplicate. This must come before the skip,
        // which builds the summary cards from the list; the card read below is child 0 for the
        // same reason.
        panel.randHeroID[0] = (1, false);
        panel.SkipOpenBox();
        var card = panel.AllCard_obj.Transform.GetChild(0).SceneObject.GetComponent<BoxCardItem>()!;
        Assert.True(card.PiecesName_Text.SceneObject.ActiveInHierarchy);
        Assert.Equal(LanguageMgr.GetTranstion(HeroicRole_DataGetter.GetDataByID(1)!.Name), card.PiecesName_Text.Value);

        Assert.True(run.Game.Host.RunUntil(() => panel.Close_btn.SceneObject.ActiveSelf, 60 * 2));
        // Taps the card itself and not the close button. The wait above comes first because the
        // summary accepts the tap as a close once that button is showing.
        run.Click((Engine.RectTransform)card.Transform);
        run.Game.Step(20);
        Assert.Null(run.Showing<OpenBoxPanel>());
    }

    /// <summary>A hero's detail open under the box, for a hero the player does not own yet.</summary>
    private static HeroDataPanel DetailOf(ServicesGame run, int hero)
    {
        UIMgr.Inst.ShowUI<HeroDataPanel>(new HeroDataPanelData(hero, null));
        run.Game.Step(15);
        var detail = run.Showing<HeroDataPanel>()!;
        // Proves that the detail starts out as not owned, so a later owned state can only come
        // from a refresh while it stood open.
        Assert.True(detail.notOwned_obj.ActiveSelf);
        return detail;
    }

    [Fact]
    public void A_new_hero_revealed_from_a_box_shows_as_owned_in_the_detail_and_the_roster_under_it()
    {
        using var run = ServicesGame.Boot();
        run.ToStreet();
        // Without a hero the first box always gives the first one.
        var detail = DetailOf(run, BoxDraw.FirstHero);
        // Stacks the roster over the detail and then the box over both, so that two panels lying
        // underneath have to follow the grant.
        UIMgr.Inst.ShowUI<HeroicRolePanel>(null);
        run.Game.Step(15);
        UIMgr.Inst.ShowUI<OpenBoxPanel>(new OpenBoxPanelData(ShopBoxes.Blue, 1));
        run.Game.Step();
        var panel = run.Showing<OpenBoxPanel>()!;
        Assert.True(run.Game.Host.RunUntil(() => panel.ShowOneRole_obj.ActiveSelf, 60 * 4));

        // Still under the box's reveal, before any close.
        Assert.True(detail.owned_obj.ActiveSelf);
        Assert.False(detail.notOwned_obj.ActiveSelf);
        // Looks for a visible cell of that hero with a save behind it; a cell without a save would
        // still be showing the hero as missing.
        Assert.Contains(run.Showing<HeroicRolePanel>()!.SceneObject.GetComponentsInChildren<HeroicRoleItem>(),
            cell => cell.SceneObject.ActiveInHierarchy && cell.role_proper.ID == BoxDraw.FirstHero && cell.roleSave is not null);
    }

    [Fact]
    public void A_hero_granted_only_at_the_close_after_a_skip_shows_as_owned_in_the_detail()
    {
        using var run = ServicesGame.Boot();
        run.ToStreet();
        // Owning the first hero keeps it from being the new one. The search below for a new draw
        // throws if the ten hold none, so this test depends on another hero turning up.
        run.Player.AddHeroicRoleSave(BoxDraw.FirstHero, 1);
        UIMgr.Inst.ShowUI<OpenBoxPanel>(new OpenBoxPanelData(ShopBoxes.Gold, 10));
        run.Game.Step();
        var panel = run.Showing<OpenBoxPanel>()!;
        Keys.Press(run.Game, Engine.KeyCode.Escape);
        // A drawn hero the player does not own yet, still pending: the detail opened now shows it missing.
        int hero = panel.randHeroID.First(d => d.New).Id;
        var detail = DetailOf(run, hero);
        Assert.True(run.Game.Host.RunUntil(() => panel.Close_btn.SceneObject.ActiveSelf, 60 * 2));
        // The hero was skipped and is still pending here, so this click is what grants it and must
        // also refresh the open detail.
        run.Click(panel.Close_btn);
        run.Game.Step(20);
        Assert.True(detail.owned_obj.ActiveSelf);
    }

    // g/r: the green or red count. Keys: green from 1 for one box, from 10 for ten. Jewels: purple 120 a box (ten not
    // sold), gold 300 a box and 2,700 for ten; the gold box's buttons both show from 2,700 jewels on.
    [Theory]
    [InlineData(ShopBoxes.Purple, 1, 0, "g1/1", "r1/10", true, true)]
    [InlineData(ShopBoxes.Purple, 9, 0, "g9/1", "r9/10", true, true)]
    [InlineData(ShopBoxes.Purple, 10, 0, "g10/1", "g10/10", true, true)]
    [InlineData(ShopBoxes.Purple, 0, 119, "r119/120", "r119/2700", false, false)]
    [InlineData(ShopBoxes.Purple, 0, 120, "g120/120", "r120/2700", true, false)]
    [InlineData(ShopBoxes.Gold, 3, 5000, "g3/1", "r3/10", true, true)]
    [InlineData(ShopBoxes.Gold, 0, 299, "r299/300", "r299/2700", false, false)]
    [InlineData(ShopBoxes.Gold, 0, 300, "g300/300", "r300/2700", false, false)]
    [InlineData(ShopBoxes.Gold, 0, 2699, "g2,699/300", "r2,699/2700", false, false)]
    [InlineData(ShopBoxes.Gold, 0, 2700, "g2,700/300", "g2,700/2700", true, true)]
    public void The_summary_prices_the_next_box_in_keys_first_then_jewels_each_on_its_edge(int box, int keys, int jewels, string one, string ten, bool oneShown, bool tenShown)
    {
        using var run = ServicesGame.Boot();
        run.ToStreet();
        run.Player.AddHeroicRoleSave(BoxDraw.FirstHero, 1);
        int key = ShopBoxes.KeyOf(box);
        // SetResNum and SetJewel add to the balance, so the current amount is subtracted to land
        // on the wanted figure. A player with 2 keys and a target of 9 is given 7.
        run.Player.SetResNum(key, keys - run.Player.GetResNum(key), false);
        run.Player.SetJewel(jewels - run.Player.GetJewel(), false);
        UIMgr.Inst.ShowUI<OpenBoxPanel>(new OpenBoxPanelData(box, 1));
        run.Game.Step();
        var panel = run.Showing<OpenBoxPanel>()!;
        panel.SkipOpenBox();
        // Expands the short notation of the cases: the first letter picks the colour, the part
        // before the slash is wrapped in it and the rest stays plain. "g2,700/300" becomes a green
        // 2,700 followed by /300.
        static string Shown(string t) => (t[0] == 'g' ? "<color=#04FF39>" : "<color=#E5432E>") + t[1..t.IndexOf('/')] + "</color>" + t[t.IndexOf('/')..];
        Assert.Equal((Shown(one), Shown(ten)), (panel.oneBtnKeyNum_Text.Value, panel.tenBtnKeyNum_Text.Value));
        Assert.Equal((oneShown, tenShown), (panel.one_btn.SceneObject.ActiveSelf, panel.ten_btn.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_summary_costs_show_a_large_jewel_count_in_short_form()
    {
        using var run = ServicesGame.Boot();
        run.ToStreet();
        run.Player.AddHeroicRoleSave(BoxDraw.FirstHero, 1);
        // Takes the gold keys down to zero, since a single key would make the summary quote keys
        // and not jewels.
        run.Player.SetResNum(12, -run.Player.GetResNum(12), false);
        run.Player.SetJewel(123454689 - run.Player.GetJewel(), false);
        UIMgr.Inst.ShowUI<OpenBoxPanel>(new OpenBoxPanelData(ShopBoxes.Gold, 1));
        run.Game.Step();
        var panel = run.Showing<OpenBoxPanel>()!;
        panel.SkipOpenBox();
        // 123,454,689 jewels against one gold box at 300 and ten at 2,700.
        Assert.Equal("<color=#04FF39>123M</color>/300", panel.oneBtnKeyNum_Text.Value);
        // The price keeps its plain digits while the count is shortened, and the count is cut to
        // whole millions: 123,454,689 reads 123M.
        Assert.Equal("<color=#04FF39>123M</color>/2700", panel.tenBtnKeyNum_Text.Value);
    }
}
