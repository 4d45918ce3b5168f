using Vexlor;

/// <summary>Stand-in for the tutorial's guide queue.</summary>
public sealed class GuideMgr : Singleton<GuideMgr>
{
    // Queuing a feature guide, or running the action of a completed one, comes with the tutorial.
    public void CheckTriggerGuide(GuideStep guide, Action? action) { }
}
