/// <summary>The guide overlay's open-data record; it carries nothing.</summary>
public sealed class NovicGuidePanelData : UIDataBase
{
}
