/*
 * Fills one bracket cell from the reward table's row at the given index, copying a hidden child
 * once for each reward. An index without a row leaves the cell without rewards or label.
 */
using Engine;

/// <summary>One rank bracket of the arena's reward preview: its ranks, a badge for the first three and its rewards.</summary>
public sealed class Arena_RewardPriview_BigItem : Component
{
    public Text rankLevelText = null!;
    public Image levelBGType = null!, rankLevelOutLine = null!;
    public Transform smallItemParent = null!;

    private SceneObject? _template;

    /// <summary>
    /// Call it once for each cell: rewards are added without removing earlier ones, so a second
    /// call would list them twice.
    /// </summary>
    public void Init(int index, bool daily)
    {
        _template ??= smallItemParent.GetChild(0).SceneObject;
        _template.SetActive(false);
        var row = Arena_DailyReward_DataGetter.GetDataByIndex(index);
        if (row is null) return;
        foreach (var (id, amount) in GlobalMethod.BracketRewards(row, daily)) InstantiateItem(id, amount);
        var hub = GlobalMethod.Inst;
        // Only the first three rows count as single ranks: index 0 takes the first colour here
        // and, further down, the icon for rank 1.
        if (index < 3)
            rankLevelOutLine.Color = index switch { 0 => hub.anenaItemTop_1_OutLineColor, 1 => hub.anenaItemTop_2_OutLineColor, _ => hub.anenaItemTop_3_OutLineColor };
        if (row.Rank is { Length: >= 2 }) rankLevelText.Value = GlobalMethod.BracketLabel(row.Rank);
        levelBGType.SceneObject.SetActive(index < 3);
        if (index < 3 && hub.LoadArenaTopThreeIcon(index + 1) is { } badge) levelBGType.Sprite = badge;
    }

    /// <summary>
    /// Init must have set the template before this is called.
    /// </summary>
    public void InstantiateItem(int rewardID, int amount) =>
        Arena_RewardPriview_SmallItem.Instantiate(_template!, smallItemParent, rewardID, amount, Arena_RewardPriview_SmallItem.PreviewSize);
}
