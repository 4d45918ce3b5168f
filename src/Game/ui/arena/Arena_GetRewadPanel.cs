using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// The claim of the daily or season reward of the player's bracket: it shows only what is paid, pays on confirm, and
/// opens again for the other reward when that one waits too.
/// </summary>
public sealed class Arena_GetRewadPanel : UIBase
{
    public Text Title_Text = null!, RankLevel_Text = null!, TodayRewardDesc_Text = null!;
    public ComButton Confirm_btn = null!;
    public ComButton Close_Btn = null!;
    public Transform Rewards_Trans = null!;

    public Arena_GetRewadPanelData? mPanelData;

    /// <summary>The rewards shown at this showing, cleared at every showing.</summary>
    public readonly List<(int id, int amount)> Shown = new();

    public override void OnInit()
    {
        Confirm_btn.AddListener(OnConfirm);
        // Closing without claiming leaves the reward waiting for the next look.
        Close_Btn.AddListener(() => ClosePanel(null));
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
        for (int i = 0; i < Rewards_Trans.ChildCount; i++)
        {
            var cell = Rewards_Trans.GetChild(i);
            bool used = i < Shown.Count;
            cell.SceneObject.SetActive(used);
            if (!used) continue;
            var (id, amount) = Shown[i];
            if (cell.Find("Icon")?.SceneObject.GetComponent<Image>() is { } icon && TowerRewardIcons.For(id) is { } sprite) icon.Sprite = sprite;
            if (cell.Find("Amount")?.SceneObject.GetComponent<Text>() is { } text) text.Value = GlobalMethod.NumberExtension(amount);
        }
    }

    private void OnConfirm()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        bool daily = mPanelData?.isDaily ?? true;
        ClosePanel(null);
        if (GlobalMethod.Inst.ClaimArenaReward(daily)) UIMgr.Inst.ShowUI<Arena_GetRewadPanel>(new Arena_GetRewadPanelData(!daily));
    }
}
