using Vexlor;

/// <summary>The chapter's effects and scene anchors. Stand-in: nothing to set up yet.</summary>
public sealed class EffectMgr : Singleton<EffectMgr>
{
    public void OnInit() { }
}
