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
    public static void ParbolicAnimat(Vector3 startPos, Vector3 endPos, Action? action, float speed, float height) =>
        Launch(startPos, endPos, speed * height, action, null, null);

    /// <summary>The same flight, calling <paramref name="arrived"/> with <paramref name="who"/> at the end (no closure to make).</summary>
    public static void ParbolicAnimat(Vector3 startPos, Vector3 endPos, Action<AiBase_Move> arrived, AiBase_Move who, float speed, float height) =>
        Launch(startPos, endPos, speed * height, null, arrived, who);

    private static void Launch(Vector3 start, Vector3 end, float k, Action? action, Action<AiBase_Move>? arrived, AiBase_Move? who)
    {
        var trail = PoolMgr.Inst.Spawn(TrailName, null, start);
        if (trail is null)
        {
            action?.Invoke();
            if (who is not null) arrived?.Invoke(who);
            return;
        }
        var flight = Flight.Take();
        flight.Set(trail, start, end, k, action, arrived, who, despawn: true);
        flight.Start();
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

    /// <summary>The six-argument flight of a pooled object, which goes back to the pools after the callback.</summary>
    public static void StartParabolicMove_Pooled(Transform model, Vector3 starPos, Vector3 endPos, Action? action, float speed, float height)
    {
        var flight = Flight.Take();
        flight.Set(model, starPos, endPos, speed * height, action, null, null, despawn: true);
        flight.Start();
    }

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
        var flight = Flight.Take();
        flight.Set(model, start, end, k, action, null, null, despawn: false);
        flight.Start();
    }

    /// <summary>One flight's state; flights are reused, so that a flight in steady play makes nothing new.</summary>
    private sealed class Flight
    {
        private static readonly Stack<Flight> s_free = new();

        private readonly Action<float> _onValue;
        private readonly Action _onDone;
        private Transform? _model;
        private Vector3 _start, _end;
        private float _k;
        private Action? _action;
        private Action<AiBase_Move>? _arrived;
        private AiBase_Move? _who;
        private bool _despawn;

        private Flight()
        {
            _onValue = Step;
            _onDone = Done;
        }

        public static Flight Take() => s_free.Count > 0 ? s_free.Pop() : new Flight();

        public void Set(Transform model, Vector3 start, Vector3 end, float k, Action? action, Action<AiBase_Move>? arrived, AiBase_Move? who, bool despawn)
        {
            (_model, _start, _end, _k, _action, _arrived, _who, _despawn) = (model, start, end, k, action, arrived, who, despawn);
        }

        public void Start() => Tween.Float(0f, 1f, Duration, _onValue).SetEase(Ease.Linear).OnComplete(_onDone);

        private void Step(float v)
        {
            if (EngineObject.Exists(_model)) _model!.Position = At(_start, _end, _k, v);
        }

        private void Done()
        {
            var (model, action, arrived, who, despawn) = (_model, _action, _arrived, _who, _despawn);
            (_model, _action, _arrived, _who) = (null, null, null, null);
            s_free.Push(this);
            action?.Invoke();
            if (who is not null) arrived?.Invoke(who);
            if (despawn) PoolMgr.Inst.Despawn(model);
        }
    }
}
