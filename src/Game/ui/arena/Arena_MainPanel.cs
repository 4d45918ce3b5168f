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

    private readonly List<Arena_Main_Item> _rows = new(ShownRows);
    private readonly WaitForSeconds _tick = new(1f);
    private Routine? _clock;

    private static ArenaRankData Arena => PlayerDataMgr.Inst.data.arenaRankData;

    public override void OnInit()
    {
        RowTemplate_obj.SetActive(false);
        var ui = UIMgr.Inst;
        Close_Btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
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
        RewardPriview_Btn.AddListener(() => ui.ShowUI<Arena_RewardPriviewPanel>());
        Info_btn.AddListener(() => ui.ShowUI<Arena_DescPanel>());
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as Arena_MainPanelData;
        FlashAllItem();
        FlashTickCount();
        if (_clock is not null) StopRoutine(_clock);
        _clock = StartRoutine(Clocks());
        if (Arena.CanGetDailyReward) UIMgr.Inst.ShowUI<Arena_GetRewadPanel>(new Arena_GetRewadPanelData(true));
        else if (Arena.CanGetSeasonReward) UIMgr.Inst.ShowUI<Arena_GetRewadPanel>(new Arena_GetRewadPanelData(false));
    }

    public override void OnHide()
    {
        if (_clock is not null) StopRoutine(_clock);
        _clock = null;
    }

    /// <summary>The top rows of the ranking and the player's row.</summary>
    public void FlashAllItem()
    {
        var list = Arena.arenaRobotDataList;
        if (list is null) return;
        int count = Math.Min(ShownRows, list.Count);
        while (_rows.Count < count)
        {
            var copy = SceneObject.Instantiate(RowTemplate_obj, MiddleRobotList_Trans, false);
            copy.SetActive(true);
            _rows.Add(copy.GetComponent<Arena_Main_Item>()!);
        }
        for (int i = 0; i < _rows.Count; i++)
        {
            _rows[i].SceneObject.SetActive(i < count);
            if (i < count) _rows[i].Init(list[i]);
        }
        FlashPlayerItem();
    }

    public void FlashPlayerItem()
    {
        if (GlobalMethod.Inst.PlayerArenaData is { } player) PlayerItem.Init(player);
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
