using Vexlor;

/// <summary>The home panel's open record; it carries nothing.</summary>
public sealed class HomePagePanelData : UIDataBase
{
}
