/*
 * Builds one world with a camera, a screen canvas and a world-space sign, and keeps a handle on
 * the elements whose drawing is of interest. Build is the way in, as the constructor is private:
 * it makes the new world current and then runs BuildCamera, BuildCanvas and BuildSign, which fill
 * the properties. Elements are placed by hand within 720 x 1280 canvas units so that groups
 * overlap only where the overlap is the point. Changing a position, colour or sibling order
 * therefore changes what a picture of the scene should show.
 */
using System.Numerics;
using Engine;
using static Window.Tests.UiElements;
using Color = Engine.Color;

namespace Window.Tests;

/// <summary>
/// A canvas over a plain backdrop with each way the renderer composes graphics: faded groups, nested masks,
/// rich text, radial and far-end fills, a rotated image, nested canvases with their own order, a canvas in the world,
/// labels in a face that does not exist, a size-fitted label. Elements sit at canvas positions (lower-left pivots).
/// </summary>
public sealed class CanvasScene
{
    public static readonly Color Backdrop = new(0.2f, 0.2f, 0.6f);
    /// <summary>
    /// Shared by two elements, the child spilling out of OuterMask and the one peeking out of
    /// HiddenMask.
    /// </summary>
    public static readonly Color Spill = new(1f, 1f, 0f);
    /// <summary>
    /// Visible only where OuterMask and InnerMask overlap.
    /// </summary>
    public static readonly Color Through = new(0f, 1f, 1f);
    public static readonly Color Fill = new(1f, 0.5f, 0f);
    public static readonly Color Tilt = new(0.9f, 0.9f, 0.2f);
    public static readonly Color SignColour = new(0.9f, 0.3f, 0.6f);
    public static readonly Color Above = new(0.1f, 0.8f, 0.3f);
    public static readonly Color Middle = new(1f, 0f, 0f);
    public static readonly Color Below = new(0.6f, 0.6f, 0.6f);
    public static readonly Color Inset = new(0.3f, 0.3f, 0.3f);
    public static readonly Color Core = new(0.8f, 0.2f, 0.1f);

    /// <summary>Each filled square: how it fills, and which quarters it fills (upper-left, upper-right, lower-left, lower-right).</summary>
    public static readonly (FillMethod Method, int Origin, bool Clockwise, float Amount, string Quarters)[] Fills =
    {
        (FillMethod.Radial360, 0, true, 0.25f, "0010"),
        (FillMethod.Radial360, 1, true, 0.25f, "0001"),
        (FillMethod.Radial360, 2, false, 0.25f, "1000"),
        (FillMethod.Radial360, 3, false, 0.75f, "0111"),
        (FillMethod.Horizontal, 1, true, 0.5f, "0101"),
        (FillMethod.Vertical, 1, true, 0.5f, "1100"),
    };

    private CanvasScene(World world) => World = world;

    public World World { get; }
    public Camera Camera { get; private set; } = null!;

    /// <summary>The canvas's rectangle, whose local units are canvas units.</summary>
    public RectTransform Root { get; private set; } = null!;
    public Image HalfRed { get; private set; } = null!;
    public Image QuarterRed { get; private set; } = null!;
    public Image FullGreen { get; private set; } = null!;
    public RectTransform OuterMask { get; private set; } = null!;
    public RectTransform InnerMask { get; private set; } = null!;
    public Image Spilling { get; private set; } = null!;

    /// <summary>A white mask that hides its own graphic, and a child peeking out past its right end.</summary>
    public RectTransform HiddenMask { get; private set; } = null!;
    public Image Peeking { get; private set; } = null!;
    public Text RedAndWhite { get; private set; } = null!;
    public Text SmallAndBig { get; private set; } = null!;
    /// <summary>
    /// In the order of Fills, so the image at an index was set up from the entry at that index.
    /// </summary>
    public List<Image> Filled { get; } = new();
    public Image Tilted { get; private set; } = null!;
    public Image Lifted { get; private set; } = null!;
    public Image Plain { get; private set; } = null!;
    public Image Lowered { get; private set; } = null!;
    public RectTransform Sign { get; private set; } = null!;
    public Text DefaultFace { get; private set; } = null!;
    public Text UnknownFace { get; private set; } = null!;
    public Text Fitted { get; private set; } = null!;
    public Image Overridden { get; private set; } = null!;
    public Image Stretched { get; private set; } = null!;
    public Image StretchedTwice { get; private set; } = null!;
    public Text Outlined { get; private set; } = null!;
    public Text OutlineOff { get; private set; } = null!;

