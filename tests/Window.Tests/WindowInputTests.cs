/*
 * Drives a real window from outside and checks what an InputRecorder in the world saw. NewWorld
 * makes the world and its recorder, and RunWhile runs the host on the window thread while a second
 * task sends xdotool commands. The helpers pair an action with the condition that shows it
 * arrived, so the driver moves in step with the world. A test ends its run through recorder.Done,
 * set either before the run or by the driver as its last act, and checks the totals afterwards.
 */
using System.Numerics;
using Engine;
using Engine.Desktop;

namespace Window.Tests;

/// <summary>Real X input and window changes, made with xdotool on a 600 x 800 window whose game area is 450 x 800 from x = 75.</summary>
public sealed class WindowInputTests
{
    private static (World World, InputRecorder Recorder) NewWorld()
    {
        // The order matters: the run state is reset first, and the new world is made current
        // before the recorder's object is created, since that object is given no world.
        Application.ResetRun();
        var world = new World();
        world.MakeCurrent();
        return (world, new SceneObject("Recorder").AddComponent<InputRecorder>());
    }

    /// <summary>
    /// Runs the host while drive works on its window, and returns the host's exit code. The driver
    /// waits up to 15 seconds for the recorder to be running before it looks for the window, and
    /// the host has the same limit, so neither can hang the test.
    /// </summary>
    private static async Task<int> RunWhile(World world, InputRecorder recorder, Action<string> drive)
    {
        string title = "Window input test " + Guid.NewGuid().ToString("N")[..8];
        var driving = Task.Run(async () =>
        {
            await recorder.Running.Task.WaitAsync(TimeSpan.FromSeconds(15));
            drive(XdoTool.FindWindow(title));
        });
        int code = WindowThread.Invoke(() => DesktopHost.Run(world, new DesktopRunOptions { Width = 600, Height = 800, MaxSeconds = 15, Title = title }));
        // A failure in the driver surfaces here, before the caller looks at the exit code.
        await driving;
        return code;
    }

    // The driver acts on what the world has seen, never on a guess at how long a frame takes: on a loaded machine
    // a frame can outlast a short press, and keys typed before the window has the keyboard are lost.

    /// <summary>A window pixel as the world sees it: game-area pixels from the lower-left.</summary>
    private static Vector2 GamePoint(int x, int y) => new(x - 75, 800 - 1 - y);

    private static void MoveTo(InputRecorder recorder, string window, int x, int y)
    {
        // Window pixel (300, 200) becomes (225, 599): 75 is taken off for the left margin, and y
        // is counted from the bottom row, 799. These are whole numbers, so the exact comparison
        // below can hold.
        var at = GamePoint(x, y);
        recorder.Until(r => r.Pointer == at, $"the pointer at {at}", () => XdoTool.Run("mousemove", "--window", window, x.ToString(), y.ToString()));
    }

    private static void Button(InputRecorder recorder, bool down)
    {
        recorder.Until(r => r.ButtonHeld == down, down ? "the button go down" : "the button come up", () => XdoTool.Run(down ? "mousedown" : "mouseup", "1"));
    }

    /// <summary>Presses at a window pixel, goes through <paramref name="path"/> with the button held, and lets go.</summary>
    private static void Drag(InputRecorder recorder, string window, (int X, int Y) from, params (int X, int Y)[] path)
    {
        // The pointer is in place before the button goes down, so the press is recorded at the
        // starting point. With an empty path this is a plain click.
        MoveTo(recorder, window, from.X, from.Y);
        Button(recorder, down: true);
        foreach (var (x, y) in path) MoveTo(recorder, window, x, y);
        Button(recorder, down: false);
    }

    /// <summary>Gives the window the keyboard, holds a key until the world has seen it, and lets go.</summary>
    private static void PressKey(InputRecorder recorder, string window, string key, Func<InputRecorder, bool> seen)
    {
        // Focus comes first because the key would otherwise go elsewhere. The key is released only
        // after the recorder has seen it, so even a slow frame cannot miss it.
        XdoTool.Run("windowfocus", "--sync", window);
        recorder.Until(seen, key, () => XdoTool.Run("keydown", key));
        XdoTool.Run("keyup", key);
    }

