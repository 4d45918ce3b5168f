using Vexlor;

namespace Game.Tests.Support;

/// <summary>
/// The panels the panel manager is showing, in the order they were opened, with their records; the currency bar and
/// the home page, which stand over every chapter, are left out.
/// </summary>
public static class ShownPanels
{
    public static List<(Type Panel, UIDataBase? Data)> All() =>
        UIMgr.Inst.dicShowingUI.Values.Where(p => p is not (HeadPanel or HomePagePanel)).Select(p => (p.GetType(), p.shownData)).ToList();
}
