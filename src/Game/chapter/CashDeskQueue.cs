using System.Numerics;
using Engine;

/// <summary>
/// The line of a registration desk: a customer walks to one of its six check points, chooses again within the
/// desk's group by load, and joins the chosen desk's line; the line offers its spare slot to a fourth member.
/// </summary>
public sealed class CashDeskQueue : QueueLineBase
{
    private readonly Action<AiBase_Move> _arrivedDeskCheck;

    public CashDeskQueue() => _arrivedDeskCheck = ArrivedDeskCheck;

    public override void ToCheckPos(AiBase_Move aiLogic)
    {
        var target = lineCheckTrans is { ChildCount: > 0 } check
            ? check.GetChild(GameRandom.Range(0, Math.Min(6, check.ChildCount))).Position
            : lineCheckPoint;
        aiLogic.SetAiTarget(target, _arrivedDeskCheck);
    }

    private void ArrivedDeskCheck(AiBase_Move ai)
    {
        var chosen = CashDeskMgr.Inst.LeastLoaded(room!.index < 3 ? 2 : 5, room.index < 3 ? 0 : 3);
        if (chosen is null || GetVacancyCount() <= 0)
        {
            RoomMgrController.Inst.QuqueIsFull(RoomType._cashDesk, room.index, ai);
            return;
        }
        (chosen.FirstLine ?? this).Join(ai, clearFlag: true);
    }

    protected override Vector3 SlotFacing() => new(0f, 180f, 0f);

    protected override void TurnedAway(AiBase_Move ai)
    {
        ai.aiBase_Col?.ShowBubble(BubbleType.QueueFull_caskRoom, room!.id);
        base.TurnedAway(ai);
    }
}
