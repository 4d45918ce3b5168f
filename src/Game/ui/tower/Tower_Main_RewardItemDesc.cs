using System.Globalization;
using Engine;
using Vexlor;

/// <summary>The description popup of a tower reward cell: its icon, amount, name, quality and what it does.</summary>
public sealed class Tower_Main_RewardItemDesc : Component
{
    public int index = -1;
    public ComButton closeButton = null!;
    public Image cellTypeImage = null!, iconImage = null!;
    public Text amountText = null!, nameText = null!, quiltyText = null!, FuntionText = null!;

    public const int WeaponCellSize = 120;

    [NonSerialized] private bool _bound;

    public void Init(int cellIndex, int rewardID, float rewardAmount, int stage)
    {
        if (!_bound)
        {
            _bound = true;
            closeButton.AddListener(() =>
            {
                AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
                SceneObject.SetActive(false);
            });
        }
        index = cellIndex;
        amountText.Value = Tower_Main_RewardItem.AmountText(rewardID, rewardAmount);
        string label = LanguageMgr.GetTranstion(1, 17);
        if (TowerRewardIcons.For(rewardID, stage) is { } sprite) iconImage.Sprite = sprite;
        int quality;
        if (rewardID < 100)
        {
            var row = CurrentMoney_DataGetter.GetDataByID(rewardID);
            quality = row?.Quality ?? 1;
            nameText.Value = LanguageMgr.GetTranstion(row?.CurrentMoneyNameID);
            FuntionText.Value = LanguageMgr.GetTranstion(row?.CurrentMoneyDescID);
        }
        else
        {
            var row = WeaponLevel_DataGetter.GetDataBySameID(rewardID, stage - 1);
            quality = row?.color ?? 1;
            nameText.Value = LanguageMgr.GetTranstion(row?.Name);
            FuntionText.Value = LanguageMgr.GetTranstion(row?.Desc);
        }
        quiltyText.Value = string.Format(CultureInfo.InvariantCulture, "{0}:{1}", label, quality);
        cellTypeImage.Sprite = GlobalMethod.Inst.LoadCellType(rewardID < 100 ? Tower_Main_RewardItem.CellSize : WeaponCellSize, quality);
    }

    /// <summary>
    /// The touch handling both panels share: a second touch on the same cell closes the popup, another cell moves it
    /// beside that cell and fills it.
    /// </summary>
    public void Toggle(Tower_Main_RewardItem cell, int cellIndex, int rewardID, float rewardAmount, int rewardStage)
    {
        if (SceneObject.ActiveSelf && index == cellIndex)
        {
            SceneObject.SetActive(false);
            return;
        }
        var rt = (RectTransform)Transform;
        var cellRt = (RectTransform)cell.Transform;
        // Beside the cell, but inside the block the cells sit in.
        float half = Transform.Parent is RectTransform box ? Math.Max(0f, (box.Rect.Width - rt.Rect.Width) / 2f) : 0f;
        rt.AnchoredPosition = rt.AnchoredPosition with { X = Math.Clamp(cellRt.AnchoredPosition.X, -half, half) };
        SceneObject.SetActive(true);
        Init(cellIndex, rewardID, rewardAmount, rewardStage);
    }
}
