using System.Globalization;
using Engine;
using Vexlor;

/// <summary>The preview of the treasure the next boss floor gives, opened from the closed chest.</summary>
public sealed class Tower_Main_LevelBossRewardItemDesc : Component
{
    public ComButton closeBtn = null!;
    public Image cellTypeImage = null!, iconImage = null!;
    public Text amountText = null!;

    /// <summary>The boss floor whose treasure shows.</summary>
    public int ShownFloor { get; private set; }

    [NonSerialized] private bool _bound;

    public void Flash()
    {
        if (!_bound)
        {
            _bound = true;
            closeBtn.AddListener(() =>
            {
                AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
                SceneObject.SetActive(false);
            });
        }
        ShownFloor = NextBossFloor(GlobalMethod.Inst.PlayerRankData?.floorLevel ?? 1, GlobalMethod.TowerTopFloor());
        var row = TowerFloor_DataGetter.GetDataByID(ShownFloor);
        amountText.Value = (row?.BossTreasureAmount ?? 0).ToString(CultureInfo.InvariantCulture);
        cellTypeImage.Sprite = GlobalMethod.Inst.LoadCellType(Tower_Main_RewardItem.CellSize, CurrentMoney_DataGetter.GetDataByID(row?.FloorRewardID1 ?? 0)?.Quality ?? 1);
        int id = row?.BossTreasureID ?? 0;
        if (id < 100)
        {
            if (TowerRewardIcons.For(id) is { } sprite) iconImage.Sprite = sprite;
        }
        else Log.Error("BUG，配置错误，该处奖励ID有问题");
    }

    /// <summary>The boss floor at or above <paramref name="floor"/> (floor 10 below 11), never above the top.</summary>
    public static int NextBossFloor(int floor, int top)
    {
        if (floor < 11) return 10;
        int boss = (floor + 9) / 10 * 10;
        return boss <= top ? boss : floor;
    }
}
