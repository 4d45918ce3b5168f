/*
 * Builds a fixed world with a lit street, a second camera that draws into a texture, and a canvas
 * of panels, labels, fills and sprites. Build is the only way in: it makes a new world current,
 * then fills in the street and the canvas, whose objects are created without naming a world. The
 * colours, positions and created elements are public, so a check can work out what should appear
 * from the same values the scene was built with. Changing a value here therefore changes both the
 * picture and what is expected of it.
 */
using System.Numerics;
using Engine;
using Color = Engine.Color;
using static Window.Tests.UiElements;

namespace Window.Tests;

/// <summary>A small world with every kind of thing the window draws, and where each should appear.</summary>
public sealed class DemoScene
{
    public static readonly Color Sky = new(0.55f, 0.75f, 0.95f);
    public static readonly Color Ambient = new(0.35f, 0.35f, 0.4f);
    /// <summary>
    /// Normalised to length 1, so it can be used directly in lighting sums as well as to aim the
    /// light.
    /// </summary>
    public static readonly Vector3 LightDirection = Vector3.Normalize(new Vector3(0.4f, -1f, 0.8f));
    public static readonly Color CubeColour = new(0.95f, 0.55f, 0.2f);
    public static readonly Color SphereColour = new(0.3f, 0.6f, 0.95f);
    public static readonly Color PanelColour = new(0.96f, 0.93f, 0.85f);
    public static readonly Color InkColour = new(0.15f, 0.2f, 0.3f);
    public static readonly Color BarColour = new(0.85f, 0.2f, 0.25f);
    public static readonly Color SideViewBackground = new(0.6f, 0.1f, 0.6f);
    public static readonly Color SignColour = new(0.2f, 0.2f, 0.2f);
    public static readonly Color SignGlow = new(0.5f, 0.3f, 0f);

    /// <summary>
    /// Leaves the camera and the canvas elements null; Build fills them before handing the scene
    /// out.
    /// </summary>
    private DemoScene(World world) => World = world;

    public World World { get; }
    public Camera Camera { get; private set; } = null!;
    /// <summary>
    /// A height of 0.5 rests a shape one unit tall on the ground at y = 0. The sign, at half that
    /// size, uses 0.25 for the same reason.
    /// </summary>
    public Vector3 CubePosition { get; } = new(-1.2f, 0.5f, 0f);
    public Vector3 SpherePosition { get; } = new(1.2f, 0.5f, 0f);

    /// <summary>A small unlit, glowing cube between the others, half a unit wide.</summary>
    public Vector3 SignPosition { get; } = new(0f, 0.25f, 1.5f);
    public Image Panel { get; private set; } = null!;
    public Text Latin { get; private set; } = null!;
    public Text Chinese { get; private set; } = null!;
    public Image Bar { get; private set; } = null!;
    public Image Gauge { get; private set; } = null!;
    public Image Picture { get; private set; } = null!;
    public Image GreyPicture { get; private set; } = null!;

    /// <summary>A 48 x 48 sprite with a 16-pixel blue frame around white, sliced, over a wide rectangle.</summary>
    public Image Frame { get; private set; } = null!;

    /// <summary>Drawn by a second camera looking at the cube's left face from the side, orthographic.</summary>
    public RenderTexture SideView { get; } = new(64, 64);

    /// <summary>
    /// The order matters. The run is reset before the ambient light is set, and the world is made
    /// current before the first scene object is created.
    /// </summary>
    public static DemoScene Build()
    {
        Application.ResetRun();
        RenderSettings.AmbientLight = Ambient;
        var world = new World();
        world.MakeCurrent();
        var scene = new DemoScene(world);
        scene.BuildStreet();
        scene.BuildCanvas();
        return scene;
    }

    private void BuildStreet()
    {
        var cameraObject = new SceneObject("Main Camera") { Tag = "MainCamera" };
        Camera = cameraObject.AddComponent<Camera>();
        Camera.BackgroundColor = Sky;
        cameraObject.Transform.Position = new Vector3(0f, 2.5f, -6f);
        // The position is set first because the aim is worked out from where the camera stands.
        // Moving it afterwards would leave it looking past the target.
        cameraObject.Transform.LookAt(new Vector3(0f, 0.5f, 0f));

        var sideObject = new SceneObject("Side Camera");
        var side = sideObject.AddComponent<Camera>();
        side.Orthographic = true;
        side.OrthographicSize = 1f;
        side.BackgroundColor = SideViewBackground;
        side.TargetTexture = SideView;
        side.Depth = -1f;
        // Four units to the left of the cube, at (-5.2, 0.5, 0). Looking from there at the cube's
        // centre faces its left side squarely.
        sideObject.Transform.Position = CubePosition - new Vector3(4f, 0f, 0f);
        sideObject.Transform.LookAt(CubePosition);

        var light = new SceneObject("Sun");
        light.AddComponent<Light>();
        // LookAt takes a point, so passing a direction works because the light is left at its
        // starting position. Moving the light would change the angle of the sunshine.
        light.Transform.LookAt(LightDirection);

        Shape("Ground", PrimitiveType.Plane, Vector3.Zero, new Color(0.45f, 0.75f, 0.4f));
        Shape("Cube", PrimitiveType.Cube, CubePosition, CubeColour);
        Shape("Ball", PrimitiveType.Sphere, SpherePosition, SphereColour);
        var sign = Shape("Sign", PrimitiveType.Cube, SignPosition, SignColour);
        sign.Transform.LocalScale = new Vector3(0.5f);
        sign.Lit = false;
        sign.Emissive = SignGlow;
    }

