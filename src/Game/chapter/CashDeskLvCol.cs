/*
 * Loads one desk's saved level and shows its object only if that desk has a save entry. OnInit
 * does this for chapter 1 alone; UnlockRoom repeats it to pick up changed data.
 */
using Engine;
using Vexlor;

/// <summary>The level view of one desk.</summary>
public sealed class CashDeskLvCol : Component
{
    public int index;
    public CashDeskSave? cashDeskSave;
    public ShopRoomBasic_PropertyBase? ShopRoomBasic_Proper;
    public int shopRoom;
    public int level;

    public void OnInit(int _index)
    {
        index = _index;
        switch (PlayerDataMgr.Inst.GetGameChaperId())
        {
            case 1: OnInit_Chapter1(_index); break;
            case 2: break;
            default: Log.Error("章节待处理"); break;
        }
    }

    private void OnInit_Chapter1(int _index)
    {
        // Fetched once and kept, unlike the save, which is read anew on each call.
        ShopRoomBasic_Proper ??= ShopRoomBasic_DataGetter.GetDataByIndex(_index, -1);
        shopRoom = _index;
        var desks = PlayerDataMgr.Inst.GetAllCashDeskData(-1);
        // An index past the list's end gives null, which hides the object and sets level 0.
        cashDeskSave = desks is not null && _index < desks.Count ? desks[_index] : null;
        SceneObject.SetActive(cashDeskSave is not null);
        level = cashDeskSave?.level ?? 0;
    }

    public void UnlockRoom() => OnInit(index);

    public void UpdateRoom() { }
}
