/*
 * Shows the current offer of opponents in cells that already exist in the scene, and redraws it
 * through FlashAll at every show, after a successful refresh by hand and when an opponent cannot
 * be prepared. Each redraw ends in SetFlashBtnState, which either enables the refresh button or
 * disables it and starts the countdown; when the time runs out, the countdown calls
 * SetFlashBtnState again. matchFlashTime is only read here, so the clock depends on other code
 * lowering it.
 */
using System.Collections;
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// The five offered opponents, each with its challenge, and a refresh by hand that then waits for its cool-down.
/// An opponent for whom no team can be made leaves the offer instead of starting a battle.
/// </summary>
public sealed class Arena_SelectMatchPanel : UIBase
{
    public Text Title_Text = null!, TickCount_Text = null!, FlashTime_Text = null!;
    public ComButton Close_Btn = null!, Flash_Btn = null!;
    public Transform MiddleRobotList_Trans = null!;

    private readonly List<Arena_Match_Item> mathItemList = new(5);
    private readonly WaitForSeconds oneSeconds = new(1f);
    private Routine? _countdown;

    private static ArenaRankData Arena => PlayerDataMgr.Inst.data.arenaRankData;

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(Title_Text, 44, 14);
        // Children without the cell component are skipped; the rest keep their scene order, so
        // offer 0 lands in the first cell.
        for (int i = 0; i < MiddleRobotList_Trans.ChildCount; i++)
            if (MiddleRobotList_Trans.GetChild(i).SceneObject.GetComponent<Arena_Match_Item>() is { } cell) mathItemList.Add(cell);
        CloseOnBackKey(Close_Btn);
        Close_Btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            ClosePanel(null);
        });
        Flash_Btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            // A refused refresh leaves the offer and the button as they are.
            if (GlobalMethod.Inst.TryRefreshMatchByHand()) FlashAll();
        });
    }

    public override void OnShow(UIDataBase? uiDataBase) => FlashAll();

    public override void OnHide() => StopCountdown();

    public void FlashAll()
    {
        TickCount_Text.Value = Arena.ChallengeCount.ToString(CultureInfo.InvariantCulture);
        var offer = GlobalMethod.Inst.GetMatchItemList();
        for (int i = 0; i < mathItemList.Count; i++)
        {
            // With three offers and five cells, cells 0 to 2 are filled and 3 and 4 are hidden;
            // offers beyond the number of cells are not shown.
            bool shown = i < offer.Count;
            mathItemList[i].SceneObject.SetActive(shown);
            if (shown) mathItemList[i].Init(offer[i], Challenge);
        }
        SetFlashBtnState();
    }

    private void Challenge(ArenaRobotData robot)
    {
        // Tickets are checked at the click, before any opponent is prepared; this method does not
        // deduct one.
        if (Arena.ChallengeCount <= 0)
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click_Error);
            TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(2, 5));
            return;
        }
        // On failure the panel stays open and the offer is read again, since the one on screen may
        // be out of date.
        if (!GlobalMethod.Inst.PrepareArenaOpponent(robot))
        {
            FlashAll();
            return;
        }
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        ClosePanel(null);
        UIMgr.Inst.ShowUI<HeroicBattlePanel>(new HeroicBattlePanelData(BattleType.B_PVP, robot.robotName, robot));
    }

    private void SetFlashBtnState()
    {
        // Stopping first keeps repeated redraws from running several countdowns side by side.
        StopCountdown();
        if (Arena.matchFlashTime <= 0)
        {
            Flash_Btn.SetNormal();
            Flash_Btn.button.Interactable = true;
            LanguageMgr.SetTranstion(FlashTime_Text, 44, 15);
            return;
        }
        Flash_Btn.SetGray();
        Flash_Btn.button.Interactable = false;
        // The routine is started only on an active panel; a later show goes through FlashAll and
        // starts it then.
        if (SceneObject.ActiveInHierarchy) _countdown = StartRoutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        while (Arena.matchFlashTime > 0)
        {
            FlashTime_Text.Value = DataTimeHelp.CoverNumberToTimer(Arena.matchFlashTime, false);
            yield return oneSeconds;
        }
        // The handle is cleared first because SetFlashBtnState calls StopCountdown, which would
        // otherwise stop the very routine that is running this line.
        _countdown = null;
        SetFlashBtnState();
    }

    private void StopCountdown()
    {
        if (_countdown is not null) StopRoutine(_countdown);
        _countdown = null;
    }

    /// <summary>The tutorial's target: the first opponent's challenge button.</summary>
    public ComButton? GetBtn_Guide() => mathItemList.Count > 0 ? mathItemList[0].Challenge_Btn : null;
}
