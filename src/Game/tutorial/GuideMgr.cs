using Engine;
using Vexlor;

/// <summary>The tutorial manager; only the request of a triggered guide so far, logged.</summary>
public sealed class GuideMgr : Singleton<GuideMgr>
{
    public void CheckTriggerGuide(GuideStep step, Action? action) => Log.Info($"CheckTriggerGuide {step}");
}
