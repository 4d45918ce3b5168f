using Engine;

namespace Window.Tests;

/// <summary>Captures a rectangle of one camera's view on the given frame, from inside the world's update.</summary>
public sealed class CaptureRecorder : Component
{
    private int _frames;

    public Camera Camera { get; set; } = null!;
    public RectangleF Rect { get; set; }
    public int OnFrame { get; set; } = 5;
    public Texture? Captured { get; private set; }

    protected override void Update()
    {
        if (++_frames == OnFrame) Captured = CameraExtension.CaptureCamera(Camera, Rect);
    }
}
