using Engine;
using Engine.Desktop;
using Game.Content.Panels;
using Game.Tests.Support;
using Vexlor;
using Xunit.Abstractions;

namespace Game.Tests.ui.layout;

/// <summary>
/// Every picture of the panel gallery, in both languages, laid out as the window lays it out at its default size and
/// at the smallest and largest scale a desktop window gives the game area (always 9:16, barred), with the window's font.
/// </summary>
public sealed class PanelLayoutTests
{
    /// <summary>Game areas: the default window, a window 360 wide, a full-HD screen (1920 x 1080, the area 608 x 1080).</summary>
    private static readonly (int Width, int Height)[] Areas = { (540, 960), (360, 640), (608, 1080) };

    /// <summary>Nodes that leave their box on purpose, by a part of their path, with the reason.</summary>
    private static readonly (string Path, string Rule, string Reason)[] OnPurpose =
    {
        ("/MakeFullBtn", LayoutInspector.Overlap, "the fill-up offer lies over the upgrade button it tops up, which it passes the tap to"),
        ("WishHousePanel/Card/Gifts/Gift", LayoutInspector.OffScreen, "the boxes to open wait beside the screen until a gift is picked"),
        ("HomePagePanel/Left/SpecialEvent/Time", LayoutInspector.OffButton, "the event's countdown hangs under its button"),
        ("Arena_MainPanel/Card/Challenge/Count", LayoutInspector.OffButton, "the tickets left stand under the Challenge button"),
        ("AtkBossPanel/Card/Buttons/ReceiveAds/Ad", LayoutInspector.OffButton, "the advert mark sits on the corner of the button it marks"),
        ("GoldNotEnoughPanel/Card/GiftOffer/Buy/Price", LayoutInspector.OffButton, "the pack's price stands over its Buy button"),
        ("/Icon/Info", LayoutInspector.OffButton, "the info mark sits on the corner of the box's picture"),
        ("/Filters/F", LayoutInspector.OffButton, "the chosen filter's underline runs under its button"),
        ("WeaponCombinedPanel/Card/Slot1/", LayoutInspector.OffButton, "the wearer's head on the slot's corner, \"Equipped\" under it"),
        ("WeaponCombinedPanel/Card/List/Viewport/Content/Cell/", LayoutInspector.OffButton, "a weapon's level under its cell, the wearer's head on its corner"),
        ("GoldEffPanel/Center/ResItem", LayoutInspector.OffScreen, "a gain's icons burst up to 350 from the middle, to the screen's edge, before they fly to their counter"),
        ("OpenBoxPanel/Stage/", LayoutInspector.OffButton, "the keys an opening again costs stand over its button"),
    };

    private readonly ITestOutputHelper _out;

    public PanelLayoutTests(ITestOutputHelper output) => _out = output;

    [Fact]
    public void Every_panel_picture_fits_its_screen_frame_and_buttons()
    {
        try { Check(); }
        finally
        {
            // The other tests measure with the estimate, on the default screen.
            Text.TextMeasure = Text.EstimateSize;
            (Screen.Width, Screen.Height) = Areas[0];
        }
    }

    private void Check()
    {
        using var game = TestGame.Boot();
        Assert.True(game.Host.RunUntil(() => UIMgr.HasInstance && UIMgr.Inst.CheckUIIsShow<HomePagePanel>(), 3000), "the home screen never came up");
        var fonts = FontMeasure.Shipped();
        var measures = Areas.Select(a => fonts.At(a.Width / 720f)).ToArray();
        var inspector = new LayoutInspector(fonts);
        var faults = new List<LayoutFault>();
        var panels = PlaceholderPanelBundles.PanelTypes().ToList();
        var looked = new HashSet<string>();

        var host = new SceneObject("PanelGallery");
        SceneObject.DontDestroyOnLoad(host);
        var gallery = host.AddComponent<PanelGallery>();
        gallery.Panels = panels;
        gallery.Inspect = picture =>
        {
            var type = panels.FirstOrDefault(t => picture.StartsWith(t.Name.ToLowerInvariant() + ".", StringComparison.Ordinal));
            if (type is null || UIMgr.Inst.GetUIByAllUIDic(type.Name.ToLowerInvariant()) is not { } panel || !panel.SceneObject.ActiveInHierarchy) return;
            looked.Add(type.Name);
            var root = (RectTransform)panel.Transform;
            var canvas = UISpace.RootCanvas(root)!;
            for (int i = 0; i < Areas.Length; i++)
            {
                LayOut(canvas, root, Areas[i], measures[i]);
                inspector.Inspect($"{picture} {Areas[i].Width}x{Areas[i].Height}", root, canvas.ScaleFactor, ((RectTransform)canvas.Transform).Rect, faults);
            }
            LayOut(canvas, root, Areas[0], measures[0]);
        };
        Assert.True(game.Host.RunUntil(() => Application.QuitRequested, 200_000), "the gallery did not finish");

        // A panel that was not open at its picture would escape the check.
        Assert.Empty(panels.Select(t => t.Name).Except(looked));
        var left = faults.Where(f => !OnPurpose.Any(p => p.Rule == f.Rule && f.Path.Contains(p.Path, StringComparison.Ordinal))).ToList();
        // One line a fault, with how many more pictures (languages, sizes, views) show the same.
        var lines = left.GroupBy(f => (Panel: f.Picture.Split('.')[0], f.Path, f.Rule))
            .Select(g => g.First() + (g.Count() > 1 ? $" (and {g.Count() - 1} more)" : "")).ToList();
        foreach (var line in lines) _out.WriteLine(line);
        Assert.True(lines.Count == 0, $"{lines.Count} layout faults:\n" + string.Join("\n", lines));
    }

    /// <summary>The panel as a window with this game area draws it: the canvas, the texts' measure, fitted labels, then the layout.</summary>
    private static void LayOut(Canvas canvas, RectTransform root, (int Width, int Height) area, TextMeasurer measure)
    {
        Screen.Width = area.Width;
        Screen.Height = area.Height;
        canvas.UpdateLayout();
        Text.TextMeasure = measure;
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (var fit in root.GetComponentsInChildren<TextFit>()) fit.Fit();
            LayoutSystem.ForceRebuild((RectTransform)canvas.Transform);
        }
    }
}
