/*
 * Builds the bracket cells of both lists once, at creation, then shows one list at a time in a
 * single scroll view. ShowDailyReward is the shared state: a show or a tab click leads to
 * FlashBtnState, which switches buttons and lists and rebuilds the player's own reward cells,
 * while the countdown reads the same flag at each tick. OnInit has to come first, because it takes
 * the template for the player's cells and the colour of the unchosen tab.
 */
using System.Collections;
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// The daily and season rewards of every arena bracket on two tabs, with the player's rank, the rewards of the
/// player's own bracket and the time to the next such reward.
/// </summary>
public sealed class Arena_RewardPriviewPanel : UIBase
{
    public Text RankLevel_Text = null!, TodayRewardDesc_Text = null!, DayilRewardDesc_Text = null!, SeasonRewardDesc_Text = null!, RewardTime_Text = null!;
    public ComButton Close_Btn = null!, DayilShow_btn = null!, DayilHide_btn = null!, SeasonShow_btn = null!, SeasonHide_btn = null!;
    public ScrollRect scrollRect = null!;
    public Transform DailyMiddleRobotList_Trans = null!, SeasonMiddleRobotList_Trans = null!, TodayLayout_trans = null!;

    /// <summary>The daily tab is chosen; the choice survives closing.</summary>
    public bool ShowDailyReward = true;

    /// <summary>
    /// Holds the copies made for the player's bracket so that the next rebuild can destroy them;
    /// the hidden template is not in it and must stay out.
    /// </summary>
    public readonly List<SceneObject> playerRewardItemList = new();
    public Arena_RewardPriviewPanelData? mPanelData;

    private Color btnHideColor;
    /// <summary>
    /// ChooseTab does not write the clock itself, so this short wait is what makes the time follow
    /// a tab change within about a tenth of a second.
    /// </summary>
    private readonly WaitForSeconds waitForSeconds = new(0.1f);
    private SceneObject _playerTemplate = null!;
    private Routine? _countdown;

    private static ArenaRankData Arena => PlayerDataMgr.Inst.data.arenaRankData;

    public override void OnInit()
    {
        CloseOnBackKey(Close_Btn);
        Close_Btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            ClosePanel(null);
        });
        ShowDailyReward = true;
        // If the colour cannot be parsed the caption falls back to white, and the chosen and
        // unchosen tabs then have the same caption colour.
        btnHideColor = Color.TryParseHtml("#72667C", out var c) ? c : Color.White;
        _playerTemplate = TodayLayout_trans.GetChild(0).SceneObject;
        _playerTemplate.SetActive(false);
        // The Hide buttons are the ones to click: each is active only while the other tab is
        // chosen, so a click on it chooses its own tab.
        DayilHide_btn.AddListener(() => ChooseTab(true));
        SeasonHide_btn.AddListener(() => ChooseTab(false));
        InitDailyItem();
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (uiDataBase is Arena_RewardPriviewPanelData data) mPanelData = data;
        FlashBtnState();
        RankLevel_Text.Value = string.Format(CultureInfo.InvariantCulture, "N0.{0}", GlobalMethod.Inst.PlayerArenaData?.robotLevel ?? 0);
        // Two shows without a hide between them would otherwise leave two clocks writing the same
        // text.
        if (_countdown is not null) StopRoutine(_countdown);
        _countdown = StartRoutine(Countdown());
    }

    public override void OnHide() => _countdown = null;

    private void ChooseTab(bool daily)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        ShowDailyReward = daily;
        FlashBtnState();
    }

    /// <summary>One bracket cell per table row in each list, built once.</summary>
    private void InitDailyItem()
    {
        // The daily list's first child serves as the template for both lists and stays hidden;
        // only its copies are shown.
        var template = DailyMiddleRobotList_Trans.GetChild(0).SceneObject;
        template.SetActive(false);
        int rows = Arena_DailyReward_DataGetter.GetArrayLenth();
        for (int i = 0; i < rows; i++)
        {
            // Row i gives one cell to each list, so both keep the table's order, on which the
            // bracket cell relies when it gives medals to indexes 0 to 2.
            foreach (var (list, daily) in new[] { (DailyMiddleRobotList_Trans, true), (SeasonMiddleRobotList_Trans, false) })
            {
                var copy = SceneObject.Instantiate(template, list, false);
                copy.SetActive(true);
                copy.GetComponent<Arena_RewardPriview_BigItem>()!.Init(i, daily);
            }
        }
    }

    /// <summary>The chosen tab's look, its list, and the player's own bracket's rewards of that tab.</summary>
    public void FlashBtnState()
    {
        bool daily = ShowDailyReward;
        LanguageMgr.SetTranstion(TodayRewardDesc_Text, 44, daily ? 3 : 5);
        // Each tab is a pair of buttons with one active at a time: on the daily tab DayilShow and
        // SeasonHide are active, on the season tab DayilHide and SeasonShow.
        DayilShow_btn.SceneObject.SetActive(daily);
        SeasonHide_btn.SceneObject.SetActive(daily);
        DayilHide_btn.SceneObject.SetActive(!daily);
        SeasonShow_btn.SceneObject.SetActive(!daily);
        DayilRewardDesc_Text.Color = daily ? Color.White : btnHideColor;
        SeasonRewardDesc_Text.Color = daily ? btnHideColor : Color.White;
        var shown = daily ? DailyMiddleRobotList_Trans : SeasonMiddleRobotList_Trans;
        DailyMiddleRobotList_Trans.SceneObject.SetActive(daily);
        SeasonMiddleRobotList_Trans.SceneObject.SetActive(!daily);
        // The scroll view has to be pointed at the list now visible, or dragging would go on
        // moving the hidden one.
        scrollRect.Content = (RectTransform)shown;
        FlashPlayerRewardItem();
    }

    private void FlashPlayerRewardItem()
    {
        // The cells depend on both tab and rank, so they are all destroyed and made anew at every
        // show and tab change.
        for (int i = playerRewardItemList.Count - 1; i >= 0; i--) SceneObject.Destroy(playerRewardItemList[i]);
        playerRewardItemList.Clear();
        int rank = GlobalMethod.Inst.PlayerArenaData?.robotLevel ?? 0;
        // A player not ranked yet has no bracket and is shown no rewards of their own.
        if (GlobalMethod.RewardBracket(rank) is not { } row) return;
        foreach (var (id, amount) in GlobalMethod.BracketRewards(row, ShowDailyReward))
            playerRewardItemList.Add(Arena_RewardPriview_SmallItem.Instantiate(_playerTemplate, TodayLayout_trans, id, amount, Arena_RewardPriview_SmallItem.PreviewSize).SceneObject);
    }

    private IEnumerator Countdown()
    {
        while (true)
        {
            // The flag is read afresh at each pass, so a tab change needs no restart of the
            // routine; the season's time uses the format with days.
            RewardTime_Text.Value = ShowDailyReward
                ? DataTimeHelp.CoverNumberToTimer(Arena.DailyRewardTime, true)
                : DataTimeHelp.CoverNumberToDayTimer(Arena.CompetitionSeasonTime);
            yield return waitForSeconds;
        }
    }
}
