using Engine;
using Vexlor;

/// <summary>Opens the chapter's home screen when the chapter scene starts: the currency bar, then the home panel over it.</summary>
public sealed class HomeScreenStart : Component
{
    protected override void Start()
    {
        if (!UIMgr.HasInstance) return;
        UIMgr.Inst.ShowUI<HeadPanel>();
        UIMgr.Inst.ShowUI<HomePagePanel>(new HomePagePanelData());
    }
}
