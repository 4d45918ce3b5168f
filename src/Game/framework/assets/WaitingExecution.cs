using Engine;

/// <summary>Runs an action once after a number of real seconds, unaffected by the game's time scale.</summary>
public sealed class WaitingExecution : Component
{
    public float waitTime;
    public Action? waitAction;
    public bool begin;

    /// <summary>Arms the component; a later call replaces a pending action.</summary>
    public void WaitExecution(float _waitTime, Action? _action)
    {
        waitTime = _waitTime;
        waitAction = _action;
        begin = true;
    }

    protected override void Update()
    {
        if (!begin) return;
        waitTime -= Time.UnscaledDeltaTime;
        if (waitTime >= 0f) return;
        begin = false;
        var action = waitAction;
        waitAction = null;
        action?.Invoke();
    }
}
