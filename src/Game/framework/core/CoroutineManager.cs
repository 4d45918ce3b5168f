using System.Collections;
using Engine;
using Vexlor;

/// <summary>Delayed actions and routines for code that is not itself a scene component.</summary>
public sealed class CoroutineManager : SDKSingleton<CoroutineManager>
{
    public Routine? DoCoroutine(IEnumerator routine) => StartRoutine(routine);

    /// <summary>Runs the action once after <paramref name="waitTime"/> seconds of scaled game time.</summary>
    public Routine? DelayToDo(float waitTime, Action? action) => StartRoutine(Delay(waitTime, action));

    public IEnumerator Delay(float waitTime, Action? action)
    {
        yield return new WaitForSeconds(waitTime);
        action?.Invoke();
    }
}
