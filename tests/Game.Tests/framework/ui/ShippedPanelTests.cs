/*
 * Runs the content the game ships through the real loader and manager. The first test walks the
 * bundles and the resource files, builds the templates it finds and opens those that are panels;
 * it fails on any logged error except the language notice. The second checks the layers under the
 * panel root and the preloaded currency bar. The third plays through the demo panel with simulated
 * mouse input, from opening to closing.
 */
using System.Numerics;
using System.Text.Json;
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.framework.ui;

public sealed class ShippedPanelTests
{
    /// <summary>
    /// Tells templates from other JSON in the resource folder: a file counts as one if its root is
    /// an object whose property names all appear here, case included. One foreign name is enough to
    /// skip the file, while an empty object would pass.
    /// </summary>
    private static readonly HashSet<string> s_nodeKeys = new(StringComparer.Ordinal) { "name", "rect", "active", "tag", "layer", "transform", "components", "children" };

    private static Vector2 ScreenPoint(RectTransform rt) => UISpace.LocalToScreenPoint(rt, rt.Rect.Center);

    [Fact]
    public void Every_template_the_content_ships_loads_and_builds_and_every_panel_opens()
    {
        using var game = TestGame.Boot();
        var ui = UIMgr.Inst;
        var built = new List<string>();

        foreach (var file in Directory.EnumerateFiles(Path.Combine(TestContent.StreamingAssetsPath, "AllAssetBundles", PlatformLoadPath.PlatformName), "*.ab"))
        {
            var bundle = AssetBundle.LoadFromFile(file, EncryptHelp.GetKey());
            foreach (var template in bundle.LoadAllAssets<IObjectTemplate>())
            {
                var obj = template.Instantiate(ui.ViewTrans);
                // A bundle may also hold templates that are not panels; those need only
                // instantiate without error.
                if (obj.GetComponent<UIBase>() is not null)
                {
                    // A panel's template is named by its key, the lower-cased name of its class.
                    Assert.Equal(Path.GetFileNameWithoutExtension(file), template.Name);
                    Assert.Equal(template.Name, obj.GetComponent<UIBase>()!.GetType().Name.ToLowerInvariant());
                    Assert.IsType<RectTransform>(obj.Transform);
                    // Opening by class name sends the panel through the manager's own loading as
                    // well, apart from the object built directly above.
                    ui.ShowUI(obj.GetComponent<UIBase>()!.GetType().Name, null);
                    Assert.Contains(template.Name, ui.dicShowingUI.Keys);
                }
                SceneObject.Destroy(obj);
                built.Add(template.Name);
            }
            // Unloaded only after its templates have been built, opened and destroyed.
            bundle.Unload(true);
        }

        foreach (var file in Directory.EnumerateFiles(TestContent.ResourcesPath, "*.json", SearchOption.AllDirectories))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            if (doc.RootElement.ValueKind != JsonValueKind.Object || !doc.RootElement.EnumerateObject().All(p => s_nodeKeys.Contains(p.Name))) continue;
            // Turns a file path into the key Resources expects: relative, without extension and
            // with forward slashes, so UIRoot.json in the ModulesAssets folder becomes
            // "ModulesAssets/UIRoot".
            var path = Path.ChangeExtension(Path.GetRelativePath(TestContent.ResourcesPath, file), null).Replace('\\', '/');
            var template = Resources.LoadTemplate(path);
            Assert.True(template is not null, path);
            SceneObject.Destroy(template.Instantiate());
            built.Add(path);
        }

