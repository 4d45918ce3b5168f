using Vexlor;

/// <summary>Opens the name change; it takes nothing.</summary>
public sealed class PlayerInfoChangeNameData : UIDataBase
{
}
