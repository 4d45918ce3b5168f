using System.Globalization;
using Engine;

/// <summary>One arena reward: the currency's quality frame at the cell's size, its icon and the amount.</summary>
public sealed class Arena_RewardPriview_SmallItem : Component
{
    public const int ClaimSize = 104, PreviewSize = 84;

    public Image cellBgType = null!, rewardIcon = null!;
    public Text amountText = null!;

    public int RewardId { get; private set; }

    public void Init(int rewardID, int amount, int cellSize)
    {
        RewardId = rewardID;
        var hub = GlobalMethod.Inst;
        int quality = CurrentMoney_DataGetter.GetDataByID(rewardID)?.Quality ?? 1;
        if (hub.LoadCellType(cellSize, quality) is { } frame) cellBgType.Sprite = frame;
        if (hub.LoadCurrentIcon(rewardID) is { } icon) rewardIcon.Sprite = icon;
        amountText.Value = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A shown copy of <paramref name="template"/> under <paramref name="parent"/>, filled.</summary>
    public static Arena_RewardPriview_SmallItem Instantiate(SceneObject template, Transform parent, int rewardID, int amount, int cellSize)
    {
        var copy = SceneObject.Instantiate(template, parent, false);
        copy.SetActive(true);
        var cell = copy.GetComponent<Arena_RewardPriview_SmallItem>()!;
        cell.Init(rewardID, amount, cellSize);
        return cell;
    }
}
