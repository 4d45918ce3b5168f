using Engine;

/// <summary>
/// A shop room's queue line: a customer turned away from a full line is counted in the room's turned-away
/// statistics, shows the full-line bubble and no longer counts as fully equipped.
/// </summary>
public sealed class ShopRoomQueue : QueueLineBase
{
    public const float PopulationLossWindow = 60f;

    private readonly Action<AiBase_Move> _arrived;

    public ShopRoomQueue() => _arrived = Arrived;

    public ShopRoom? shopRoom => room as ShopRoom;

    public override void ToCheckPos(AiBase_Move aiLogic) => aiLogic.SetAiTarget(NearerCheckPoint(aiLogic.Transform.Position), _arrived);

    private void Arrived(AiBase_Move ai)
    {
        if (GetVacancyCount() > 0)
        {
            Join(ai, clearFlag: true);
            return;
        }
        if (shopRoom is { } r)
        {
            r.curPopulationLoss++;
            float now = Time.GameTime;
            if (now > r.populationLossTime + PopulationLossWindow)
            {
                r.populationLossTime = now;
                r.populationLoss = r.curPopulationLoss;
                r.curPopulationLoss = 0;
            }
        }
        RoomMgrController.Inst.QuqueIsFull(room!.roomType, room.index, ai);
        ai.aiBase_Col?.ShowBubble(BubbleType.QueueFull_shopRoom, room.id);
        ai.NotHaveAllWrap();
    }
}
