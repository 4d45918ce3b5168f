using System.Numerics;
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.framework.ui;

/// <summary>The stand-in every panel without a template of its own opens as, on the chapter street.</summary>
public sealed class PanelPlaceholderTests
{
    private static TestGame Street()
    {
        var game = TestGame.Boot();
        game.Step(260);
        Assert.Equal("Chapter_1", SceneManager.ActiveScene.Name);
        return game;
    }

    private static void Click(TestGame game, RectTransform rt)
    {
        game.World.Input.SetMousePosition(UISpace.LocalToScreenPoint(rt, rt.Rect.Center));
        game.World.Input.SetMouseButton(0, true);
        game.Step();
        game.World.Input.SetMouseButton(0, false);
        game.Step();
    }

    private static void PressEscape(TestGame game)
    {
        game.World.Input.SetKey(KeyCode.Escape, true);
        game.Step();
        game.World.Input.SetKey(KeyCode.Escape, false);
        game.Step();
    }

    /// <summary>
    /// Every panel has its screen now, so the stand-in is tried on a panel without laid-out fields of its own: the
    /// street boots from a copy of the content whose bundle of that panel is its stand-in.
    /// </summary>
    private static (TestGame Game, Type Panel) StreetWithStandIn()
    {
        var type = Game.Content.Panels.PlaceholderPanelBundles.PanelTypes().First(t =>
            t.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.DeclaredOnly).Length == 0);
        var content = TestContent.ScratchCopy();
        var standIn = Game.Content.Panels.PlaceholderPanelBundles.For(type);
        AssetBundleWriter.Write(Path.Combine(content, "StreamingAssets", "AllAssetBundles", "Andriod", standIn.FileName),
            standIn.Files.Select(f => new AssetBundleWriter.Entry(f.FileName, f.Data)).ToArray(), EncryptHelp.GetKey());
        var game = TestGame.Boot(content);
        game.Step(260);
        Assert.Equal("Chapter_1", SceneManager.ActiveScene.Name);
        return (game, type);
    }

    [Fact]
    public void An_undesigned_panel_names_itself_and_its_close_button_closes_it_for_good()
    {
        var (game, type) = StreetWithStandIn();
        using var _ = game;
        var ui = UIMgr.Inst;
        int stacked = GlobalMethod.AndroidReturnKeyEvent.Count;
        string key = type.Name.ToLowerInvariant();
        ui.ShowUI(type.Name, null);
        var panel = ui.GetUIByAllUIDic(key)!;
        Assert.True(ui.dicShowingUI.ContainsKey(key));
        var card = panel.Transform.Find("Card")!;
        Assert.Equal(type.Name, card.Find("Title")!.SceneObject.GetComponent<Text>()!.Value);
        Assert.Equal(stacked, panel.returnEventIndex);

        // The shade takes the pointer, so the street behind gets no tap while the panel shows.
        var shade = (RectTransform)panel.Transform.Find("Shade")!;
        game.World.Input.SetMousePosition(UISpace.LocalToScreenPoint(shade, new Vector2(shade.Rect.X + 10f, shade.Rect.Y + 10f)));
        game.Step();
        Assert.True(EventSystem.Current!.IsPointerOverUI());

        Click(game, (RectTransform)card.Find("CloseBtn")!);
        Assert.False(ui.dicShowingUI.ContainsKey(key));
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Equal(stacked, GlobalMethod.AndroidReturnKeyEvent.Count);

        // A later Escape has nothing of the closed panel left to click.
        PressEscape(game);
        Assert.False(ui.dicShowingUI.ContainsKey(key));
    }

    [Fact]
    public void Escape_closes_the_placeholder_opened_last_first_and_a_reopened_one_closes_again()
    {
        using var game = Street();
        var ui = UIMgr.Inst;
        int stacked = GlobalMethod.AndroidReturnKeyEvent.Count;
        ui.ShowUI<CashDeskPanel>(new CashDeskPanelData(0));
        ui.ShowUI<BellhousePanel>();

        PressEscape(game);
        Assert.False(ui.CheckUIIsShow<BellhousePanel>());
        Assert.True(ui.CheckUIIsShow<CashDeskPanel>());
        PressEscape(game);
        Assert.False(ui.CheckUIIsShow<CashDeskPanel>());
        Assert.Equal(stacked, GlobalMethod.AndroidReturnKeyEvent.Count);

        ui.ShowUI<BellhousePanel>();
        Assert.True(ui.CheckUIIsShow<BellhousePanel>());
        PressEscape(game);
        Assert.False(ui.CheckUIIsShow<BellhousePanel>());
        Assert.Equal(stacked, GlobalMethod.AndroidReturnKeyEvent.Count);
    }
}
