/// <summary>
/// The level rules the shop-room panel draws by. Room, forge and waiter levels run in stages of ten: the level-up
/// from a level ending in 9 is a stage step, paid at the stage row's price and naming its star need.
/// </summary>
public static class ShopRoomLevels
{
    public const int StagesPerRoom = 10;
    public const int TimeMilestones = 6;

    public static bool IsStageStep(int level) => level % 10 == 9;

    /// <summary>The stage row a room level reads; the top level keeps the last stage.</summary>
    public static int StageIndex(int roomLevel) => Math.Clamp(roomLevel / 10, 0, StagesPerRoom - 1);

    /// <summary>The room bar is empty at each new stage and full only at the top level.</summary>
    public static float RoomBarFill(int roomLevel) => roomLevel >= ShopRoomSave.MaxRoomLevel ? 1f : roomLevel % 10 / 10f;

    /// <summary>The forge and waiter bars are full at 0, 10, 20, ...</summary>
    public static float WorkerBarFill(int level) => level % 10 == 0 ? 1f : level % 10 / 10f;

    /// <summary>Where along its bar (0 to 300) a level-up effect plays.</summary>
    public static float BarEffectX(int level) => level % 10 == 0 ? 300f : level % 10 * 30f;

    /// <summary>
    /// The shopping-time star milestones held after reaching <paramref name="timeLv"/>: one at each sixth of the track.
    /// A track shorter than six levels has a step of 0, so its first level-up grants all six.
    /// </summary>
    public static int MilestonesReached(int timeLv, int maxTimeLv, int granted)
    {
        int step = maxTimeLv / TimeMilestones;
        for (int i = 1; i <= TimeMilestones; i++)
            if (timeLv >= i * step && i > granted) granted++;
        return granted;
    }
}
