/// <summary>
/// The level rules of shop rooms, their workers and the desks. Levels run in stages of ten: the level-up from a level
/// ending in 9 is a stage step, paid at the stage row's price and naming its star need.
/// </summary>
public static class ShopRoomLevels
{
    public const int LevelsPerStage = 10;
    public const int StagesPerRoom = 10;
    public const int TimeMilestones = 6;

    /// <summary>The stage a level is in, from 0, which is also the number of stage steps taken to reach it.</summary>
    public static int StageOf(int level) => level / LevelsPerStage;

    public static bool IsStageStep(int level) => level % LevelsPerStage == LevelsPerStage - 1;

    /// <summary>The first level of a stage (0, 10, 20, ...), reached by a stage step.</summary>
    public static bool StartsStage(int level) => level % LevelsPerStage == 0;

    /// <summary>The stage row a room level reads; the top level, and a damaged level above it, keep the last stage.</summary>
    public static int StageIndex(int roomLevel) => Math.Clamp(StageOf(roomLevel), 0, StagesPerRoom - 1);

    /// <summary>The room bar is empty at each new stage and full only at the top level.</summary>
    public static float RoomBarFill(int roomLevel) => roomLevel >= ShopRoomSave.MaxRoomLevel ? 1f : Within(roomLevel) / 10f;

    /// <summary>The forge and waiter bars are full at 0, 10, 20, ...</summary>
    public static float WorkerBarFill(int level) => StartsStage(level) ? 1f : Within(level) / 10f;

    /// <summary>Where along its bar (0 to 300) a level-up effect plays.</summary>
    public static float BarEffectX(int level) => StartsStage(level) ? 300f : Within(level) * 30f;

    private static int Within(int level) => level % LevelsPerStage;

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
