using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// On its touch area, one finger turns the target about the vertical and two fingers scale it; with the mouse the
/// wheel stands in for the two fingers. Presses come from the event system; while the area is pressed each frame
/// in which the pointer moves is a move.
/// </summary>
public sealed class GestureRotateAndScale : Singleton<GestureRotateAndScale>, IPointerDownHandler, IPointerUpHandler, IScrollHandler
{
    /// <summary>How far apart a wheel notch spreads the two stand-in fingers, in pixels.</summary>
    public const float WheelNotchPixels = 10f;

    public Transform? targetTrans;
    public Touch oldTouch1;
    public Touch oldTouch2;
    public float minScale = 0.7f;
    public float maxScale = 1.3f;
    public bool pointDown;

    public void SetTarget(Transform _targetTrans) => targetTrans = _targetTrans;

    public void OnPointerMove(PointerEventData? eventData)
    {
        if (pointDown) OnMove();
    }

    public void OnPointerDown(PointerEventData? eventData) => pointDown = true;

    public void OnPointerUp(PointerEventData? eventData) => pointDown = false;

    public void OnScroll(PointerEventData eventData) => Scale(eventData.ScrollDelta * WheelNotchPixels / 100f);

    protected override void Update()
    {
        if (!pointDown || Input.TouchCount == 0) return;
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.Phase == TouchPhase.Moved || touch.Phase == TouchPhase.Began && i > 0)
            {
                OnPointerMove(null);
                return;
            }
        }
    }

    public void OnMove()
    {
        if (Input.TouchCount == 0 || !EngineObject.Exists(targetTrans)) return;
        var target = targetTrans!;
        var t1 = Input.GetTouch(0);
        if (Input.TouchCount == 1)
        {
            target.Rotate(-Vector3.UnitY, t1.DeltaPosition.X, Space.World);
            return;
        }
        var t2 = Input.GetTouch(1);
        if (t2.Phase == TouchPhase.Began)
        {
            oldTouch1 = t1;
            oldTouch2 = t2;
            return;
        }
        Scale((Vector2.Distance(t1.Position, t2.Position) - Vector2.Distance(oldTouch1.Position, oldTouch2.Position)) / 100f);
        oldTouch1 = t1;
        oldTouch2 = t2;
    }

    /// <summary>Adds <paramref name="d"/> to each scale component of the target, within the bounds.</summary>
    private void Scale(float d)
    {
        if (!EngineObject.Exists(targetTrans)) return;
        targetTrans!.LocalScale = Vector3.Clamp(targetTrans.LocalScale + new Vector3(d), new Vector3(minScale), new Vector3(maxScale));
    }
}
