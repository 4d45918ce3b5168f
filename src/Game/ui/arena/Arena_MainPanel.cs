using System.Collections;
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// The arena's home screen: the top of the ranking with the player's own row below it, the season and daily
/// clocks, the tickets and the challenge; a waiting reward opens its claim, the daily one first.
/// </summary>
public sealed class Arena_MainPanel : UIBase
{
    public const int ShownRows = 50;

    public Text ArenaChallengeCount_Text = null!, ChallengeCount_Text = null!, CountDown_Text = null!, DailyCountDownTime_Text = null!;
    public ComButton Close_Btn = null!, Challenge_Btn = null!, RewardPriview_Btn = null!, Info_btn = null!;
    public Transform MiddleRobotList_Trans = null!;
    public SceneObject RowTemplate_obj = null!;
    public Arena_Main_Item PlayerItem = null!;

    public Arena_MainPanelData? mPanelData;

    /// <summary>The rows made when the panel is created; the rest follow one a frame.</summary>
    public const int FirstRows = 10;

    /// <summary>All rows exist; the close button works from then on.</summary>
    public bool initFinish { get; private set; }

    private readonly List<Arena_Main_Item> robotItemList = new(100);
    private readonly WaitForSeconds _tick = new(1f);
    private readonly WaitForEndOfFrame waitForEndOfFrame = new();
    private Routine? _clock, _builder;

    private static ArenaRankData Arena => PlayerDataMgr.Inst.data.arenaRankData;

    public override void OnInit()
    {
        RowTemplate_obj.SetActive(false);
        InitMainItem();
        FlashPlayerItem();
        var ui = UIMgr.Inst;
        CloseOnBackKey(Close_Btn);
        Close_Btn.AddListener(() =>
        {
            if (!initFinish) return;
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            ClosePanel(null);
        });
        Challenge_Btn.AddListener(() =>
        {
            if (Arena.ChallengeCount > 0)
            {
                AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
                ui.ShowUI<Arena_SelectMatchPanel>();
                return;
            }
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click_Error);
            TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(2, 5));
        });
        RewardPriview_Btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            ui.ShowUI<Arena_RewardPriviewPanel>();
        });
        Info_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            ui.ShowUI<Arena_DescPanel>();
        });
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (uiDataBase is Arena_MainPanelData data) mPanelData = data;
        if (Arena.CanGetDailyReward) UIMgr.Inst.ShowUI<Arena_GetRewadPanel>(new Arena_GetRewadPanelData(true));
        else if (Arena.CanGetSeasonReward) UIMgr.Inst.ShowUI<Arena_GetRewadPanel>(new Arena_GetRewadPanelData(false));
        if (_clock is not null) StopRoutine(_clock);
        _clock = StartRoutine(Clocks());
        if (!initFinish && _builder is not { IsDone: false }) _builder = StartRoutine(BuildRest());
        FlashAllItem();
        FlashTickCount();
    }

    public override void OnHide()
    {
        if (_clock is not null) StopRoutine(_clock);
        _clock = null;
    }

    /// <summary>Ten rows at once from the top of the ranking, the other forty one a frame.</summary>
    private void InitMainItem()
    {
        for (int i = 0; i < FirstRows; i++) AddRow(i);
        _builder = StartRoutine(BuildRest());
    }

    // A panel hidden while its rows are built stops the routine: the next show builds the rest.
    private IEnumerator BuildRest()
    {
        for (int i = robotItemList.Count; i < ShownRows; i++)
        {
            AddRow(i);
            yield return waitForEndOfFrame;
        }
        initFinish = true;
    }

    private void AddRow(int index)
    {
        var copy = SceneObject.Instantiate(RowTemplate_obj, MiddleRobotList_Trans, false);
        var row = copy.GetComponent<Arena_Main_Item>()!;
        robotItemList.Add(row);
        var list = Arena.arenaRobotDataList;
        bool filled = list is not null && index < list.Count;
        if (filled) row.FlashItem(list![index], false);
        copy.SetActive(filled);
    }

    /// <summary>The rows refilled from the ranking and the player's entry; nothing until every row exists.</summary>
    public void FlashAllItem()
    {
        if (!initFinish) return;
        var list = Arena.arenaRobotDataList;
        if (list is null) return;
        for (int i = 0; i < robotItemList.Count; i++)
        {
            bool filled = i < list.Count;
            robotItemList[i].SceneObject.SetActive(filled);
            if (filled) robotItemList[i].FlashItem(list[i], false);
        }
        FlashPlayerItem();
    }

    /// <summary>The player's entry at once, only until the panel has been shown after a challenge.</summary>
    public void FlashPlayerItem()
    {
        if (PlayerEntry() is { } player && mPanelData is null) PlayerItem.FlashItem(player, true);
    }

    /// <summary>The player's entry rolling to its new rank and points, once a challenge has been finished.</summary>
    public void FlashPlayerItemByTween()
    {
        if (PlayerEntry() is { } player && mPanelData is not null) PlayerItem.FlashItem(player, true, true);
    }

    /// <summary>The player's entry; a ranking without it is a fault, no ranking yet (the arena still closed) is not.</summary>
    private static ArenaRobotData? PlayerEntry()
    {
        if (GlobalMethod.Inst.PlayerArenaData is { } player) return player;
        if (Arena.arenaRobotDataList is { Count: > 0 }) Log.Error("BUG，机器人列表里找不到玩家数据");
        return null;
    }

    /// <summary>"tickets/allowance", the tickets in red when none is left.</summary>
    public void FlashTickCount()
    {
        int tickets = Arena.ChallengeCount, allowance = GlobalMethod.ArenaTicketAllowance();
        ArenaChallengeCount_Text.Value = Num(tickets);
        ChallengeCount_Text.Value = string.Format(CultureInfo.InvariantCulture, tickets <= 0 ? "<color=red>{0}</color>/{1}" : "{0}/{1}", tickets, allowance);
    }

    private IEnumerator Clocks()
    {
        while (true)
        {
            CountDown_Text.Value = DataTimeHelp.CoverNumberToDayTimer(Arena.CompetitionSeasonTime);
            DailyCountDownTime_Text.Value = DataTimeHelp.CoverNumberToTimer(Arena.DailyRewardTime, true);
            yield return _tick;
        }
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
