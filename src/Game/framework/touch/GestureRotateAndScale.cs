using System.Numerics;
using Engine;
using Vexlor;

/// <summary>On its touch area, one finger turns the target about the vertical and two fingers scale it.</summary>
public sealed class GestureRotateAndScale : Singleton<GestureRotateAndScale>
{
    public Transform? targetTrans;
    public Touch oldTouch1;
    public Touch oldTouch2;
    public float minScale = 0.7f;
    public float maxScale = 1.3f;
    public bool pointDown;

    public void SetTarget(Transform _targetTrans) => targetTrans = _targetTrans;

    public void OnPointerMove()
    {
        if (pointDown) OnMove();
    }

    public void OnPointerDown() => pointDown = true;

    public void OnPointerUp() => pointDown = false;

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
        float d = (Vector2.Distance(t1.Position, t2.Position) - Vector2.Distance(oldTouch1.Position, oldTouch2.Position)) / 100f;
        target.LocalScale = Vector3.Clamp(target.LocalScale + new Vector3(d), new Vector3(minScale), new Vector3(maxScale));
        oldTouch1 = t1;
        oldTouch2 = t2;
    }
}
