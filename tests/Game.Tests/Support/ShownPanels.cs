using Vexlor;

namespace Game.Tests.Support;

/// <summary>
/// The panels the panel manager is showing, in the order they were opened, with their records; the permanent
/// screen (currency bar, home panel, tips) left out.
/// </summary>
public static class ShownPanels
{
    public static List<(Type Panel, UIDataBase? Data)> All() =>
        UIMgr.Inst.dicShowingUI.Values.Where(p => !p.AlwaysDisplayed).Select(p => (p.GetType(), p.shownData)).ToList();
}
