/*
 * Builds real game content into a temporary folder, shows the gallery panel in a desktop window
 * and has xdotool press its add button, then checks the click count, the coin text and colours in
 * the saved screenshot. Two flows run side by side: the game loop blocks on the window thread,
 * while a background task waits for the click position. PanelWatch links them from inside the
 * loop: it publishes the position once the panel has settled and quits the run after the click has
 * registered. The picture is read after both flows have ended.
 */
using System.Numerics;
using Engine;
using Engine.Desktop;
using Game.Content.Build;
using Vexlor;
using Color = Engine.Color;

namespace Window.Tests;

/// <summary>
/// The widget gallery panel over the currency bar in a real 540 x 960 window (one canvas unit is 0.75 pixels):
/// xdotool clicks its add button, and the last frame is kept as window-shots/panel.png.
/// </summary>
public sealed class PanelWindowTests
{
    private const int Width = 540, Height = 960;

    /// <summary>Waits for the panel to settle, hands out where to click, and quits a little after the click landed.</summary>
    private sealed class PanelWatch : Component
    {
        /// <summary>
        /// Stays at -1 until a click has been seen; from then on it counts updates.
        /// </summary>
        private int _framesAfterClick = -1;

        /// <summary>
        /// Must be set before the run starts, since Update reads it from the first frame on.
        /// </summary>
        public DemoPanel Panel = null!;
        /// <summary>
        /// Asynchronous continuations keep the waiting click task off the game thread; otherwise
        /// TrySetResult could run xdotool inside Update and hold up the very frames that must
        /// receive the click.
        /// </summary>
        public TaskCompletionSource<Vector2> Ready { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        protected override void Update()
        {
            // The button's place on screen is final only at full scale; a position taken while the
            // panel is still scaled differently could miss it.
            if (Panel.Transform.LocalScale == Vector3.One && !Ready.Task.IsCompleted)
            {
                var add = (RectTransform)Panel._addBtn.Transform;
                Ready.TrySetResult(UISpace.LocalToScreenPoint(add, add.Rect.Center));
            }
            if (Panel.clickCount > 0 && _framesAfterClick < 0) _framesAfterClick = 0;
            // The update that sees the click already raises the counter from 0 to 1, so Quit comes
            // on the 46th update counting that one. This leaves the panel time to draw its new
            // state before the last frame is captured.
            if (_framesAfterClick >= 0 && ++_framesAfterClick > 45) Application.Quit();
        }
    }

    [WindowFact(NeedsXdotool = true)]
    public async Task The_demo_panel_is_drawn_over_the_currency_bar_and_answers_a_real_click()
    {
        var content = Path.Combine(Path.GetTempPath(), "panel-window-" + Guid.NewGuid().ToString("N"));
        // A fresh folder per run keeps the built content and the persistent data apart from those
        // of other runs.
        ContentBuilder.Build(content, copyResourcesFrom: Path.Combine(AppContext.BaseDirectory, "Resources"), extraBundles: new[] { WidgetGallery.Bundle() });
        GameRun.Reset();
        Application.ResourcesPath = Path.Combine(content, "Resources");
        Application.StreamingAssetsPath = Path.Combine(content, "StreamingAssets");
        Application.PersistentDataPath = Path.Combine(content, "data");
        var world = new World();
        world.MakeCurrent();
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.62f, 0.80f, 0.93f);
        AssetMgr.Inst.Init();
        UIMgrLoader.Init();
        UIMgr.Inst.ShowUI<DemoPanel>(null);
        var panel = UIMgr.Inst.GetShowingUI<DemoPanel>()!;
        // The test shows DemoPanel alone; the currency bar must have come up along with the calls
        // above, or the next lines fail on null.
        var head = UIMgr.Inst.GetShowingUI<HeadPanel>()!;
        head._GoldCount_Text.OnInit(12345);
        head._jewelCount_Text.OnInit(860);
        head._starCount_Text.OnInit(42);
        var watch = new SceneObject("Watch").AddComponent<PanelWatch>();
        watch.Panel = panel;

