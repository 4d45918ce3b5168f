using Vexlor;

namespace Game.Tests.Support;

/// <summary>The panels the panel manager is showing, in the order they were opened, with their records.</summary>
public static class ShownPanels
{
    public static List<(Type Panel, UIDataBase? Data)> All() =>
        UIMgr.Inst.dicShowingUI.Values.Where(p => p is not HeadPanel).Select(p => (p.GetType(), p.shownData)).ToList();
}
