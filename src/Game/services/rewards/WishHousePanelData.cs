using Vexlor;

/// <summary>Opens the wish house; it carries nothing.</summary>
public sealed class WishHousePanelData : UIDataBase
{
}
