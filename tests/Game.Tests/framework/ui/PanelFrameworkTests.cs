/*
 * Drives the panel manager through showing, hiding, queueing, sliding, clearing and failed
 * loading, using small panels described in memory rather than shipped ones. Content() builds their
 * templates, TestGame.Boot starts a game on them, and the tests then talk to UIMgr.Inst and read
 * its dictionaries, the static waiting list and the game's log. The long first test is one
 * continuous story in which a phase starts from the panels the previous phase left open, so its
 * order matters. The other two boot their own content and check that a broken template leaves
 * error messages and no panel.
 */
using Engine;
using Game.Tests.Support;
using Vexlor;
using static Game.Tests.framework.ui.FxPanels;

namespace Game.Tests.framework.ui;

public sealed class PanelFrameworkTests
{
    /// <summary>
    /// Keys are the class names, and the second argument is a fragment of JSON fields for the panel
    /// component. FxWaiter, FxA, FxB and FxC pass none and run on the defaults, which is enough for
    /// the waiting-list phase.
    /// </summary>
    private static PanelContent Content() => new PanelContent()
        .AddPanel(nameof(FxBottom), "\"uiLevel\": \"Bottom\"")
        .AddPanel(nameof(FxDialog), "\"uiLevel\": \"Dialog\"")
        .AddPanel(nameof(FxExceptTop), "\"uiLevel\": \"Dialog\", \"showMode\": \"HideAllExceptTop\"")
        .AddPanel(nameof(FxHideAll), "\"uiLevel\": \"Dialog\", \"showMode\": \"HideAll\"")
        .AddPanel(nameof(FxSlide), "\"animType\": \"DoHoriz\", \"animPlayTime\": 0.5")
        .AddPanel(nameof(FxWaiter))
        .AddPanel(nameof(FxA))
        .AddPanel(nameof(FxB))
        .AddPanel(nameof(FxC));

    /// <summary>
    /// Counts exact file names among the opened bundles, so a result of 1 after two showings proves
    /// that the hidden panel was reused and not loaded again.
    /// </summary>
    private static int Opened(string bundle) => AssetMgr.Inst.OpenedBundleFiles.Count(f => f == bundle);

