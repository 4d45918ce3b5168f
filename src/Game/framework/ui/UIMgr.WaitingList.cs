namespace Vexlor;

// Panels that wait until the screen holds only certain other panels.
public sealed partial class UIMgr
{
    /// <summary>A panel waiting to be shown, with its record and the panels it may be shown over.</summary>
    public sealed class WaitParam
    {
        public UIDataBase? uiDataBase;
        public Type[]? conditionPanelArray;
        public Type panelType = null!;
    }

    /// <summary>Shared by every panel manager; emptied on every scene load and by <see cref="ClearUIRoot"/>.</summary>
    public static readonly List<WaitParam> WaitingShowList = new();

    public void ClearWaitList() => WaitingShowList.Clear();

    /// <summary>
    /// True when every showing panel is one of <paramref name="conditonPanelType"/> (or there are no conditions).
    /// Otherwise false, and the panel waits: a panel already waiting gets the new record. With nothing showing
    /// the answer is false and nothing waits.
    /// </summary>
    public bool IsCanShowUI(Type panelType, UIDataBase? uiDataBase, Type[]? conditonPanelType)
    {
        if (conditonPanelType is null || conditonPanelType.Length == 0) return true;
        if (dicShowingUI.Count == 0) return false;
        int allowed = 0;
        foreach (var panel in dicShowingUI.Values)
        {
            var name = panel.SceneObject.Name;
            foreach (var condition in conditonPanelType)
                if (condition.Name == name)
                {
                    allowed++;
                    break;
                }
        }
        if (allowed == dicShowingUI.Count) return true;
        foreach (var waiting in WaitingShowList)
            if (waiting.panelType == panelType)
            {
                waiting.uiDataBase = uiDataBase;
                return false;
            }
        WaitingShowList.Add(GetWaitParam(panelType, uiDataBase, conditonPanelType));
        return false;
    }

    public WaitParam GetWaitParam(Type panelType, UIDataBase? uiDataBase, Type[]? conditonPanelType) =>
        new() { panelType = panelType, uiDataBase = uiDataBase, conditionPanelArray = conditonPanelType };

    /// <summary>Shows, in order, the waiting panels whose condition holds now; one shown early counts as showing for the later ones.</summary>
    public void CheckIsNeedShowWaitedUI()
    {
        int i = 0;
        while (i < WaitingShowList.Count)
        {
            var entry = WaitingShowList[i];
            if (!IsCanShowUI(entry.panelType, entry.uiDataBase, entry.conditionPanelArray))
            {
                i++;
                continue;
            }
            // Out of the list before it opens, so a panel closed from its OnShow cannot show it twice.
            WaitingShowList.RemoveAt(i);
            ShowUI(entry.panelType.Name, entry.uiDataBase);
        }
    }
}
