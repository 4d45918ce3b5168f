using Vexlor;

/// <summary>The review prompt.</summary>
public sealed class InAppviewPanel : UIBase
{
}
