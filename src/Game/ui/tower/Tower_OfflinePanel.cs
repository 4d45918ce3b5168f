/*
 * Shows the tower's offline reward and pays it out in two touches. Showing the panel fills the
 * rate texts, syncs the saved list and starts a routine that repeats once a second until the panel
 * hides. Confirm_Btn only opens the overlay; the grant comes when the overlay itself is touched,
 * and canClose holds that touch back until the reveal has ended. Both cell lists mirror the same
 * saved equimentList through Fill, which must run before the overlay picks the cells to reveal.
 */
using System.Collections;
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// The tower's offline reward: the time gathered towards the cap, this floor's and the next floor's rate, the list
/// built so far (it grows each whole minute while the panel is open) and its claim through a reward overlay.
/// </summary>
public sealed class Tower_OfflinePanel : UIBase
{
    public Text OfflineTime_Text = null!, CurrRewardDetail_Text = null!, NextRewardDetail_Text = null!;
    public Text RewardPanelTitle_Text = null!, RewardPanelCloseTips_Text = null!;
    public Image ProgramFill_img = null!;
    public Transform LayoutParent_Trans = null!, RewardLayoutParent_Trans = null!;
    public RectTransform RewardPanelBG_ReTrans = null!;
    public ComButton Close_Btn = null!, Confirm_Btn = null!, RewardPanel_Btn = null!;
    public SpineHelp_SkeletonGraphic GetReward_Sp = null!;

    public int maxOfflineTime;
    public readonly List<Tower_OfflineRewardItem> offlineRewardItemList = new();
    public readonly List<Tower_OfflineRewardItem> rewardList = new();

    /// <summary>The claim overlay may be closed: all its cells have appeared.</summary>
    public bool canClose;

    private SceneObject _template = null!, _rewardTemplate = null!;
    private readonly WaitForSeconds oneSeconds = new(1f);
    private Routine? _time;

    /// <summary>
    /// Read anew at each use, so the panel never holds on to an older data object.
    /// </summary>
    private static TowerRankData Tower => PlayerDataMgr.Inst.data.towerRankData;

    private static int Floor => GlobalMethod.Inst.PlayerRankData?.floorLevel ?? 1;

