using System.Collections;

namespace Engine;

/// <summary>A running iterator routine, owned by a component. Yield null for the next frame, a wait object, another iterator or routine.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Stack = new(2);

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }

    public Component Owner { get; }

    public bool IsDone { get; internal set; }

    internal WaitKind Wait;
    internal double WaitUntilTime;
    internal Func<bool>? Condition;
    internal Routine? WaitingOn;

    internal enum WaitKind { NextFrame, Scaled, Realtime, Until, While, EndOfFrame, OtherRoutine }
}
