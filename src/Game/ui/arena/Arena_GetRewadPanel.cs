using Vexlor;
using Engine;

/// <summary>Stand-in for the arena reward panel, which the arena builds.</summary>
public sealed class Arena_GetRewadPanel : UIBase
{
}
