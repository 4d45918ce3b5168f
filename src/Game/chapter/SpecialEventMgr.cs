using Vexlor;

/// <summary>The chapter's special events. Stand-in: none start yet.</summary>
public sealed class SpecialEventMgr : Singleton<SpecialEventMgr>
{
    public void Init() { }
}