        // Thirty frames let the opened panels run, so errors raised after opening are also in the
        // log when it is checked.
        game.Step(30);
        // The first argument is the superset: these four must be among what was built. Without
        // this check, a wrong folder that yields no files would let the test pass.
        Assert.Subset(built.ToHashSet(), new HashSet<string> { "headpanel", WidgetGallery.Key, "ModulesAssets/UIRoot", "ModulesAssets/DevelopPanel" });
        Assert.DoesNotContain(game.Errors, e => !e.StartsWith("当前语言", StringComparison.Ordinal));
    }

    [Fact]
    public void The_panel_root_has_its_seven_layers_in_order_and_preloads_the_currency_bar()
    {
        using var game = TestGame.Boot();
        var ui = UIMgr.Inst;
        var root = SceneObject.Find("UIRoot")!;
        Assert.Same(root, ui.SceneObject);
        var layers = Enum.GetValues<UILevel>().Select(l => ui.GetPanelParen(l)!).ToList();
        // The layers sit on the screen canvas, the root's first child, which adapts to the screen's shape.
        var canvas = root.Transform.GetChild(0);
        Assert.NotNull(canvas.SceneObject.GetComponent<Canvas>());
        Assert.NotNull(canvas.SceneObject.GetComponent<ScreenAdtia>());
        Assert.All(layers, l => Assert.Same(canvas, l.Parent));
        // Layers are fetched in the order of the enum's values, so equality with the sibling order
        // means that a higher level is a later child of the canvas.
        Assert.Equal(layers.OrderBy(l => l.GetSiblingIndex()), layers);
        Assert.Null(ui.GetPanelParen((UILevel)7));
        Assert.False(ui.DesignObj!.ActiveSelf);
        Assert.Contains("预加载面板:HeadPanel", game.Logs.Select(l => l.Message));
        var head = ui.GetUIByAllUIDic<HeadPanel>()!;
        // The bar exists before anything has opened it but is inactive: preloading builds a panel
        // without showing it.
        Assert.False(head.SceneObject.ActiveSelf);
        Assert.Same(ui.FrontTrans, head.Transform.Parent);

        // Survives the chapter load, and opening it shows the player's gold.
        game.Step(260);
        // SetGold adds its amount to the balance, so the difference is passed to land on exactly
        // 12345 whatever the player started with.
        PlayerDataMgr.Inst.SetGold(12345 - PlayerDataMgr.Inst.GetGold(-1), false, -1);
        ui.ShowUI<HeadPanel>(null);
        Assert.Equal("12,345", head._GoldCount_Text.GetComponent<Text>()!.Value);
        Assert.Same(root, SceneObject.Find("UIRoot"));
    }

    [Fact]
    public void The_demo_panel_lists_its_shops_adds_coins_by_clicks_and_closes_on_the_back_key_stack()
    {
        using var game = TestGame.Boot();
        var ui = UIMgr.Inst;
        ui.ShowUI<DemoPanel>(null);
        var panel = ui.GetShowingUI<DemoPanel>()!;
        // Opening the demo panel brings up the currency bar too; the test never asks for it.
        Assert.True(ui.CheckUIIsShow<HeadPanel>());
        Assert.Equal(8, panel._shopList.Content!.ChildCount);
        Assert.Equal("Noodle Bar  面馆", panel._shopList.Content.GetChild(4).SceneObject.GetComponentInChildren<Text>()!.Value);
        // Counted after opening, so the panel's own handler is included and sits at the last
        // index, stacked - 1.
        int stacked = GlobalMethod.AndroidReturnKeyEvent.Count;
        Assert.Equal(stacked - 1, panel.returnEventIndex);
        // Lets the opening animation reach full scale, so the button stands at its final place
        // before the mouse is aimed at it.
        game.RunFor(0.5f);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);

        // A click on the add button rolls the coins up to 250 and fills the bar a tenth more.
        var add = (RectTransform)panel._addBtn.Transform;
        game.World.Input.SetMousePosition(ScreenPoint(add));
        game.World.Input.SetMouseButton(0, true);
        // The press needs a frame of its own before the release, or no click would be seen. The
        // half second after it also lets the number and the bar finish moving.
        game.Step();
        game.World.Input.SetMouseButton(0, false);
        game.RunFor(0.5f);
        Assert.Equal(1, panel.clickCount);
        Assert.Equal("250", panel._coinCount_Text.GetComponent<Text>()!.Value);
        Assert.Equal(0.7f, panel._progressFill.FillAmount, 0.001f);
        Assert.Equal("70%", panel._progress_Text.Value);

        // The back key clicks the close button on top of the stack.
        GlobalMethod.AndroidReturnKeyEvent[^1]();
        // The panel stops counting as showing and its handler leaves the stack at once, but the
        // object is checked for being inactive only after the closing animation has had its time.
        Assert.False(ui.CheckUIIsShow<DemoPanel>());
        Assert.Equal(stacked - 1, GlobalMethod.AndroidReturnKeyEvent.Count);
        game.RunFor(0.5f);
        Assert.False(panel.SceneObject.ActiveSelf);
    }
}
