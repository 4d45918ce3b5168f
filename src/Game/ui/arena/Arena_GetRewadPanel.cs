using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// The claim of the daily or season reward of the player's bracket: it pays on confirm, the only way out, and opens
/// again for the other reward when that one waits too.
/// </summary>
public sealed class Arena_GetRewadPanel : UIBase
{
    public Text Title_Text = null!, RankLevel_Text = null!, TodayRewardDesc_Text = null!, GetReward_Text = null!, Confirm_Text = null!;
    public ComButton Confirm_btn = null!;
    public Transform LayoutParent_Trans = null!;

    public Arena_GetRewadPanelData? mPanelData;

    /// <summary>The rewards shown at this showing, cleared at every showing.</summary>
    public readonly List<(int id, int amount)> Shown = new();

    /// <summary>The reward cells made for this showing.</summary>
    public readonly List<Arena_RewardPriview_SmallItem> smallItemList = new();

    private SceneObject _template = null!;

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(GetReward_Text, 1, 25);
        LanguageMgr.SetTranstion(Confirm_Text, 8, 8);
        Confirm_btn.AddListener(OnConfirm);
        // The back key claims too: the dialog has no other way out.
        CloseOnBackKey(Confirm_btn);
        _template = LayoutParent_Trans.GetChild(0).SceneObject;
        _template.SetActive(false);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as Arena_GetRewadPanelData ?? new Arena_GetRewadPanelData(true);
        bool daily = mPanelData.isDaily;
        int rank = GlobalMethod.Inst.PlayerArenaData?.robotLevel ?? 0;
        RankLevel_Text.Value = string.Format(CultureInfo.InvariantCulture, "NO.{0}", rank);
        LanguageMgr.SetTranstion(Title_Text, 44, daily ? 3 : 5);
        LanguageMgr.SetTranstion(TodayRewardDesc_Text, 44, daily ? 4 : 6);
        Shown.Clear();
        if (GlobalMethod.RewardBracket(rank) is { } row) Shown.AddRange(GlobalMethod.BracketRewards(row, daily));
        for (int i = smallItemList.Count - 1; i >= 0; i--) SceneObject.Destroy(smallItemList[i].SceneObject);
        smallItemList.Clear();
        foreach (var (id, amount) in Shown)
        {
            if (id > 100) Log.Info("竞技场奖励是否需要奖励装备");
            smallItemList.Add(Arena_RewardPriview_SmallItem.Instantiate(_template, LayoutParent_Trans, id, amount, Arena_RewardPriview_SmallItem.ClaimSize));
        }
    }

    private void OnConfirm()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        bool daily = mPanelData?.isDaily ?? true;
        bool firstDaily = daily && !PlayerDataMgr.Inst.data.arenaRankData.isFirstTakeDailyReward;
        ClosePanel(null);
        if (GlobalMethod.Inst.ClaimArenaReward(daily)) UIMgr.Inst.ShowUI<Arena_GetRewadPanel>(new Arena_GetRewadPanelData(!daily));
        // Asked after the season's dialog opens, so that the prompt lies above it and the back key closes the prompt first.
        if (firstDaily) GlobalMethod.Inst.ShowInAppReview();
    }
}