    public override void OnInit()
    {
        // Child 0 must be the cell template; it stays hidden and serves only as the source of
        // copies.
        _template = LayoutParent_Trans.GetChild(0).SceneObject;
        _template.SetActive(false);
        _rewardTemplate = RewardLayoutParent_Trans.GetChild(0).SceneObject;
        _rewardTemplate.SetActive(false);
        CloseOnBackKey(Close_Btn);
        Close_Btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
            ClosePanel(null);
        });
        Confirm_Btn.AddListener(OnSureClick);
        RewardPanel_Btn.AddListener(OnGetRewardClick);
        RewardBanner.Load(GetReward_Sp, RewardBanner.Gold);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        // Floors count from 1 and rows from 0: on floor 5 this reads row 4 and the next rate reads
        // row 5. A missing row gives "0/M".
        CurrRewardDetail_Text.Value = Rate(Floor);
        NextRewardDetail_Text.Value = Rate(Floor + 1);
        // A claim closes the panel with the overlay still active, so each showing has to hide it
        // again.
        RewardPanel_Btn.SceneObject.SetActive(false);
        RewardPanelCloseTips_Text.SceneObject.SetActive(false);
        maxOfflineTime = GlobalMethod.Inst.GetMaxTowerOfflineHours();
        FlashRewardItem();
        // A second showing without a hide in between would otherwise leave two loops running.
        if (_time is not null) StopRoutine(_time);
        _time = StartRoutine(FlashTime());
    }

    public override void OnHide()
    {
        if (_time is not null) StopRoutine(_time);
        _time = null;
    }

    /// <summary>"{Exp}/M" of a floor's row.</summary>
    private static string Rate(int floor) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/M", TowerOffline_DataGetter.GetDataByIndex(Math.Max(0, floor - 1))?.Exp ?? 0f);

    private IEnumerator FlashTime()
    {
        while (true)
        {
            var tower = Tower;
            // Hours to seconds: a cap of 8 gives 28800, so 7200 gathered seconds fill a quarter of
            // the bar. A cap of 0 leaves the bar empty instead of dividing by zero.
            int cap = maxOfflineTime * 3600;
            OfflineTime_Text.Value = DataTimeHelp.CoverNumberToTimer(tower.offlineRewardTime, true);
            ProgramFill_img.FillAmount = cap > 0 ? tower.offlineRewardTime / (float)cap : 0f;
            // Each whole minute gathered while open joins the list.
            if (TowerOfflineList.GatheredMinutes(tower) > tower.offlineLastOpenPanelMin)
            {
                Log.Info("该刷新了");
                FlashRewardItem();
            }
            yield return oneSeconds;
        }
    }

    /// <summary>Brings the saved list up to the gathered minutes and shows it.</summary>
    private void FlashRewardItem()
    {
        var tower = Tower;
        TowerOfflineList.Refresh(tower, Floor);
        Fill(offlineRewardItemList, _template, LayoutParent_Trans, true);
    }

    /// <summary>One cell per saved entry, made from <paramref name="template"/>; cells beyond the list are hidden.</summary>
    private static void Fill(List<Tower_OfflineRewardItem> cells, SceneObject template, Transform parent, bool show)
    {
        var list = Tower.equimentList ?? new List<TowerOfflineEquiment>();
        // Cells are only added and then reused: if the list drops from 7 entries to 4, cells 4 to
        // 6 stay in the pool and are switched off below.
        while (cells.Count < list.Count)
            cells.Add(SceneObject.Instantiate(template, parent, false).GetComponent<Tower_OfflineRewardItem>()!);
        for (int i = 0; i < cells.Count; i++)
        {
            bool used = i < list.Count;
            // With show false the used cells are filled but stay hidden, so the overlay can bring
            // them in one at a time.
            cells[i].SceneObject.SetActive(used && show);
            if (used) cells[i].FlashItem(list[i].id, list[i].amount, list[i].stage);
        }
    }

    /// <summary>The claim overlay's height: three rows for 9 entries or more, two for 5 to 8, one below.</summary>
    public static float OverlayHeight(int entries) => entries >= 9 ? 555f : entries >= 5 ? 417f : 270f;

    private void OnSureClick()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        if (!TowerOfflineList.Confirm(Tower)) return;
        ShowReward();
    }

    private void ShowReward()
    {
        RewardPanel_Btn.SceneObject.SetActive(true);
        StartRoutine(RewardBanner.Unfurl(GetReward_Sp, RewardBanner.Gold));
        Fill(rewardList, _rewardTemplate, RewardLayoutParent_Trans, false);
        int count = Tower.equimentList?.Count ?? 0;
        canClose = false;
        var size = RewardPanelBG_ReTrans.SizeDelta;
        // The background starts 1580 high and shrinks to its final height, 417 for 6 entries; its
        // width is kept.
        RewardPanelBG_ReTrans.SizeDelta = size with { Y = 1580f };
        RewardPanelBG_ReTrans.DOSizeDelta(size with { Y = OverlayHeight(count) }, 0.15f).SetEase(Ease.InOutBack).SetLink(SceneObject);
        var shown = new List<SceneObject>(count);
        // The pool can be longer than the list after an earlier claim, so count keeps leftover
        // cells out of the reveal.
        for (int i = 0; i < count && i < rewardList.Count; i++) shown.Add(rewardList[i].SceneObject);
        StartRoutine(TowerRewardOverlay.Reveal(RewardPanelTitle_Text.Transform, 0.3f, shown, 0.15f, () =>
        {
            canClose = true;
            StartRoutine(TowerRewardOverlay.BlinkHint(RewardPanelCloseTips_Text));
        }));
    }

    private void OnGetRewardClick()
    {
        if (!canClose) return;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        TowerOfflineList.Grant(Tower, true);
        // Cleared so that another touch stops at the check above until a new reveal has ended.
        canClose = false;
        ClosePanel(null);
    }
}
