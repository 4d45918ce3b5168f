using Vexlor;

/// <summary>The bell-house panel: the customer flow and its speed-up.</summary>
public sealed class BellhousePanel : UIBase
{
}
