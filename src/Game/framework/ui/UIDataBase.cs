namespace Vexlor;

/// <summary>The base of the record a panel is opened with.</summary>
public abstract class UIDataBase
{
}