    /// <summary>
    /// Creates an object with a primitive mesh in one flat colour. The renderer is returned so that
    /// a caller can adjust it, as the sign does for its scale, lighting and glow.
    /// </summary>
    private static MeshRenderer Shape(string name, PrimitiveType type, Vector3 position, Color colour)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = PrimitiveMesh.Get(type);
        renderer.Color = colour;
        return renderer;
    }

    private void BuildCanvas()
    {
        var canvasObject = new SceneObject("Canvas", rect: true);
        canvasObject.AddComponent<Canvas>();
        var root = canvasObject.RectTransform!;

        Panel = Element<Image>("Panel", root, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(600f, 260f));
        Panel.Color = PanelColour;
        Panel.CornerRadius = 40f;

        Latin = Element<Text>("Greeting", Panel.RectTransform, new Vector2(0.5f, 0.5f), new Vector2(0f, 50f), new Vector2(560f, 100f));
        Latin.Value = "Hello, street!";
        Latin.FontSize = 56f;
        Latin.Color = InkColour;

        Chinese = Element<Text>("GreetingZh", Panel.RectTransform, new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(560f, 100f));
        Chinese.Value = "你好";
        Chinese.FontSize = 72f;
        Chinese.Color = InkColour;

        Bar = Element<Image>("Bar", root, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(600f, 40f));
        Bar.Color = BarColour;
        Bar.Type = ImageType.Filled;
        Bar.FillMethod = FillMethod.Horizontal;
        // Half of 600 units, so 300 are covered along the width.
        Bar.FillAmount = 0.5f;

        Gauge = Element<Image>("Gauge", root, new Vector2(0.95f, 0f), new Vector2(0f, 60f), new Vector2(30f, 200f));
        Gauge.Color = BarColour;
        Gauge.Type = ImageType.Filled;
        Gauge.FillMethod = FillMethod.Vertical;
        // A quarter of 200 units, so 50 are covered along the height.
        Gauge.FillAmount = 0.25f;

        // Four pixels of four bytes each. Both pictures share this sprite, so the Grey flag is the
        // only thing besides their place that can make them look different.
        var quadrants = Sprite.Create(new Texture("Quadrants", 2, 2, new byte[]
        {
            255, 0, 0, 255,   0, 255, 0, 255,
            0, 0, 255, 255,   255, 255, 255, 255,
        }));
        Picture = Element<Image>("Picture", root, new Vector2(0.25f, 0f), new Vector2(0f, 200f), new Vector2(160f, 160f));
        Picture.Sprite = quadrants;
        GreyPicture = Element<Image>("GreyPicture", root, new Vector2(0.75f, 0f), new Vector2(0f, 200f), new Vector2(160f, 160f));
        GreyPicture.Sprite = quadrants;
        GreyPicture.Grey = true;

        var frame = new byte[48 * 48 * 4];
        // Walks the pixels row by row, four bytes each. Pixel 799 is x = 31, y = 16, inside the
        // middle square and white; pixel 800 is x = 32, y = 16, in the frame and blue.
        for (int i = 0; i < 48 * 48; i++)
        {
            int x = i % 48, y = i / 48;
            bool inside = x >= 16 && x < 32 && y >= 16 && y < 32;
            // Red and green switch together while blue and alpha stay at 255, which gives opaque
            // white inside and opaque blue outside.
            frame[i * 4] = frame[i * 4 + 1] = (byte)(inside ? 255 : 0);
            frame[i * 4 + 2] = frame[i * 4 + 3] = 255;
        }
        var frameTexture = new Texture("Frame", 48, 48, frame);
        Frame = Element<Image>("Frame", root, new Vector2(0.5f, 0f), new Vector2(0f, 400f), new Vector2(240f, 120f));
        // The border of 16 on all four sides matches the painted frame. If the two differed,
        // slicing would cut through the blue or the white and stretch the wrong part over the 240
        // x 120 rectangle.
        Frame.Sprite = new Sprite("Frame", frameTexture, new RectangleF(0, 0, 48, 48), new Vector2(0.5f, 0.5f), new Vector4(16f));
        Frame.Type = ImageType.Sliced;
    }
}
