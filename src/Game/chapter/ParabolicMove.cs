using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// Moves an object on an arc from one world position to another in one second (linear in time, rising k(v - v²)
/// on y, k/4 at mid-flight) and calls back at the end. Each flight lives only in its tween.
/// </summary>
public static class ParabolicMove
{
    public const float Duration = 1f;
    public const string TrailName = "EquipmentTrail";

    /// <summary>The pooled trail flies the arc; at the end the callback (if any) runs, then the trail goes back to the pools.</summary>
    public static void ParbolicAnimat(Vector3 startPos, Vector3 endPos, Action? action, float speed, float height)
    {
        var trail = PoolMgr.Inst.Spawn(TrailName, null, startPos);
        if (trail is null)
        {
            action?.Invoke();
            return;
        }
        StartParabolicMove(trail, startPos, endPos, () =>
        {
            action?.Invoke();
            PoolMgr.Inst.Despawn(trail);
        }, speed, height);
    }

    public static void StartParabolicMove(Transform model, Vector3 starPos, Vector3 endPos, Action action) =>
        Fly(model, starPos, endPos, 10f, action);

    public static void StartParabolicMove_Speed(Transform model, Vector3 starPos, Vector3 endPos, Action action, float speed) =>
        Fly(model, starPos, endPos, speed, action);

    public static void StartParabolicMove_Height(Transform model, Vector3 starPos, Vector3 endPos, Action action, float height) =>
        Fly(model, starPos, endPos, 10f * height, action);

    public static void StartParabolicMove(Transform model, Vector3 starPos, Vector3 endPos, Action action, float speed, float height) =>
        Fly(model, starPos, endPos, speed * height, action);

    public static void StartParabolicMove(Transform model, Vector3 starPos, Vector3 endPos, float speed, float height) =>
        Fly(model, starPos, endPos, speed * height, null);

    /// <summary>The point of the arc at <paramref name="t"/>; the rise uses t itself, the straight part t clamped to [0, 1].</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t, float speed) => At(start, end, speed * height, t);

    private static Vector3 At(Vector3 start, Vector3 end, float k, float v)
    {
        float c = Math.Clamp(v, 0f, 1f);
        var p = Vector3.Lerp(start, end, c);
        p.Y += k * (v - v * v);
        return p;
    }

    private static void Fly(Transform model, Vector3 start, Vector3 end, float k, Action? action)
    {
        var tween = Tween.Float(0f, 1f, Duration, v =>
        {
            if (EngineObject.Exists(model)) model.Position = At(start, end, k, v);
        }).SetEase(Ease.Linear);
        if (action is not null) tween.OnComplete(action);
    }
}
