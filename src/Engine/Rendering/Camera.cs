using System.Numerics;

namespace Engine;

/// <summary>
/// A perspective or orthographic camera looking along its local +Z. Clip depth runs from 0 at the near
/// plane to 1 at the far plane; screen points are pixels from the lower-left corner.
/// </summary>
public sealed class Camera : Component
{
    public bool Orthographic { get; set; }

    /// <summary>Half the height of the view in world units (orthographic).</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Vertical field of view in degrees (perspective).</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClipPlane { get; set; } = 0.3f;
    public float FarClipPlane { get; set; } = 1000f;
    public Color BackgroundColor { get; set; } = new(0.19f, 0.30f, 0.47f);
    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>Cameras draw in increasing depth order.</summary>
    public float Depth { get; set; }

    /// <summary>When set, the camera draws into this texture instead of the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    public int PixelWidth => TargetTexture?.Width ?? Screen.Width;
    public int PixelHeight => TargetTexture?.Height ?? Screen.Height;
    public float Aspect => AspectOf(PixelWidth, PixelHeight);

    private static float AspectOf(int width, int height) => height == 0 ? 1f : width / (float)height;

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public static Camera? Main => World.Current?.MainCamera;

    public Matrix4x4 ViewMatrix => Matrices().View;

    public Matrix4x4 ProjectionMatrix => Matrices().Projection;

    public Matrix4x4 ViewProjection => Matrices().ViewProjection;

    protected internal override void OnEnable()
    {
        SceneObject.World.CameraSwitched(this, running: true);
        RenderRegistry.Add(this, static r => r.Cameras);
    }

    protected internal override void OnDisable()
    {
        SceneObject.World.CameraSwitched(this, running: false);
        RenderRegistry.Remove(this, static r => r.Cameras);
    }

    // The matrices are rebuilt only when the pose or a projection setting differs from the last build.
    private readonly record struct Inputs(Vector3 Position, Quaternion Rotation, bool Orthographic, float Size, float Fov,
        float Near, float Far, int Width, int Height);

    private Inputs _inputs;
    private bool _built;
    private CameraMatrices _matrices;

    private ref readonly CameraMatrices Matrices()
    {
        var now = new Inputs(Transform.Position, Transform.Rotation, Orthographic, OrthographicSize, FieldOfView,
            NearClipPlane, FarClipPlane, PixelWidth, PixelHeight);
        if (!_built || !now.Equals(_inputs))
        {
            _inputs = now;
            _built = true;
            _matrices = CameraMatrices.Build(now.Position, now.Rotation, Projection(now));
        }
        return ref _matrices;
    }

    private static Matrix4x4 Projection(in Inputs p)
    {
        float n = p.Near, f = p.Far, aspect = AspectOf(p.Width, p.Height);
        if (p.Orthographic)
        {
            float h = p.Size * 2f, w = h * aspect;
            return new Matrix4x4(
                2f / w, 0, 0, 0,
                0, 2f / h, 0, 0,
                0, 0, 1f / (f - n), 0,
                0, 0, -n / (f - n), 1);
        }
        float y = 1f / MathF.Tan(p.Fov * MathF.PI / 360f), x = y / aspect;
        return new Matrix4x4(
            x, 0, 0, 0,
            0, y, 0, 0,
            0, 0, f / (f - n), 1,
            0, 0, -n * f / (f - n), 0);
    }

    /// <summary>Pixels from the lower-left corner; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        ref readonly var m = ref Matrices();
        var clip = Vector4.Transform(new Vector4(world, 1f), m.ViewProjection);
        var view = Vector3.Transform(world, m.View);
        if (MathF.Abs(clip.W) < 1e-12f) return new Vector3(0, 0, view.Z);
        return new Vector3((clip.X / clip.W + 1f) * 0.5f * PixelWidth, (clip.Y / clip.W + 1f) * 0.5f * PixelHeight, view.Z);
    }

    /// <summary>The world point at the screen position, <paramref name="screen"/>.Z units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var ray = ScreenPointToRay(new Vector2(screen.X, screen.Y));
        float cos = Vector3.Dot(ray.Direction, Transform.Forward);
        return ray.GetPoint(cos <= 1e-6f ? screen.Z : screen.Z / cos);
    }

    public Ray ScreenPointToRay(Vector2 screen)
    {
        float nx = screen.X / PixelWidth * 2f - 1f, ny = screen.Y / PixelHeight * 2f - 1f;
        var inv = Matrices().InverseViewProjection;
        var near = Unproject(new Vector4(nx, ny, 0f, 1f), inv);
        var far = Unproject(new Vector4(nx, ny, 1f, 1f), inv);
        return new Ray(near, Vector3.Normalize(far - near));
    }

    private static Vector3 Unproject(Vector4 clip, Matrix4x4 inverse)
    {
        var p = Vector4.Transform(clip, inverse);
        return new Vector3(p.X, p.Y, p.Z) / p.W;
    }
}
