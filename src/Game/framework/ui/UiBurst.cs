using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// A panel effect that plays once each time it is shown: it grows from <see cref="FromScale"/> to
/// <see cref="ToScale"/> times the scale it was given when spawned, fades out, and goes back to its pool.
/// </summary>
public sealed class UiBurst : Component
{
    public float Duration = 0.8f;
    public float FromScale = 0.6f;
    public float ToScale = 1.3f;

    private float _time;
    private bool _started;
    private Vector3 _baseScale;
    private CanvasGroup? _group;

    protected override void OnEnable()
    {
        _time = 0f;
        _started = false;
    }

    protected override void Update()
    {
        // The spawner sets the scale after showing it: take it on the first frame.
        if (!_started)
        {
            _started = true;
            _baseScale = Transform.LocalScale;
            _group ??= GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
        }
        _time += Time.DeltaTime;
        float k = Duration > 0f ? Math.Clamp(_time / Duration, 0f, 1f) : 1f;
        Transform.LocalScale = _baseScale * (FromScale + (ToScale - FromScale) * k);
        _group!.Alpha = 1f - k * k;
        if (k < 1f) return;
        Transform.LocalScale = _baseScale;
        _started = false;
        PoolMgr.Inst.Despawn(Transform);
    }
}
