using Vexlor;
using Engine;

/// <summary>Stand-in for the idle (hang-up) panel, which the chapter interface builds.</summary>
public sealed class HangUpPanel : UIBase
{
}
