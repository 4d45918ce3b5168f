/// <summary>The record a panel is opened with; each panel casts it to its own record class.</summary>
public interface UIDataBase
{
}
