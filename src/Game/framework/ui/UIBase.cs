using Engine;

namespace Vexlor;

/// <summary>The base of every panel.</summary>
public abstract class UIBase : Component
{
}
