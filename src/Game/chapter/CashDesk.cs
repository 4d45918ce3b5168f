using Engine;
using Vexlor;

/// <summary>One registration desk: one customer at a time registers for the desk's time; desks 3 and up make archers.</summary>
public sealed class CashDesk : RoomBase
{
    public CashDeskSave? cashDeskSave;
    public CashCheckBasic_PropertyBase? cashCheckBase_proper;
    public Transform? waitOpen;
    /// <summary>The desk's own touch collider, if the scene gives it one; the street's group tap boxes are not bound here.</summary>
    public BoxCollider? boxCollider;

    private readonly Action<AiBase_Move> _endofCd;

    public CashDesk() => _endofCd = EndofCD_shop;

    public CashDeskPath? cashDeskPath => roomPathArr as CashDeskPath;

    public int curMaxSit => 1;

    public override void Init(RoomState state, int _index)
    {
        roomType = RoomType._cashDesk;
        cashDeskSave = PlayerDataMgr.Inst.GetCashDesk_Index(_index, -1);
        if (boxCollider is not null) boxCollider.Enabled = cashDeskSave is { level: > 0 };
        base.Init(state, _index);
        id = _index + 1;
        cashCheckBase_proper = CashCheckBasic_DataGetter.GetDataByIndex(_index);
    }

    public override void SetState(RoomState state)
    {
        if (state == roomState) return;
        roomState = state;
        if (state == RoomState._open && waitOpen is not null)
        {
            PoolMgr.Inst.Despawn(waitOpen);
            waitOpen = null;
        }
    }

    public override void UnlockRoom()
    {
        cashDeskSave = PlayerDataMgr.Inst.GetCashDesk_Index(index, -1);
        roomPathArr?.Init(index);
        if (boxCollider is not null) boxCollider.Enabled = cashDeskSave is { level: > 0 };
    }

    public override void UpdateRoomLevel() { }

    public override void CheckQueueLine(AiBase_Move ai) => FirstLine?.ToCheckPos(ai);

    /// <summary>Registration starts: the countdown over the customer runs the desk's time.</summary>
    public void BeginCd(AiBase_Move ai, bool repeatPurchases)
    {
        if (ai.aiBase_Col is { } col)
        {
            col.SetCDTime(cashDeskSave?.CurTime ?? 0f);
            col.BeginRunCD(_endofCd);
        }
        else EndofCD_shop(ai);
        ShopRoomLvMgr.Inst.ChashDeskPlayAnimat(index, true);
    }

    public void EndofCD_shop(AiBase_Move ai)
    {
        if (ai.Transform.ChildCount > 0) ai.Transform.GetChild(0).SceneObject.SetActive(true);
        ShopRoomLvMgr.Inst.ChashDeskPlayAnimat(index, false);
        if (index >= 3 && ai.MeleeWarr) AIGenerator.Inst.MakeArcher(ai);
        ChapterCounts.registered++;
        cashDeskPath?.NextComein(ai);
        ai.aiBase_Col?.ShowBubble(BubbleType.RegisComp, 0);
    }
}
