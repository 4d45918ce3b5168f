namespace Vexlor;

/// <summary>Developer switches.</summary>
public static class InputTestMgr
{
    /// <summary>Turns the tutorial off: the main guide counts as finished and every feature guide as done.</summary>
    public static bool isCloseGuide;
}
