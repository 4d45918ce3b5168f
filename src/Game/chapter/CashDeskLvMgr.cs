using Vexlor;

/// <summary>The desks' level views: the counters, shown once their desk exists in the chapter's records.</summary>
public sealed class CashDeskLvMgr : Singleton<CashDeskLvMgr>
{
    public List<CashDeskLvCol> allRoom = new();
    public List<CashDeskSave>? cashDeskSave;

    public void OnInit()
    {
        allRoom.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var view = Transform.GetChild(i).SceneObject.GetOrAddComponent<CashDeskLvCol>();
            allRoom.Add(view);
            view.OnInit(i);
        }
        cashDeskSave = PlayerDataMgr.Inst.GetAllCashDeskData(-1);
    }
}
