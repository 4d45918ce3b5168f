/*
 * Checks how the game fits itself to the screen, finds its cameras and answers developer keys. The
 * layout tests set Screen before the component or panel root runs, since the result is worked out
 * from the size at that moment. The key tests set the build model, prepare the player data, create
 * InputTestMgr by asking for it, and then press keys through the world's input and step a frame so
 * that they are read.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.framework.core;

public class DisplayAndDeveloperTests
{
    /// <summary>
    /// The shift depends on the height at a width of 1080: 2520 lowers the object by 67, 2340 by
    /// 45, and 1920 leaves it alone. X and Z must not change.
    /// </summary>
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
        // The object stays inactive during set-up, so the component first runs on SetActive(true),
        // with screen and position in place. The result is read at once, with no frame stepped.
        obj.SetActive(false);
        obj.Transform.LocalPosition = new Vector3(3f, 100f, 0f);
        obj.AddComponent<IphoneXSetting>();
        obj.SetActive(true);
        Assert.Equal(new Vector3(3f, 100f - down, 0f), obj.Transform.LocalPosition);
    }

    /// <summary>
    /// The shape is width over height against 720/1280 = 0.5625. 1536/2048 = 0.75 is wider and
    /// takes MatchHeight, 1080/2340 = 0.46 is taller and takes MatchWidth; reversal exchanges the
    /// two. The reference shape takes MatchWidth either way, so reversal is not a plain swap at
    /// equality.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, false, 1f)] // wider than the reference: match height
    [InlineData(1080, 2340, false, 0f)] // taller: match width
    [InlineData(720, 1280, false, 0f)] // the reference shape itself
    [InlineData(1536, 2048, true, 0f)]
    [InlineData(1080, 2340, true, 1f)]
    [InlineData(720, 1280, true, 0f)]
    public void The_screen_adapter_picks_the_canvas_match_from_the_screen_shape(int width, int height, bool rever, float match)
    {
        using var game = TestGame.Empty();
        var canvas = new SceneObject("canvas", rect: true).AddComponent<Canvas>();
        var adapter = canvas.SceneObject.AddComponent<ScreenAdtia>();
        adapter.MatchWidth = 0f;
        adapter.MatchHeight = 1f;
        // Neither expected value is 0.5, so a call to Init that wrote nothing would fail every
        // row.
        canvas.MatchWidthOrHeight = 0.5f;
        OnScreen(width, height, () => adapter.Init(rever));
        Assert.Equal(match, canvas.MatchWidthOrHeight);

        // Without a canvas there is nothing to set.
        var bare = new SceneObject("bare").AddComponent<ScreenAdtia>();
        OnScreen(width, height, () => bare.Init(rever));
    }

    [Theory]
    [InlineData(1536, 2048, 1f)]
    [InlineData(1080, 2340, 0f)]
    public void The_panel_root_adapts_its_canvas_to_the_screen_with_reversal_off(int width, int height, float match)
    {
        using var game = TestGame.Empty();
        // The canvas is adapted while UIMgrLoader.Init runs, so the whole call happens at the
        // tested size. The results equal the rows without reversal above: 1 for the wider screen,
        // 0 for the taller.
        OnScreen(width, height, UIMgrLoader.Init);

        var first = UIMgr.Inst.Transform.GetChild(0).SceneObject;
        Assert.NotNull(first.GetComponent<ScreenAdtia>());
        Assert.Equal(match, first.GetComponent<Canvas>()!.MatchWidthOrHeight);
    }

    /// <summary>
    /// Runs an action at a given screen size and then puts back 540 by 960, the size a new run
    /// starts with, even if the action throws. Callers therefore check their results after the size
    /// has changed back.
    /// </summary>
    private static void OnScreen(int width, int height, Action act)
    {
        Screen.Width = width;
        Screen.Height = height;
        try
        {
            act();
        }
        finally
        {
            Screen.Width = 540;
            Screen.Height = 960;
        }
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

        // The step lets the destruction finish before another camera takes the same tag. The
        // finder was already used for the first camera, so it must notice that the one it handed
        // out is gone and search again.
        SceneObject.Destroy(first.SceneObject);
        game.Step();
        var second = new SceneObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        Assert.Same(second, finder.MainCamera);
    }

    /// <summary>
    /// B opens the in-app view panel, A sets the hero skill position to 100 and Space opens the
    /// tower rank system. A release build must ignore all three, and in both builds the board's
    /// other switches keep their values.
    /// </summary>
    [Theory]
    [InlineData(GameModel.Debug, true)]
    [InlineData(GameModel.Release, false)]
    public void Developer_keys_work_in_debug_builds_only(GameModel model, bool opens)
    {
        using var game = TestGame.Empty();
        GameConfig.ModelOverride = model;
        GameConfig.Reset();
        PlayerDataMgr.Inst.Init();
        // The B key's panel loads its pictures through the asset manager.
        AssetMgr.Inst.Init();
        var board = InputTestMgr.Inst;
        // This frame passes before the keys go down, so the manager is already running when it
        // sees them pressed.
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

    /// <summary>
    /// Space has two users. While the machine is open it takes the key and its coins stand at 9,
    /// and the tower rank system stays shut; A still reaches the developer keys, as the skill
    /// position of 100 shows.
    /// </summary>
    [Fact]
    public void An_open_claw_machine_keeps_space_from_the_developer_keys()
    {
        using var game = TestGame.Empty();
        GameConfig.ModelOverride = GameModel.Debug;
        GameConfig.Reset();
        PlayerDataMgr.Inst.Init();
        _ = InputTestMgr.Inst;
        var machine = ClawMachineScene.Build();
        game.Step();
        game.World.Input.SetKey(KeyCode.Space, true);
        game.World.Input.SetKey(KeyCode.A, true);
        game.Step();
        Assert.Equal(9, machine.playerCoins);
        Assert.False(PlayerDataMgr.Inst.data.towerRankData.towerRankSystemOpen);
        Assert.Equal(100, PlayerDataMgr.Inst.GetHeroSkillPos());

        ClawMachineScene.Toggle();
        // Space is let go for a frame and pressed afresh, so the developer keys get a new press
        // with the machine closed.
        game.World.Input.SetKey(KeyCode.Space, false);
        game.Step();
        game.World.Input.SetKey(KeyCode.Space, true);
        game.Step();
        Assert.True(PlayerDataMgr.Inst.data.towerRankData.towerRankSystemOpen);
    }
}