    /// <summary>Two fields whose text is far longer than their labels: one focused with its caret at the end, one not.</summary>
    public InputField Typing { get; private set; } = null!;
    public InputField Resting { get; private set; } = null!;
    /// <summary>
    /// 43 characters: to fit the 240-unit label they would have to average under 6 units each, far
    /// too narrow at font size 32.
    /// </summary>
    public const string LongName = "A name far too long for its field, typed on";

    public static CanvasScene Build()
    {
        Application.ResetRun();
        var world = new World();
        // Comes before any scene object is made, because those are created without being told
        // which world they belong to.
        world.MakeCurrent();
        var scene = new CanvasScene(world);
        scene.BuildCamera();
        scene.BuildCanvas();
        scene.BuildSign();
        return scene;
    }

    private void BuildCamera()
    {
        var obj = new SceneObject("Main Camera") { Tag = "MainCamera" };
        Camera = obj.AddComponent<Camera>();
        Camera.BackgroundColor = Backdrop;
        // Level with the point it looks at and 5 units in front of it, so the view is straight and
        // the sign, centred on that point, is seen head-on.
        obj.Transform.Position = new Vector3(0f, 1f, -5f);
        obj.Transform.LookAt(new Vector3(0f, 1f, 0f));
    }

    private void BuildCanvas()
    {
        var canvasObject = new SceneObject("Canvas", rect: true);
        canvasObject.AddComponent<Canvas>();
        var root = Root = canvasObject.RectTransform!;
        var at = Vector2.Zero;

        // Halved, halved twice, and a group that ignores the halving above it.
        var faded = Node("Faded", root, at, Vector2.Zero, new Vector2(720f, 1280f));
        // Plain blending of half red over the backdrop (0.2, 0.2, 0.6) gives about (0.6, 0.1,
        // 0.3).
        faded.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        HalfRed = Element<Image>("HalfRed", faded, at, new Vector2(40f, 1100f), new Vector2(160f, 120f));
        HalfRed.Color = Color.Red;
        var fadedAgain = Node("FadedAgain", faded, at, Vector2.Zero, new Vector2(720f, 1280f));
        // Multiplies with the group above, 0.5 x 0.5 = 0.25, so red over the backdrop comes to
        // about (0.4, 0.15, 0.45).
        fadedAgain.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        QuarterRed = Element<Image>("QuarterRed", fadedAgain, at, new Vector2(240f, 1100f), new Vector2(160f, 120f));
        QuarterRed.Color = Color.Red;
        var own = Node("Own", faded, at, Vector2.Zero, new Vector2(720f, 1280f));
        var ownGroup = own.SceneObject.AddComponent<CanvasGroup>();
        // Stays at full strength although its parent is halved; without this flag the green would
        // be blended with the backdrop.
        ownGroup.IgnoreParentGroups = true;
        FullGreen = Element<Image>("FullGreen", own, at, new Vector2(440f, 1100f), new Vector2(160f, 120f));
        FullGreen.Color = Color.Green;

        // A mask whose child spills out on every side, and a mask inside it that reaches past its corner.
        OuterMask = Node("OuterMask", root, at, new Vector2(80f, 880f), new Vector2(200f, 150f));
        OuterMask.SceneObject.AddComponent<Mask>();
        // Reaches 60 units past the mask on the left and right and 40 past it above and below, so
        // a clip missing on any side shows.
        Spilling = Element<Image>("Spilling", OuterMask, at, new Vector2(-60f, -40f), new Vector2(320f, 230f));
        Spilling.Color = Spill;
        // Sticks out 60 units past the outer mask's right and top edges. Only the shared 60 x 60
        // corner, canvas 220-280 across and 970-1030 up, may show what is inside.
        InnerMask = Node("InnerMask", OuterMask, at, new Vector2(140f, 90f), new Vector2(120f, 120f));
        InnerMask.SceneObject.AddComponent<Mask>();
        // Covers the inner mask completely, so the visible shape comes from the two masks and not
        // from this image's own edges.
        Element<Image>("Through", InnerMask, at, new Vector2(-100f, -100f), new Vector2(400f, 400f)).Color = Through;

        HiddenMask = Node("HiddenMask", root, at, new Vector2(80f, 740f), new Vector2(200f, 80f));
        HiddenMask.SceneObject.AddComponent<Image>().Color = Color.White;
        // The white image still shapes the mask but is not drawn itself, so the backdrop shows
        // where no child lies.
        HiddenMask.SceneObject.AddComponent<Mask>().ShowMaskGraphic = false;
        // Half of its 100 units lie inside the 200-unit mask and half beyond: canvas 230-280
        // across is kept, 280-330 is cut.
        Peeking = Element<Image>("Peeking", HiddenMask, at, new Vector2(150f, 20f), new Vector2(100f, 40f));
        Peeking.Color = Spill;

        RedAndWhite = Element<Text>("RedAndWhite", root, at, new Vector2(380f, 960f), new Vector2(320f, 80f));
        // The tag colours only the first word; the second keeps the label's own colour.
        RedAndWhite.Value = "<color=#FF0000>RED</color> white";
        RedAndWhite.FontSize = 48f;
        RedAndWhite.Alignment = TextAnchor.MiddleLeft;
        SmallAndBig = Element<Text>("SmallAndBig", root, at, new Vector2(380f, 850f), new Vector2(320f, 100f));
        // The size tag overrides the label's 36 for the second word only, putting two sizes on one
        // line.
        SmallAndBig.Value = "<color=#00FF00>small</color><size=80><color=#FF00FF>BIG</color></size>";
        SmallAndBig.FontSize = 36f;
        SmallAndBig.Alignment = TextAnchor.MiddleLeft;

        // Left of the sign: a rotated image; right of it: three overlapping siblings, two of them canvases.
        Tilted = Element<Image>("Tilted", root, at, new Vector2(110f, 640f), new Vector2(140f, 70f));
        // The pivot goes to the middle so that the rotation, 30 degrees about Z, turns the image
        // around its centre and not around a corner.
        Tilted.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        Tilted.RectTransform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 6f);
        Tilted.Color = Tilt;
        Lifted = Element<Image>("Lifted", root, at, new Vector2(530f, 600f), new Vector2(100f, 100f));
        // As the first of the three siblings it would be drawn lowest; order 1 puts it on top
        // instead.
        Lifted.SceneObject.AddComponent<Canvas>().SortingOrder = 1;
        Lifted.Color = Above;
        Plain = Element<Image>("Plain", root, at, new Vector2(570f, 620f), new Vector2(100f, 100f));
        Plain.Color = Middle;
        Lowered = Element<Image>("Lowered", root, at, new Vector2(610f, 580f), new Vector2(80f, 80f));
        // The last sibling would cover the others; order -1 puts it at the bottom. Where all three
        // overlap, 610-630 across and 620-660 up, the Above colour should show.
        Lowered.SceneObject.AddComponent<Canvas>().SortingOrder = -1;
        Lowered.Color = Below;