    [WindowFact(NeedsXdotool = true)]
    public async Task A_click_reaches_the_world_as_button_0_in_game_area_pixels_from_the_lower_left()
    {
        var (world, recorder) = NewWorld();
        recorder.Done = r => r.ButtonReleased;

        int code = await RunWhile(world, recorder, window => Drag(recorder, window, (300, 200)));

        Assert.Equal(0, code);
        Assert.Equal(new Vector2(300 - 75, 800 - 1 - 200), recorder.ButtonDownAt);
        // The game area is 9:16, so a height of 800 gives a width of 450, which leaves 75 pixels
        // on each side of the 600 wide window.
        Assert.Equal((450, 800), recorder.ScreenAtDown);
        Assert.True(recorder.ButtonReleased);
        Assert.Equal(1, recorder.QuitCalls);
    }

    [WindowFact(NeedsXdotool = true)]
    public async Task A_drag_moves_finger_0_while_the_button_is_held()
    {
        var (world, recorder) = NewWorld();
        recorder.Done = r => r.ButtonReleased;

        int code = await RunWhile(world, recorder, window =>
            Drag(recorder, window, (300, 200), (300, 250), (300, 300), (300, 350), (300, 400), (300, 450), (300, 500)));

        Assert.Equal(0, code);
        Assert.Equal(new Vector2(300 - 75, 800 - 1 - 200), recorder.ButtonDownAt);
        // The pointer goes from y = 200 to 500 in steps of 50. MoveTo waits for each point, so the
        // six moves cannot merge into fewer and the travel adds up to 300.
        Assert.Equal(300f, recorder.HeldTravel);
        Assert.Equal(6, recorder.HeldMoves);
    }

    [WindowFact(NeedsXdotool = true)]
    public async Task A_drag_pans_the_street_camera_and_the_wheel_zooms_it()
    {
        var (world, recorder) = NewWorld();
        var rig = new SceneObject("Main Camera") { Tag = "MainCamera" };
        rig.Transform.Position = new Vector3(0f, 40f, -30f);
        rig.Transform.LocalEulerAngles = new Vector3(50f, 0f, 0f);
        rig.AddComponent<Camera>();
        var controller = rig.AddComponent<TouchCameraController>();
        controller.ZoomSize = 30f;
        // Release alone is not enough: the run must also last until both wheel notches have
        // arrived.
        recorder.Done = r => r.ButtonReleased && r.MostScrolled >= 2f;
        var afterDrag = Vector3.Zero;
        var camera = rig.GetComponent<Camera>()!;
        var ground = new Engine.Plane(Vector3.UnitY, 0f);
        // Finds the point on the ground plane y = 0 that the camera currently shows at a window
        // pixel. The answer depends on the camera's state at the moment of the call.
        Vector3 Under(int windowX, int windowY)
        {
            var ray = camera.ScreenPointToRay(new Vector2(windowX - 75, 800 - 1 - windowY));
            Assert.True(ground.Raycast(ray, out float enter));
            return ray.GetPoint(enter);
        }
        var underPointer = Vector3.Zero;

        int code = await RunWhile(world, recorder, window =>
        {
            Drag(recorder, window, (300, 300), (280, 300), (260, 300), (240, 300), (220, 300), (200, 300));
            // Nothing moves the camera between frames without input.
            afterDrag = rig.Transform.Position;
            // This is read after the drag but before the wheel turns, so it can be compared with
            // the same pixel after the zoom.
            underPointer = Under(200, 300);
            // Button 4 is the wheel turned up, and its two clicks are the two zoom steps expected
            // below.
            XdoTool.Run("click", "--repeat", "2", "--delay", "50", "4");
        });

        Assert.Equal(0, code);
        // Dragging the ground to the left moves the camera to the right, at its height and depth, and the ground
        // point that was under the press is under the release.
        var moved = afterDrag - new Vector3(0f, 40f, -30f);
        Assert.True(moved.X > 2f, $"camera moved by {moved}");
        Assert.Equal(0f, moved.Y, 3);
        Assert.Equal(0f, moved.Z, 3);
        // The wheel zooms in about the ground under the pointer.
        Assert.Equal(30f - 2 * controller.wheelZoomStep, controller.ZoomSize);
        // The second reading uses the zoomed camera, so a small distance means that the ground
        // stayed put under the pointer.
        Assert.True(Vector3.Distance(underPointer, Under(200, 300)) < 0.05f, $"{underPointer} {Under(200, 300)}");
        // The zoom has changed the view, so position and size are put back before the drag is
        // judged.
        rig.Transform.Position = afterDrag;
        controller.ZoomSize = 30f;   // the view the drag had
        // The drag only shifted the camera, so taking moved off the point now under the press
        // pixel gives the ground that lay there before the drag. That ground must now be under the
        // release pixel.
        Assert.True(Vector3.Distance(Under(300, 300) - moved, Under(200, 300)) < 0.05f, $"{Under(300, 300) - moved} {Under(200, 300)}");
    }

