using System.Numerics;
using Engine;
using Plane = Engine.Plane;

/// <summary>
/// Drags the chapter camera over the ground with one finger (the left mouse button), keeping the ground point
/// under the finger, within bounds; zooms with two fingers or the wheel, the wheel about the ground under the pointer. The zoom size is the camera's vertical
/// field of view in degrees (its half height when orthographic): larger shows more.
/// </summary>
public sealed class TouchCameraController : Component
{
    private static readonly Plane Ground = new(Vector3.UnitY, 0f);

    /// <summary>False blocks dragging; zooming still works.</summary>
    public bool CanMoveCarmer = true;

    /// <summary>The rectangle of x and z that the camera's own position may take.</summary>
    public Vector2 boundsMin = new(-50f, -50f);
    public Vector2 boundsMax = new(50f, 50f);

    public float minZoomSize = 15f;
    public float maxZoomSize = 45f;
    public float wheelZoomStep = 2f;

    private float _zoomSize = 25f;
    private Camera? _camera;
    private bool _dragging;
    private Vector3 _grabbed;
    private float _pinchDistance;

    public float ZoomSize
    {
        get => _zoomSize;
        set
        {
            _zoomSize = Math.Clamp(value, minZoomSize, maxZoomSize);
            ApplyZoom();
        }
    }

    protected override void Awake()
    {
        _camera = GetComponent<Camera>();
        ApplyZoom();
    }

    protected override void Update()
    {
        // A wheel turned over a panel scrolls the panel, not the street.
        float wheel = Input.MouseScrollDelta;
        if (wheel != 0f && !GlobalMethod.IsPointerOverPanel(0)) WheelZoom(wheel, Input.MousePosition);

        int count = Input.TouchCount;
        if (count >= 2)
        {
            _dragging = false;
            Pinch(Input.GetTouch(0).Position, Input.GetTouch(1).Position);
            return;
        }
        _pinchDistance = 0f;
        if (count == 0 || !CanMoveCarmer)
        {
            _dragging = false;
            return;
        }
        var touch = Input.GetTouch(0);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                _dragging = !GlobalMethod.IsPointerOverPanel(touch.FingerId) && GroundUnder(touch.Position, out _grabbed);
                break;
            case TouchPhase.Moved:
                if (_dragging) DragTo(touch.Position);
                break;
            case TouchPhase.Ended:
            case TouchPhase.Canceled:
                _dragging = false;
                break;
        }
    }

    private void DragTo(Vector2 screen)
    {
        if (!GroundUnder(screen, out var under)) return;
        var p = Transform.Position + (_grabbed - under);
        p.X = Math.Clamp(p.X, boundsMin.X, boundsMax.X);
        p.Z = Math.Clamp(p.Z, boundsMin.Y, boundsMax.Y);
        Transform.Position = p;
        // At a bound the finger slides over the ground: from now on it holds the point under it.
        GroundUnder(screen, out _grabbed);
    }

    /// <summary>Zooms, then slides (where dragging is allowed) so the ground under the pointer stays under it.</summary>
    private void WheelZoom(float notches, Vector2 pointer)
    {
        Vector3 before = default;
        bool held = CanMoveCarmer && GroundUnder(pointer, out before);
        ZoomSize -= notches * wheelZoomStep;
        if (!held) return;
        // DragTo leaves the point under the pointer grabbed, which is also what a drag under way holds.
        _grabbed = before;
        DragTo(pointer);
    }

    private void Pinch(Vector2 a, Vector2 b)
    {
        float distance = Vector2.Distance(a, b);
        if (_pinchDistance > 0f && distance > 0f) ZoomSize *= _pinchDistance / distance;
        _pinchDistance = distance;
    }

    private bool GroundUnder(Vector2 screen, out Vector3 point)
    {
        point = default;
        if (_camera is null) return false;
        var ray = _camera.ScreenPointToRay(screen);
        if (!Ground.Raycast(ray, out float enter)) return false;
        point = ray.GetPoint(enter);
        return true;
    }

    private void ApplyZoom()
    {
        if (_camera is null) return;
        if (_camera.Orthographic) _camera.OrthographicSize = _zoomSize;
        else _camera.FieldOfView = _zoomSize;
    }
}
