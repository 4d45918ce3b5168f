using System.Globalization;
using Engine;

/// <summary>One entry of the tower's offline reward list: a currency with its amount, or a weapon at its stage.</summary>
public sealed class Tower_OfflineRewardItem : Component
{
    public Image cellBG = null!, itemIcon = null!;
    public Text itemLevelText = null!, itemCountText = null!;

    public const int CellSize = 120;

    public void FlashItem(int id, int count, int stage)
    {
        itemCountText.Value = id is (int)RestId.gold or TowerOfflineList.HeroExpGoldId
            ? GlobalMethod.NumberExtension(count)
            : count.ToString(CultureInfo.InvariantCulture);
        bool weapon = id >= 100;
        itemLevelText.SceneObject.SetActive(weapon);
        if (weapon) itemLevelText.Value = "LV1";
        cellBG.Sprite = GlobalMethod.Inst.LoadCellType(CellSize, Tower_Main_RewardItem.Quality(id, stage));
        if (TowerRewardIcons.For(id, stage) is { } sprite) itemIcon.Sprite = sprite;
    }
}
