using Vexlor;

/// <summary>The hang-up panel; only whether it is shown so far.</summary>
public sealed class HangUpPanel : Singleton<HangUpPanel>
{
    public bool isShow;

    public static bool IsShowing => HasInstance && Inst.isShow;
}