    [Fact]
    public void Panels_load_once_hide_each_other_wait_their_turn_slide_in_and_reload_after_a_clear()
    {
        using var game = TestGame.Boot(Content().Root);
        var ui = UIMgr.Inst;
        var r1 = new Note("r1");
        var r2 = new Note("r2");

        // Loaded once by its lower-case key, named as asked, initialised once, shown with each record.
        ui.ShowUI<FxBottom>(r1);
        var bottom = ui.GetShowingUI<FxBottom>()!;
        Assert.Equal("FxBottom", bottom.SceneObject.Name);
        Assert.Same(ui.BottomTrans, bottom.Transform.Parent);
        Assert.Equal((1, 1), (bottom.inits, bottom.shows));
        // Showing a panel that is already open is refused with a log line, and its record is
        // dropped: lastRecord stays r1 and the show count does not move. After the hide below, the
        // same call goes through and delivers r2.
        ui.ShowUI<FxBottom>(r2);
        Assert.Contains("fxbottom:该面板已经显示出来了!", game.Logs.Select(l => l.Message));
        Assert.Same(r1, bottom.lastRecord);
        ui.HideUI<FxBottom>();
        Assert.False(bottom.SceneObject.ActiveSelf);
        ui.ShowUI<FxBottom>(r2);
        Assert.Same(bottom, ui.GetUIByAllUIDic<FxBottom>());
        Assert.Equal((1, 2), (bottom.inits, bottom.shows));
        Assert.Same(r2, bottom.lastRecord);
        Assert.Equal(1, Opened("fxbottom.ab"));
        Assert.Null(ui.GetUIByAllUIDic<FxDialog>());

        // Hiding all but the Bottom layer, then everything; nothing comes back by itself.
        ui.ShowUI<FxDialog>(null);
        ui.ShowUI<FxExceptTop>(null);
        // FxBottom stays although the mode is called HideAllExceptTop: the layer spared here is
        // Bottom, while FxDialog, on the same layer as the newcomer, goes.
        Assert.True(ui.CheckUIIsShow<FxBottom>());
        Assert.False(ui.CheckUIIsShow<FxDialog>());
        ui.ShowUI<FxHideAll>(null);
        // Comparing the whole key list also proves that FxBottom and FxExceptTop are gone, and
        // that keys are lower-cased class names.
        Assert.Equal(new[] { "fxhideall" }, ui.dicShowingUI.Keys);
        ui.HideUI<FxHideAll>();
        Assert.Empty(ui.dicShowingUI);

        // A closing action runs while its panel still counts as showing.
        ui.ShowUI<FxDialog>(null);
        // Starts false, so it can turn true only if HideUI runs the action before it returns and
        // before the panel leaves the showing list.
        bool showingInAction = false;
        ui.HideUI<FxDialog>(() => showingInAction = ui.CheckUIIsShow<FxDialog>());
        Assert.True(showingInAction);
        Assert.False(ui.CheckUIIsShow<FxDialog>());

        // The waiting list: nothing showing queues nothing; a panel waits until only allowed panels show.
        Type[] conditions = { typeof(FxA), typeof(FxB) };
        // With no panel open the answer is false and nothing is queued, whereas null conditions
        // give true even then.
        Assert.False(ui.IsCanShowUI(typeof(FxWaiter), r1, new[] { typeof(FxA) }));
        Assert.Empty(UIMgr.WaitingShowList);
        Assert.True(ui.IsCanShowUI(typeof(FxWaiter), r1, null));
        ui.ShowUI<FxA>(null);
        ui.ShowUI<FxB>(null);
        Assert.True(ui.IsCanShowUI(typeof(FxWaiter), r1, conditions));
        ui.HideUI<FxB>();
        ui.ShowUI<FxC>(null);
        // FxA and FxC are open and FxC is not among the conditions, so the request is refused and
        // queued. Asking again for the same panel replaces the queued record, which leaves one
        // entry carrying r2, not two.
        Assert.False(ui.IsCanShowUI(typeof(FxWaiter), r1, conditions));
        Assert.False(ui.IsCanShowUI(typeof(FxWaiter), r2, conditions));
        Assert.Same(r2, Assert.Single(UIMgr.WaitingShowList).uiDataBase);
        Assert.False(ui.CheckUIIsShow<FxWaiter>());
        // Only FxA remains, which the conditions allow, so this hide itself opens FxWaiter with
        // the queued r2; no frame is stepped in between.
        ui.HideUI<FxC>();
        Assert.Same(r2, ui.GetShowingUI<FxWaiter>()!.lastRecord);
        Assert.Empty(UIMgr.WaitingShowList);
        ui.HideUI<FxWaiter>();

        // A scene load empties the waiting list and keeps the panels.
        ui.ShowUI<FxC>(null);
        // FxA is still open from the phase before, and FxC blocks the request again, so the list
        // holds an entry for the scene load to empty.
        Assert.False(ui.IsCanShowUI(typeof(FxWaiter), r1, conditions));
        SceneManager.LoadScene("Jump");
        game.Step(2);
        Assert.Empty(UIMgr.WaitingShowList);
        Assert.True(ui.CheckUIIsShow<FxA>() && ui.CheckUIIsShow<FxC>());

        // The currency bar is part of the permanent screen and does not count as an open panel.
        ui.ShowUI<HeadPanel>(null);
        Assert.Equal(ui.dicShowingUI.Values.Count(p => p is not (HeadPanel or HomePagePanel)), ui.GetShowUICount_NotUp());

        // A panel as wide as the canvas comes in from just past its left edge and goes back there.
        ui.ShowUI<FxSlide>(null);
        var slide = (RectTransform)ui.GetShowingUI<FxSlide>()!.Transform;
        Assert.Equal(720f, slide.Rect.Width);
        // The start position is set by ShowUI itself, before any frame: 720 wide plus 2 more puts
        // the panel at -722.
        Assert.Equal(-722f, slide.AnchoredPosition.X);
        game.RunFor(0.6f);
        Assert.Equal(0f, slide.AnchoredPosition.X, 0.01f);
        ui.HideUI<FxSlide>();
        // The slide takes 0.5 s. At 0.25 s the panel is still on its way out and must stay active;
        // at 0.25 + 0.35 = 0.6 s it has arrived and is switched off.
        game.RunFor(0.25f);
        Assert.True(slide.SceneObject.ActiveSelf);
        game.RunFor(0.35f);
        Assert.Equal(-722f, slide.AnchoredPosition.X, 0.01f);
        Assert.False(slide.SceneObject.ActiveSelf);

        // Clearing destroys every panel; the next opening loads and initialises a new one.
        ui.ClearUIRoot();
        Assert.False(ui.CheckUIIsShow<FxA>() || ui.CheckUIIsShow<FxBottom>() || ui.CheckUIIsShow<HeadPanel>());
        Assert.Empty(ui.dicAllUI);
        // The dictionaries are empty at once, but the old object is checked for destruction after
        // a frame has passed.
        game.Step();
        Assert.True(bottom.IsDestroyed);
        ui.ShowUI<FxBottom>(r1);
        var again = ui.GetShowingUI<FxBottom>()!;
        Assert.NotSame(bottom, again);
        Assert.Equal((1, 1), (again.inits, again.shows));
        Assert.DoesNotContain(game.Errors, e => !e.StartsWith("当前语言", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("\"_label\": \"@Title\"", "", "refers to \"@Title\", which the template does not have")]
    [InlineData("\"_label\": \"@Title\"", "{ \"name\": \"Title\", \"rect\": true, \"components\": [ { \"type\": \"Image\" } ] }", "needs a Text at \"@Title\", which has none")]
    public void A_template_with_a_bound_child_missing_or_of_the_wrong_kind_fails_at_load_naming_both(string fields, string children, string fault)
    {
        using var game = TestGame.Boot(new PanelContent().AddPanel(nameof(FxLabel), fields, children).Root);
        UIMgr.Inst.ShowUI<FxLabel>(null);
        // Exactly one error may hold the fault text, and it has to name the template key as well
        // as the class and field. The manager then logs its own load failure, and no entry stays
        // under the panel's key.
        var error = Assert.Single(game.Errors, e => e.Contains(fault, StringComparison.Ordinal));
        Assert.StartsWith("Template 'fxlabel'", error);
        Assert.Contains("FxLabel._label", error);
        Assert.Contains("加载FxLabel失败！", game.Errors);
        Assert.False(UIMgr.Inst.CheckUIIsShow<FxLabel>());
        Assert.DoesNotContain("fxlabel", UIMgr.Inst.dicAllUI.Keys);
    }

    [Fact]
    public void A_missing_template_or_one_without_a_panel_is_refused_and_logged()
    {
        using var game = TestGame.Boot(new PanelContent().Add("fxplain", """{ "name": "Plain", "rect": true }""").Root);
        UIMgr.Inst.ShowUI("FxNowhere", null);
        Assert.Contains("加载:fxnowhere失败!", game.Errors);
        Assert.Contains("加载FxNowhere失败！", game.Errors);
        // This template exists but carries no panel component, so it fails at a later stage than
        // FxNowhere, which has no template at all. Both end in the same closing message with the
        // name as it was asked for.
        UIMgr.Inst.PreLoadUI("FxPlain");
        Assert.Contains("请在fxplain上挂载脚本！", game.Errors);
        Assert.Contains("加载FxPlain失败！", game.Errors);
        // The template calls its object Plain, so finding none after a frame shows that the
        // refused object was not left in the scene.
        game.Step();
        Assert.Null(SceneObject.Find("Plain"));
    }
}
