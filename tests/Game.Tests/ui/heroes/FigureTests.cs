/*
 * Checks skeleton figures in two settings: a bare scene object that is handed the hero and soldier
 * card skeleton names in turn, and the figure inside the opened hero panel. Both tests boot a
 * game, show a skeleton through the view or the panel, then read the name of the loaded data and
 * the layers built for it. The game is disposed when each test ends.
 */
using Engine;
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;

namespace Game.Tests.ui.heroes;

/// <summary>The 2D figures of the hero and card panels, from the shipped bundles.</summary>
public sealed class FigureTests
{
    [Fact]
    public void Every_hero_and_card_figure_loads_with_all_its_layers_and_sways_in_its_idle_clip()
    {
        var (game, _) = Boot();
        using var __ = game;
        var names = HeroicRole_DataGetter.GetArray().Select(r => r.spineName).Concat(SoldierCard_DataGetter.GetArray().Select(c => c.spineName)).ToList();
        var obj = new SceneObject("Figure", rect: true);
        obj.RectTransform!.SizeDelta = new System.Numerics.Vector2(180, 180);
        var figure = obj.AddComponent<SkeletonFigure>();
        var view = obj.AddComponent<SpineHelp_SkeletonGraphic>();
        // Emptied after boot, so that what is logged from here on comes from showing the figures.
        game.Logs.Clear();

        foreach (var name in names)
        {
            // The same view takes each name, so the loop also covers replacing one skeleton by
            // another.
            view.ShowFigure(name);
            game.RunFor(0.5f);
            Assert.Equal(name, figure.Data?.Name);
            Assert.Equal((SpineHelp_SkeletonGraphic.IdleAnimation, true), (figure.CurrentAnimation?.Name, figure.IsLooping));
            Assert.True(figure.LayerCount >= 4, name);
            Assert.All(Enumerable.Range(0, figure.LayerCount), i => Assert.NotNull(figure.LayerImage(i).Sprite));
            // One layer away from height zero is enough, since the clip may leave others in place.
            Assert.Contains(Enumerable.Range(0, figure.LayerCount), i => figure.LayerImage(i).RectTransform.AnchoredPosition.Y != 0f);
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_hero_panel_shows_the_heros_figure_and_reloads_it_only_for_another_skeleton()
    {
        var (game, _) = Boot();
        using var __ = game;
        UIMgr.Inst.ShowUI<HeroDataPanel>(new HeroDataPanelData(1, null));
        var panel = UIMgr.Inst.GetShowingUI<HeroDataPanel>()!;
        var figure = panel.figure_spine.skeletonGraphic!;
        var first = figure.LayerImage(0);
        Assert.Equal(HeroicRole_DataGetter.GetDataByID(1)!.spineName, figure.Data?.Name);

        // Redrawing the same hero must keep the very layer object, which shows that the figure was
        // not rebuilt.
        panel.RefreshData();
        Assert.Same(first, figure.LayerImage(0));

        panel.OnShow(new HeroDataPanelData(2, null));
        Assert.Equal(HeroicRole_DataGetter.GetDataByID(2)!.spineName, figure.Data?.Name);
        Assert.True(figure.LayerCount > 0);
    }
}