    [WindowFact(NeedsXdotool = true)]
    public async Task Wheel_notches_reach_the_world_as_scroll_up_positive()
    {
        var (world, recorder) = NewWorld();
        // Three notches up bring the sum to 3 and one down brings it back to 2. Waiting for both
        // keeps the run going until the last notch, and the pause between them lets the peak be
        // seen before it drops.
        recorder.Done = r => r.MostScrolled >= 3f && r.Scrolled <= 2f;

        // X reports the wheel as buttons 4 (up) and 5 (down).
        int code = await RunWhile(world, recorder, window =>
            XdoTool.Run("mousemove", "--window", window, "300", "400", "click", "--repeat", "3", "--delay", "50", "4", "sleep", "0.2", "click", "5"));

        Assert.Equal(0, code);
        Assert.Equal(3f, recorder.MostScrolled);
        Assert.Equal(2f, recorder.Scrolled);
    }

    [WindowFact(NeedsXdotool = true)]
    public async Task Keys_and_typed_characters_reach_the_world()
    {
        var (world, recorder) = NewWorld();
        recorder.Done = r => r.EscapeDown && r.Typed.Contains("hi7", StringComparison.Ordinal);

        int code = await RunWhile(world, recorder, window =>
        {
            // PressKey also gives the window the keyboard, which the typing after it relies on.
            PressKey(recorder, window, "Escape", r => r.EscapeDown);
            XdoTool.Run("type", "--delay", "100", "hi7");
        });

        Assert.Equal(0, code);
        Assert.True(recorder.EscapeDown);
        Assert.Contains("hi7", recorder.Typed);
    }

    [WindowFact(NeedsXdotool = true)]
    public async Task A_key_press_and_a_click_that_fall_between_two_frames_are_each_seen_once()
    {
        var (world, recorder) = NewWorld();

        int code = await RunWhile(world, recorder, window =>
        {
            // This first, long press proves that keys reach the world, so the short press after it
            // has to raise the count from 1 to 2.
            PressKey(recorder, window, "Escape", r => r.EscapeDowns == 1);
            // The pointer is placed beforehand, so that only the press and the release fall
            // between the two frames.
            MoveTo(recorder, window, 300, 200);
            // xdotool syncs with the server, so both events of each press are queued before the frame goes on.
            recorder.Until(r => r.EscapeDowns == 2, "the short key press",
                () => recorder.BetweenFrames(() => XdoTool.Run("keydown", "Escape", "keyup", "Escape")));
            recorder.Until(r => r.ButtonReleased, "the short click",
                () => recorder.BetweenFrames(() => XdoTool.Run("mousedown", "1", "mouseup", "1")));
            // The run is ended only here, after each step has been seen. Setting it earlier could
            // close the window under the driver.
            recorder.Done = _ => true;
        });

        Assert.Equal(0, code);
        Assert.Equal(2, recorder.EscapeDowns);
        Assert.Equal(GamePoint(300, 200), recorder.ButtonDownAt);
    }

