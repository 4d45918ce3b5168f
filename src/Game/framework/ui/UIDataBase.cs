/// <summary>Marks the open-data record a panel is shown with.</summary>
public interface UIDataBase
{
}