        var shot = Path.Combine(AppContext.BaseDirectory, "window-shots", "panel.png");
        // An older picture is removed so that the checks cannot pass on the result of an earlier
        // run.
        if (File.Exists(shot)) File.Delete(shot);
        // The random suffix lets FindWindow pick out this window even if another test window is
        // open.
        string title = "Panel window test " + Guid.NewGuid().ToString("N")[..8];
        // Started before the run because the Invoke below does not return until the window closes.
        var clicking = Task.Run(async () =>
        {
            var at = await watch.Ready.Task.WaitAsync(TimeSpan.FromSeconds(20));
            var window = XdoTool.FindWindow(title);
            // Screen points count from the lower-left, window pixels from the top-left.
            XdoTool.Run("mousemove", "--window", window, ((int)at.X).ToString(), (Height - 1 - (int)at.Y).ToString(),
                "mousedown", "1", "sleep", "0.1", "mouseup", "1");
        });
        int code = WindowThread.Invoke(() => DesktopHost.Run(world, new DesktopRunOptions { Width = Width, Height = Height, MaxSeconds = 25, Title = title, ScreenshotPath = shot }));
        // Rethrows whatever went wrong in the click task, such as the timeout or a failed window
        // search, before the checks on the panel hide it.
        await clicking;

        Assert.Equal(0, code);
        Assert.Equal(1, panel.clickCount);
        Assert.Equal("250", panel._coinCount_Text.GetComponent<Text>()!.Value);
        var picture = Picture.Load(shot);
        Assert.Equal((Width, Height), (picture.Width, picture.Height));

        // The card in its cream, the add button in green, and the bar filled to 70 % in gold.
        var card = Pixels(panel.Transform.Find("Card")!);
        Assert.True(Picture.Near(picture[card.Left + 12, card.Top + card.Height / 2], (251, 246, 234), 3), $"card {picture[card.Left + 12, card.Top + card.Height / 2]}");
        var add = Pixels(panel._addBtn.Transform);
        Assert.True(Picture.Near(picture[add.Left + 10, add.Top + add.Height / 2], (93, 154, 28), 3), $"add {picture[add.Left + 10, add.Top + add.Height / 2]}");
        var bar = Pixels(panel._progressFill.Transform);
        int y = bar.Top + bar.Height / 2;
        // The bar is filled to 70 %, so 66 % of its width must be gold and 85 % must not; both
        // points keep clear of the boundary itself.
        Assert.True(Picture.Near(picture[bar.Left + bar.Width * 66 / 100, y], (250, 199, 64), 3), $"filled {picture[bar.Left + bar.Width * 66 / 100, y]}");
        Assert.False(Picture.Near(picture[bar.Left + bar.Width * 85 / 100, y], (250, 199, 64), 40), $"empty {picture[bar.Left + bar.Width * 85 / 100, y]}");
        // Both texts leave ink: the English title and the Chinese subtitle.
        foreach (var name in new[] { "Card/Title", "Card/Subtitle" })
        {
            var text = Pixels(panel.Transform.Find(name)!);
            Assert.True(picture.Count(text.Left, text.Top, text.Width, text.Height, (38, 46, 66), 60) > 150, name);
        }
        // The coin icon of the currency bar, painted gold, sits over its dark chip.
        var coin = Pixels(head._GoldCount_Text.Transform.Parent!.Find("Icon")!);
        var (r, g, b) = picture[coin.Left + coin.Width / 2, coin.Top + coin.Height / 4];
        Assert.True(r > 180 && g > 120 && b < 110, $"coin {(r, g, b)}");
        Directory.Delete(content, recursive: true);
    }

    /// <summary>
    /// Turns a UI rectangle into window pixels. Screen y grows upwards but picture rows grow
    /// downwards, so the top row comes from the upper edge: with max.Y at 900, top is 960 - 900 =
    /// 60.
    /// </summary>
    private static (int Left, int Top, int Width, int Height) Pixels(Transform t)
    {
        var rt = (RectTransform)t;
        var min = UISpace.LocalToScreenPoint(rt, rt.Rect.Min);
        var max = UISpace.LocalToScreenPoint(rt, rt.Rect.Max);
        int left = (int)MathF.Round(min.X), top = (int)MathF.Round(Height - max.Y);
        return (left, top, (int)MathF.Round(max.X - min.X), (int)MathF.Round(max.Y - min.Y));
    }
}
