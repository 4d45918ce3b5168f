using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// One of a tower floor's two rewards: the floor to fight on the main panel (type 1), the floor just beaten on the
/// success panel (type 2). A touch opens the description popup of the panel it sits on.
/// </summary>
public sealed class Tower_Main_RewardItem : Component
{
    public int itemType;
    public int cellIndex;
    public Image cellTypeImg = null!, rewardIcon = null!;
    public Text rewardAmountText = null!;
    public const int CellSize = 104;

    public ComButton? itemClickBtn;
    public int rewardID;
    public float rewardAmount;
    public int rewardStage;
    private bool isInit;

    public void Init()
    {
        if (isInit) return;
        isInit = true;
        itemClickBtn = cellTypeImg.SceneObject.GetComponent<ComButton>();
        itemClickBtn?.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            var ui = UIMgr.Inst;
            if (itemType == 2) ui.GetShowingUI<Tower_SuccessPanel>()?.OnItemClick(cellIndex, rewardID, rewardAmount, rewardStage);
            else if (itemType == 1) ui.GetShowingUI<Tower_MainPanel>()?.OnRewardItemClick(cellIndex, rewardID, rewardAmount, rewardStage);
        });
    }

    /// <summary>Fills the cell from the current floor's row, or with <paramref name="isFightReward"/> the beaten floor's.</summary>
    public void FlashItem(int index, bool isFightReward)
    {
        Init();
        var hub = GlobalMethod.Inst;
        int floor = isFightReward ? hub.BeatenTowerFloor() : hub.PlayerRankData?.floorLevel ?? 1;
        var row = TowerFloor_DataGetter.GetDataByID(floor);
        cellIndex = index;
        rewardID = index == 0 ? row?.FloorRewardID1 ?? 0 : row?.FloorRewardID2 ?? 0;
        rewardAmount = index == 0 ? row?.FloorRewardAmount1 ?? 0f : row?.FloorRewardAmount2 ?? 0;
        int stage = index == 0 ? row?.FloorRewardStage1 ?? 0 : row?.FloorRewardStage2 ?? 0;
        // An empty slot shows nothing rather than the fallback currency.
        SceneObject.SetActive(rewardID != 0);
        if (rewardID == 0) return;
        rewardStage = rewardID < 100 ? CurrentMoney_DataGetter.GetDataByID(rewardID)?.Quality ?? 1 : stage;
        if (TowerRewardIcons.For(rewardID, rewardStage) is { } sprite) rewardIcon.Sprite = sprite;
        cellTypeImg.Sprite = GlobalMethod.Inst.LoadCellType(CellSize, Quality(rewardID, rewardStage));
        rewardAmountText.Value = AmountText(rewardID, rewardAmount);
    }

    /// <summary>The frame quality: a currency's own, a weapon's at its stage.</summary>
    public static int Quality(int id, int stage) => id < 100
        ? CurrentMoney_DataGetter.GetDataByID(id)?.Quality ?? 1
        : WeaponLevel_DataGetter.GetDataBySameID(id, stage - 1)?.color ?? 1;

    /// <summary>Gold as the multiple of the chapter's mall revenue it pays; anything else as its plain amount.</summary>
    public static string AmountText(int id, float amount) => id == (int)RestId.gold
        ? GlobalMethod.NumberExtension(GlobalMethod.Multiplication(PlayerDataMgr.Inst.GetShoppingMallRevenue(-1), amount))
        : amount.ToString(CultureInfo.InvariantCulture);
}
