/*
 * Runs iterator routines by resuming each one when what it yielded has come about. Start runs the
 * body to its first wait at once; after that Tick and TickEndOfFrame share Step, which asks Ready
 * and then calls Advance, and SetWait records the next wait. Stopping only sets IsDone, and the
 * lists are swept after the loop. Routines started during a step wait in a second list, so the
 * list being walked never changes under the loop.
 */
using System.Collections;

namespace Engine;

/// <summary>Steps every running routine once a frame, after Update.</summary>
public sealed class RoutineRunner
{
    private readonly World _world;
    private readonly List<Routine> _routines = new();
    private readonly List<Routine> _added = new();
    private bool _ticking;

    internal RoutineRunner(World world) => _world = world;

    /// <summary>
    /// Stopped routines still count until the next step sweeps them out.
    /// </summary>
    public int Count => _routines.Count + _added.Count;

    /// <summary>
    /// A body that ends before its first wait comes back already done and is never listed.
    /// </summary>
    internal Routine Start(Component owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        Advance(r);
        if (!r.IsDone)
        {
            if (_ticking) _added.Add(r);
            else _routines.Add(r);
            (owner.OwnedRoutines ??= new List<Routine>(2)).Add(r);
        }
        return r;
    }

    internal void Stop(Routine r) => r.IsDone = true;

    /// <summary>
    /// Only flags are set, so a routine may call this on its own owner in the middle of a step.
    /// </summary>
    internal void StopAll(Component owner)
    {
        var owned = owner.OwnedRoutines;
        if (owned is null) return;
        for (int i = 0; i < owned.Count; i++) owned[i].IsDone = true;
    }

    internal void Tick() => Step(endOfFrame: false);

    internal void TickEndOfFrame() => Step(endOfFrame: true);

    private void Step(bool endOfFrame)
    {
        _ticking = true;
        for (int i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.IsDone) continue;
            // Splits the two passes: end-of-frame waiters move only in TickEndOfFrame, all others
            // only in Tick.
            if ((r.Wait == Routine.WaitKind.EndOfFrame) != endOfFrame) continue;
            if (Ready(r)) Advance(r);
        }
        _ticking = false;
        // Sweep before merging, while no routine code is running and indices may shift.
        RemoveDone();
        if (_added.Count > 0)
        {
            _routines.AddRange(_added);
            _added.Clear();
        }
    }

    /// <summary>
    /// Compacts in place and keeps the order: with A, B, C and B done, C moves to slot 1 and the
    /// tail is cut. Each finished routine also leaves its owner's list here.
    /// </summary>
    private void RemoveDone()
    {
        int w = 0;
        for (int i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.IsDone) r.Owner.OwnedRoutines!.Remove(r);
            else _routines[w++] = r;
        }
        _routines.RemoveRange(w, _routines.Count - w);
    }

    private bool Ready(Routine r)
    {
        var t = _world.Time;
        switch (r.Wait)
        {
            // The small tolerance absorbs rounding in summed times: a wait until 10.5 counts as
            // over at 10.4999995.
            case Routine.WaitKind.Scaled: return t.GameTime >= r.WaitUntilTime - 1e-6;
            case Routine.WaitKind.Realtime: return t.UnscaledTime >= r.WaitUntilTime - 1e-6;
            case Routine.WaitKind.Until: return Check(r, r.Condition!, true);
            case Routine.WaitKind.While: return Check(r, r.Condition!, false);
            // If the other routine stands earlier in the list and ends in this pass, the waiter
            // goes on in the same pass; otherwise in a later one.
            case Routine.WaitKind.OtherRoutine: return r.WaitingOn!.IsDone;
            default: return true;
        }
    }

    /// <summary>
    /// A condition that throws ends its routine after logging, so one bad condition does not stop
    /// the step for the rest.
    /// </summary>
    private bool Check(Routine r, Func<bool> condition, bool want)
    {
        try { return condition() == want; }
        catch (Exception e)
        {
            Log.Exception(e, r.Owner.SceneObject.Name);
            r.IsDone = true;
            return false;
        }
    }

    /// <summary>Moves the routine on to its next wait, or to its end.</summary>
    private void Advance(Routine r)
    {
        // IsDone is tested on each pass because the body can stop its own routine while MoveNext
        // runs.
        while (!r.IsDone)
        {
            // A routine ends for good, rather than pausing, once its owner is gone or not running.
            if (!EngineObject.Exists(r.Owner) || !r.Owner.IsRunning) { r.IsDone = true; return; }
            var top = r.Stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e, r.Owner.SceneObject.Name);
                r.IsDone = true;
                return;
            }
            if (!more)
            {
                // A finished nested iterator hands control back to the one that yielded it without
                // waiting a frame; the routine ends when the outermost finishes.
                r.Stack.Pop();
                if (r.Stack.Count == 0) { r.IsDone = true; return; }
                continue;
            }
            if (SetWait(r, top.Current)) return;
        }
    }

    /// <summary>Records what the routine waits for; false when it should go on at once (a nested iterator).</summary>
    private bool SetWait(Routine r, object? yielded)
    {
        var t = _world.Time;
        switch (yielded)
        {
            case null:
                r.Wait = Routine.WaitKind.NextFrame;
                return true;
            case WaitForSeconds w:
                r.Wait = Routine.WaitKind.Scaled;
                r.WaitUntilTime = t.GameTime + w.Seconds;
                return true;
            case WaitForSecondsRealtime w:
                r.Wait = Routine.WaitKind.Realtime;
                r.WaitUntilTime = t.UnscaledTime + w.Seconds;
                return true;
            case WaitUntil w:
                r.Wait = Routine.WaitKind.Until;
                r.Condition = w.Condition;
                // A condition that already holds costs no frame: false makes Advance resume the
                // body at once.
                return !w.Condition();
            case WaitWhile w:
                r.Wait = Routine.WaitKind.While;
                r.Condition = w.Condition;
                return w.Condition();
            case WaitForEndOfFrame:
                r.Wait = Routine.WaitKind.EndOfFrame;
                return true;
            case Routine other:
                r.Wait = Routine.WaitKind.OtherRoutine;
                r.WaitingOn = other;
                // Waiting on a finished routine goes straight on.
                return !other.IsDone;
            // Must come after the wait cases: any of those types that is also an IEnumerator would
            // otherwise be run as a nested body.
            case IEnumerator nested:
                r.Stack.Push(nested);
                return false;
            // An unrecognised value waits one frame, just as null does.
            default:
                r.Wait = Routine.WaitKind.NextFrame;
                return true;
        }
    }
}
