using Engine;
using Game.Tests.Support;

namespace Game.Tests.devconsole;

/// <summary>The console of a booted debug run and its log tab, opened.</summary>
internal static class ConsoleTestGame
{
    public static DevelopPanelMgr TheConsole => Assert.Single(SceneObject.FindObjectsOfType<DevelopPanelMgr>());

    public static DevelopConsolePanel OpenLogTab(TestGame game)
    {
        var console = TheConsole;
        console.smallIconDrag!.OnPointerClick(new PointerEventData());
        console.ConsoleBtn!.Click();
        game.Step();
        return DevelopConsolePanel.Inst!;
    }

    /// <summary>The texts of the rows shown, top to bottom.</summary>
    public static List<string> Rows(DevelopConsolePanel panel) => panel.DevelopLogIDList.Select(r => r.logStr).ToList();
}
