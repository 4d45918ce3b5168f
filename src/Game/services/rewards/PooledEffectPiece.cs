using Engine;
using Vexlor;

/// <summary>
/// A pooled piece of the gain effect that runs once and goes back to its pool: <see cref="begin"/> while it runs;
/// one switched off with its parent mid-run goes back to the pool when it is next shown.
/// </summary>
public abstract class PooledEffectPiece : Component
{
    public bool begin;

    private bool _stranded;

    protected abstract string Pool { get; }

    /// <summary>Starts a run; the piece has been set up for it.</summary>
    protected void Begin()
    {
        begin = true;
        _stranded = false;
    }

    /// <summary>Goes back to the pool at once.</summary>
    public void Stop()
    {
        begin = false;
        PoolMgr.Inst.Despawn(Pool, Transform);
    }

    /// <summary>One frame of the run; <see cref="Stop"/> ends it.</summary>
    protected abstract void Run();

    protected override void Update()
    {
        if (_stranded)
        {
            _stranded = false;
            PoolMgr.Inst.Despawn(Pool, Transform);
            return;
        }
        if (begin) Run();
    }

    protected override void OnDisable()
    {
        _stranded = begin;
        begin = false;
    }
}