    [WindowFact(NeedsXdotool = true)]
    public async Task Every_key_press_counts_however_close_the_presses_come()
    {
        var (world, recorder) = NewWorld();

        int code = await RunWhile(world, recorder, window =>
        {
            PressKey(recorder, window, "Escape", r => r.EscapeDowns == 1);
            // Two presses between the same two frames, then one more before the next: the key's state never
            // changes between those frames, yet every press counts.
            recorder.Until(r => r.EscapeDowns >= 3, "two short presses",
                () => recorder.BetweenFrames(() => XdoTool.Run("keydown", "Escape", "keyup", "Escape", "keydown", "Escape", "keyup", "Escape")));
            recorder.Until(r => r.EscapeDowns >= 4, "the next short press",
                () => recorder.BetweenFrames(() => XdoTool.Run("keydown", "Escape", "keyup", "Escape")));
            // Presses 12 ms apart can share a frame, so counting frames in which the key is down
            // would fall short of fourteen.
            recorder.Until(r => r.BackspaceStrokes >= 14, "fourteen quick backspaces",
                () => XdoTool.Run("key", "--delay", "12", "BackSpace", "BackSpace", "BackSpace", "BackSpace", "BackSpace", "BackSpace", "BackSpace",
                    "BackSpace", "BackSpace", "BackSpace", "BackSpace", "BackSpace", "BackSpace", "BackSpace"));
            recorder.Done = _ => true;
        });

        Assert.Equal(0, code);
        // One long press, two short ones and one more make 4. The waits above accept more than
        // that, so this equality is what catches a press counted twice.
        Assert.Equal(4, recorder.EscapeDowns);
        Assert.Equal(14, recorder.BackspaceStrokes);
    }

    /// <summary>A focused text field on a screen canvas; its first frame puts <paramref name="clipboard"/> on the system clipboard.</summary>
    private static InputField NewField(InputRecorder recorder, string? clipboard = null)
    {
        // Builds the canvas, the field's background and a label of the same size, then activates
        // the field so that typing needs no click first.
        var canvas = new SceneObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var rt = UiElements.Node("Field", canvas.RectTransform!, Vector2.Zero, new Vector2(100f, 600f), new Vector2(400f, 80f));
        rt.SceneObject.AddComponent<Image>();
        var field = rt.SceneObject.AddComponent<InputField>();
        field.TextComponent = UiElements.Element<Text>("Text", rt, Vector2.Zero, Vector2.Zero, new Vector2(400f, 80f));
        field.ActivateInputField();
        // The clipboard is set from the first frame, when the host is already running, and not
        // here, where there is no window yet.
        if (clipboard is not null) recorder.FirstFrame = () => Assert.True(SdlNative.SetClipboardText(clipboard));
        return field;
    }

    /// <summary>Types a first character until the field shows it: keys sent before the window has the keyboard are lost.</summary>
    private static void TypeFirst(InputRecorder recorder, string window, InputField field)
    {
        // The text starts with "a" afterwards, which is why the expected texts in the tests build
        // on that letter.
        XdoTool.Run("windowfocus", "--sync", window);
        recorder.Until(_ => field.Text.Length > 0, "the first typed character", () => XdoTool.Run("type", "a"));
    }

    /// <summary>Keys sent between two frames, so that the world sees them all in one frame.</summary>
    [WindowTheory(NeedsXdotool = true)]
    [InlineData("x BackSpace y", "ay")]
    [InlineData("b c End Home Delete", "bc")]
    [InlineData("b c Left Left Delete Home Delete End d", "cd")]
    public async Task Keys_and_characters_of_one_frame_edit_the_field_in_the_order_they_came(string keys, string left)
    {
        // The third case shows why order counts: "a" grows to "abc", two Lefts and Delete leave
        // "ac", Home and Delete leave "c", and End and d give "cd".
        var (world, recorder) = NewWorld();
        var field = NewField(recorder);
        var changedInFrames = new HashSet<int>();
        // Keeps the change made by the first typed character out of the set, since that one falls
        // in an earlier frame.
        bool sent = false;
        field.OnValueChanged.AddListener(_ =>
        {
            if (sent) changedInFrames.Add(recorder.Frames);
        });

        int code = await RunWhile(world, recorder, window =>
        {
            TypeFirst(recorder, window, field);
            recorder.Until(_ => field.Text == left, $"the text {left}", () => recorder.BetweenFrames(() =>
            {
                sent = true;
                XdoTool.Run(["key", "--delay", "12", .. keys.Split(' ')]);
            }));
            recorder.Done = _ => true;
        });

        Assert.Equal(0, code);
        Assert.Equal(left, field.Text);
        // A single frame number means that the keys were all handled together, so the order was
        // kept within one frame and not by the frames themselves.
        Assert.Single(changedInFrames);
    }

