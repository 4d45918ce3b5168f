namespace Vexlor;

public sealed partial class UIMgr
{
    /// <summary>Every panel asked for, in order, with the record it was asked with.</summary>
    public readonly List<(Type Panel, UIDataBase? Data)> requestedPanels = new();

    /// <summary>Asks for the panel of type <typeparamref name="T"/>; panels are recorded until the panel framework shows them.</summary>
    public void ShowUI<T>(UIDataBase? data = null) where T : UIBase => requestedPanels.Add((typeof(T), data));
}
