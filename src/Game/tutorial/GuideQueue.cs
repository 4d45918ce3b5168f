/// <summary>A triggered guide waiting for a free screen, with the callback its caller handed in.</summary>
public sealed class GuideQueue
{
    public GuideStep GuideStep;
    public Action? action;

    public GuideQueue(GuideStep step, Action? action)
    {
        GuideStep = step;
        this.action = action;
    }
}