    [WindowFact(NeedsXdotool = true)]
    public async Task Ctrl_V_pastes_the_system_clipboard_at_the_caret_and_a_long_name_is_kept_whole()
    {
        var (world, recorder) = NewWorld();
        const string pasted = "Street Boss";
        const string longName = "abcdefghijklmnopqrstuvwxyzabcdefghijklmnopq";
        var field = NewField(recorder, clipboard: pasted);

        int code = await RunWhile(world, recorder, window =>
        {
            TypeFirst(recorder, window, field);
            recorder.Until(_ => field.Text == "a" + pasted, "the pasted text", () => XdoTool.Run("key", "ctrl+v"));
            recorder.Until(_ => field.Text.EndsWith(longName, StringComparison.Ordinal), "the long name",
                () => XdoTool.Run("type", "--delay", "15", longName));
            recorder.Done = _ => true;
        });

        Assert.Equal(0, code);
        Assert.Equal("a" + pasted + longName, field.Text);
        // The text has 1 + 11 + 43 = 55 characters, and the caret stands after the last one.
        Assert.Equal(field.Text.Length, field.CaretPosition);
    }

    [WindowFact(NeedsXdotool = true)]
    public async Task Resizing_the_window_refits_the_game_area_and_the_screen_size()
    {
        var (world, recorder) = NewWorld();
        // At a height of 600 the 9:16 area is 337.5 wide, which is reported as 338.
        recorder.Done = r => r.Screen == (338, 600);

        int code = await RunWhile(world, recorder, window => XdoTool.Run("windowsize", window, "800", "600"));

        Assert.Equal(0, code);
        Assert.Equal((338, 600), recorder.Screen);
    }

    [WindowFact(NeedsXdotool = true)]
    public async Task F12_saves_a_screenshot_into_the_data_folder()
    {
        var (world, recorder) = NewWorld();
        // A new folder for this run means that a picture found in it can only come from this key
        // press.
        Application.PersistentDataPath = Path.Combine(Path.GetTempPath(), "window-tests-" + Guid.NewGuid().ToString("N"));
        var folder = Path.Combine(Application.PersistentDataPath, "screenshots");
        recorder.Done = _ => Directory.Exists(folder) && Directory.GetFiles(folder, "*.png").Length > 0;

        // The end condition also serves as the sign that the key was seen, so F12 stays down until
        // the picture exists. Only one file may result from that.
        int code = await RunWhile(world, recorder, window => PressKey(recorder, window, "F12", recorder.Done));

        Assert.Equal(0, code);
        var shot = Picture.Load(Assert.Single(Directory.GetFiles(folder, "screenshot-*.png")));
        // The picture covers the whole window, margins included, and not just the 450 x 800 game
        // area.
        Assert.Equal((600, 800), (shot.Width, shot.Height));
        Directory.Delete(Application.PersistentDataPath, recursive: true);
    }

    [WindowFact(NeedsXdotool = true)]
    public async Task Losing_focus_is_raised_to_the_world_and_slows_the_frame_rate()
    {
        var (world, recorder) = NewWorld();
        // Both focus changes and a measured frame in between are needed, so the run cannot end
        // while the window is still hidden.
        recorder.Done = r => r.FocusChanges.Count >= 2 && r.LongestUnfocusedFrame > 0f;

        int code = await RunWhile(world, recorder, window =>
        {
            // Without a window manager, hiding the window takes the focus away and focusing it brings it back.
            XdoTool.Run("windowfocus", "--sync", window, "sleep", "0.3");
            // The second spent hidden leaves time for several slowed frames to be measured.
            XdoTool.Run("windowunmap", "--sync", window, "sleep", "1");
            XdoTool.Run("windowmap", "--sync", window, "windowfocus", "--sync", window);
        });

        Assert.Equal(0, code);
        Assert.Equal(new[] { false, true }, recorder.FocusChanges.Take(2));
        // The lower bound shows that frames were slowed down, the upper one that they kept coming.
        Assert.InRange(recorder.LongestUnfocusedFrame, 0.08f, 0.2f);
    }
}
