/*
 * Checks through the host's own log how many draw calls a canvas of panels and labels costs. The
 * test builds a row before, inside and after a mask, listens to the log while the window runs 30
 * frames, and compares the one summary line it expects.
 */
using System.Numerics;
using Engine;
using Engine.Desktop;
using static Window.Tests.UiElements;

namespace Window.Tests;

public sealed class UiBatchingTests
{
    [WindowFact]
    public void Panels_and_labels_share_one_draw_call_that_only_a_mask_splits()
    {
        Application.ResetRun();
        var world = new World();
        world.MakeCurrent();
        var canvasObject = new SceneObject("Canvas", rect: true);
        canvasObject.AddComponent<Canvas>();
        var root = canvasObject.RectTransform!;
        // Rounded and square panels with labels before, inside and after a mask: three runs of one texture.
        Row(root, 100f);
        var masked = Node("Masked", root, Vector2.Zero, new Vector2(0f, 600f), new Vector2(720f, 300f));
        masked.SceneObject.AddComponent<Mask>();
        Row(masked, 50f);
        Row(root, 1000f);
        var calls = new List<string>();
        void Listen(LogLevel level, string message, string? stack)
        {
            // Only the draw call summary is kept, so other log messages cannot disturb the
            // comparison at the end.
            if (message.Contains("draw calls", StringComparison.Ordinal)) calls.Add(message);
        }
        Log.MessageLogged += Listen;
        try
        {
            int code = WindowThread.Invoke(() => DesktopHost.Run(world, new DesktopRunOptions { Width = 540, Height = 960, MaxFrames = 30, FixedTimeStep = true }));
            Assert.Equal(0, code);
        }
        finally
        {
            Log.MessageLogged -= Listen;
        }

        // Comparing the whole list also proves that the summary was logged once: the three rows
        // give one call before the mask, one inside it and one after it.
        Assert.Equal(new[] { "The last frame drew its canvases in 3 draw calls." }, calls);
    }

    /// <summary>
    /// Adds six panels, each with a label as its child. They start at x = 10, 128, 246 and so on up
    /// to 600, so the last ends at 710, inside the 720 wide mask.
    /// </summary>
    private static void Row(RectTransform parent, float y)
    {
        for (int i = 0; i < 6; i++)
        {
            var panel = Element<Image>($"Panel{i}", parent, Vector2.Zero, new Vector2(10f + 118f * i, y), new Vector2(110f, 80f));
            panel.CornerRadius = i % 2 == 0 ? 20f : 0f;
            var label = Element<Text>($"Label{i}", panel.RectTransform, Vector2.Zero, Vector2.Zero, new Vector2(110f, 80f));
            label.Value = i % 2 == 0 ? "金币 12" : "Gold 3";
            label.Color = Engine.Color.Black;
        }
    }
}
