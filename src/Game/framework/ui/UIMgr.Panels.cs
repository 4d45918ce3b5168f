namespace Vexlor;

/// <summary>
/// Stand-in for the panel operations until the panel framework lands: requests to show a panel are recorded,
/// no panel is ever loaded, so lookups find none.
/// </summary>
public sealed partial class UIMgr
{
    /// <summary>Every panel asked for, in order, with the record it was asked with.</summary>
    public readonly List<(Type Panel, UIDataBase? Data)> requestedPanels = new();

    public void ShowUI<T>(UIDataBase? data = null) where T : UIBase => requestedPanels.Add((typeof(T), data));

    public T? GetUIByAllUIDic<T>() where T : UIBase => null;

    public T? GetShowingUI<T>() where T : UIBase => null;

    public bool CheckUIIsShow<T>() where T : UIBase => false;
}
