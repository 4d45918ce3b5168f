using System.Numerics;
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.framework.core;

public class DisplayAndDeveloperTests
{
    [Theory]
    [InlineData(2520, 67f)]
    [InlineData(2340, 45f)]
    [InlineData(1920, 0f)]
    public void Tall_screens_move_the_object_down(int height, float down)
    {
        using var game = TestGame.Empty();
        Screen.Width = 1080;
        Screen.Height = height;
        var obj = new SceneObject("bar");
        obj.SetActive(false);
        obj.Transform.LocalPosition = new Vector3(3f, 100f, 0f);
        obj.AddComponent<IphoneXSetting>();
        obj.SetActive(true);
        Assert.Equal(new Vector3(3f, 100f - down, 0f), obj.Transform.LocalPosition);
    }

    [Fact]
    public void Without_a_notch_the_top_edge_stays_where_it_is()
    {
        using var game = TestGame.Empty();
        var rect = new SceneObject("top", rect: true).RectTransform!;
        rect.OffsetMax = new Vector2(0f, -10f);
        rect.SceneObject.AddComponent<IphoneXCutRact>();
        Assert.Equal(new Vector2(0f, -10f), rect.OffsetMax);
        Assert.False(GlobalMethod.Inst.hasNotch);
    }

    [Fact]
    public void The_camera_finder_finds_the_cameras_again_once_they_are_gone()
    {
        using var game = TestGame.Empty();
        var first = new SceneObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        var ui = new SceneObject("UICamera").AddComponent<Camera>();
        var finder = CarmerMgr.Inst;
        Assert.Same(first, finder.MainCamera);
        Assert.Same(ui, finder.UICamera);
        Assert.Same(ui.Transform, finder.UICameraTrans);

        SceneObject.Destroy(first.SceneObject);
        game.Step();
        var second = new SceneObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        Assert.Same(second, finder.MainCamera);
    }

    [Theory]
    [InlineData(GameModel.Debug, true)]
    [InlineData(GameModel.Release, false)]
    public void Developer_keys_work_in_debug_builds_only(GameModel model, bool opens)
    {
        using var game = TestGame.Empty();
        GameConfig.ModelOverride = model;
        GameConfig.Reset();
        PlayerDataMgr.Inst.Init();
        var board = InputTestMgr.Inst;
        game.Step();
        game.World.Input.SetKey(KeyCode.B, true);
        game.World.Input.SetKey(KeyCode.A, true);
        game.World.Input.SetKey(KeyCode.Space, true);
        game.Step();
        Assert.Equal(opens, ShownPanels.All().Any(p => p.Panel == typeof(InAppviewPanel)));
        Assert.Equal(opens ? 100 : 0, PlayerDataMgr.Inst.GetHeroSkillPos());
        Assert.Equal(opens, PlayerDataMgr.Inst.data.towerRankData.towerRankSystemOpen);
        Assert.True(board.isHaveStore && !board.isCloseGuide && board.monsterSize_Float == 1f);
    }
}
