using Vexlor;

/// <summary>After a lost floor: try again, change the line-up, strengthen or recruit heroes.</summary>
public sealed class Tower_FailPanel : UIBase
{
}
