using Engine;

namespace Vexlor;

/// <summary>
/// Stand-in for the panel operations until the panel framework lands: requests to show a panel are recorded,
/// no panel is ever loaded, so lookups find none.
/// </summary>
public sealed partial class UIMgr
{
    /// <summary>The panels asked for, oldest first, by class name, with their open-data records.</summary>
    public List<(string Panel, UIDataBase? Data)> ShowRequests { get; } = new();

    public void ShowUI<T>(UIDataBase? uiDataBase) where T : Component => ShowRequests.Add((typeof(T).Name, uiDataBase));

    public T? GetUIByAllUIDic<T>() where T : Component => null;

    public T? GetShowingUI<T>() where T : Component => null;

    public bool CheckUIIsShow<T>() where T : Component => false;
}