        for (int i = 0; i < Fills.Length; i++)
        {
            // Steps of 115 leave 15 units between the 100-unit squares; the sixth ends at 695,
            // still inside the canvas.
            var fill = Element<Image>($"Fill{i}", root, at, new Vector2(20f + 115f * i, 380f), new Vector2(100f, 100f));
            fill.Color = Fill;
            // The table's settings count only for a filled image. Its last value is the expected
            // result and is skipped when they are copied. The fifth entry, for example, fills half
            // the width from origin 1, expected as 0101: both right-hand quarters.
            fill.Type = ImageType.Filled;
            (fill.FillMethod, fill.FillOrigin, fill.FillClockwise, fill.FillAmount, _) = Fills[i];
            Filled.Add(fill);
        }

        // Pixel offsets between the two are whole (320 units = 240 pixels), so their ink should match exactly.
        DefaultFace = Element<Text>("DefaultFace", root, at, new Vector2(40f, 240f), new Vector2(300f, 90f));
        UnknownFace = Element<Text>("UnknownFace", root, at, new Vector2(360f, 240f), new Vector2(300f, 90f));
        foreach (var label in new[] { DefaultFace, UnknownFace })
        {
            // Latin and Chinese characters together, so the missing face has to be replaced for
            // both scripts.
            label.Value = "Hello 你好";
            label.FontSize = 40f;
        }
        // The only setting besides position in which the two labels differ, so a difference in
        // their ink comes from the face.
        UnknownFace.Font = "No Such Face";

        // Deliberately far too small for its text: the fitter added below has to replace this size
        // in both directions.
        Fitted = Element<Text>("Fitted", root, at, new Vector2(40f, 120f), new Vector2(10f, 10f));
        Fitted.Value = "Fit me, street 你好";
        Fitted.FontSize = 40f;
        var fitter = Fitted.SceneObject.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = fitter.VerticalFit = ContentSizeFitter.FitMode.PreferredSize;

