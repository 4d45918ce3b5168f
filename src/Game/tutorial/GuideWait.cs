using Engine;

/// <summary>One of the step driver's wait timers: an action run once its length has passed (strictly) on the fixed step.</summary>
public sealed class GuideWait
{
    public bool delay;
    public Action? delayAction;
    public float delayTime, curTime;

    /// <summary>Arms the timer; a wait still pending runs its action at once, and that is logged.</summary>
    public void Arm(float seconds, Action? action)
    {
        if (delay)
        {
            var pending = delayAction;
            delay = false;
            pending?.Invoke();
            Log.Error("引导延迟事件有误,当前已有一个延迟事件");
        }
        delayAction = action;
        delayTime = seconds;
        curTime = 0f;
        delay = true;
    }

    public void Tick(float step)
    {
        if (!delay) return;
        curTime += step;
        if (curTime <= delayTime) return;
        delay = false;
        delayAction?.Invoke();
    }
}