        // Rectangles that take their size from their parent's, which takes its own from its parent's.
        var frame = Node("Frame", root, at, new Vector2(40f, 488f), new Vector2(300f, 80f));
        Stretched = Node("Inset", frame, at, Vector2.Zero, Vector2.Zero).SceneObject.AddComponent<Image>();
        // Stretched to the parent first, since the offsets that follow are insets from its edges:
        // 10 on each side of 300 x 80 leaves 280 x 60.
        Stretched.RectTransform.Stretch();
        Stretched.RectTransform.OffsetMin = new Vector2(10f, 10f);
        Stretched.RectTransform.OffsetMax = new Vector2(-10f, -10f);
        Stretched.Color = Inset;
        // The size is relative to the anchors set next: half of the parent's 280 plus 0 is 140
        // wide, and its 60 minus 20 is 40 high.
        StretchedTwice = Element<Image>("Core", Stretched.RectTransform, at, Vector2.Zero, new Vector2(0f, -20f));
        StretchedTwice.RectTransform.AnchorMin = new Vector2(0.25f, 0f);
        StretchedTwice.RectTransform.AnchorMax = new Vector2(0.75f, 1f);
        // With the pivot on the bottom edge, the 20 missing units are all taken from the top. The
        // image covers canvas 120-260 across and 498-538 up.
        StretchedTwice.RectTransform.Pivot = new Vector2(1f, 0f);
        StretchedTwice.Color = Core;

        Overridden = Element<Image>("Overridden", root, at, new Vector2(600f, 120f), new Vector2(80f, 80f));
        Overridden.Sprite = Solid("Red", Color.Red);
        // Both sprites are set, in clearly different colours, so the picture tells which one was
        // drawn: green when the override wins.
        Overridden.OverrideSprite = Solid("Green", Color.Green);

        // The same white word twice, with a red outline and with that outline turned off.
        Outlined = Element<Text>("Outlined", root, at, new Vector2(40f, 20f), new Vector2(300f, 80f));
        OutlineOff = Element<Text>("OutlineOff", root, at, new Vector2(360f, 20f), new Vector2(300f, 80f));
        foreach (var label in new[] { Outlined, OutlineOff })
        {
            label.Value = "OUTLINE";
            label.FontSize = 44f;
            label.Color = Color.White;
            var outline = label.SceneObject.AddComponent<Outline>();
            outline.EffectColor = Color.Red;
            outline.EffectDistance = new Vector2(3f, -3f);
        }
        // The component stays on the label and is only switched off, so this word should show no
        // red while its twin does.
        OutlineOff.GetComponent<Outline>()!.Enabled = false;
        Typing = Field("Typing", root, new Vector2(20f, 1225f));
        Resting = Field("Resting", root, new Vector2(380f, 1225f));
        // A rate of 0 keeps the caret steady, so a picture does not depend on the moment it is
        // taken.
        Typing.CaretBlinkRate = 0f;
        // Activated last, when the field already has its label and text; Resting is never
        // activated and shows the unfocused state.
        Typing.ActivateInputField();
    }

    /// <summary>A white 320 x 50 field whose black label takes its left 240 units.</summary>
    private static InputField Field(string name, RectTransform root, Vector2 at)
    {
        var rt = Node(name, root, Vector2.Zero, at, new Vector2(320f, 50f));
        rt.SceneObject.AddComponent<Image>().Color = Color.White;
        var field = rt.SceneObject.AddComponent<InputField>();
        // Leaves the field's right 80 units white, where text running past its label would be easy
        // to see.
        var label = Element<Text>("Text", rt, Vector2.Zero, Vector2.Zero, new Vector2(240f, 50f));
        label.Color = Color.Black;
        label.FontSize = 32f;
        // Keeps the long name on one line, so it overflows sideways instead of breaking into
        // lines.
        label.Wrap = false;
        label.Alignment = TextAnchor.MiddleLeft;
        field.TextComponent = label;
        field.Text = LongName;
        return field;
    }

    /// <summary>A 1.2 x 0.6 m board facing the camera, drawn in the middle of the screen.</summary>
    private void BuildSign()
    {
        var obj = new SceneObject("Sign", rect: true);
        var canvas = obj.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        Sign = obj.RectTransform!;
        Sign.AnchorMin = Sign.AnchorMax = Vector2.Zero;
        Sign.Pivot = new Vector2(0.5f, 0.5f);
        Sign.SizeDelta = new Vector2(120f, 60f);
        // One canvas unit becomes a centimetre, so the font size of 30 below stands for 0.3 m.
        Sign.LocalScale = new Vector3(0.01f);
        // The point the camera looks at, which centres the sign in the view; moving either one
        // alone breaks that.
        Sign.LocalPosition = new Vector3(0f, 1f, 0f);
        var board = Element<Image>("Board", Sign, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120f, 60f));
        board.Color = SignColour;
        // Added after the board so that, as the later sibling, it is drawn over it.
        var label = Element<Text>("Label", Sign, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120f, 60f));
        label.Value = "SHOP";
        label.FontSize = 30f;
        label.Color = Color.Black;
    }
}
