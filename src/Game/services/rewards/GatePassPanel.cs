/*
 * Shows the pass from the saved record: level, experience, ownership and task states live in
 * storeDataSave, and each action changes that record and then redraws from it. OnInit loads the
 * tables, clones one row per entry and wires the buttons; OnShow refreshes both tabs and then
 * selects the award tab. PassAwardOnShow and PassTaskOnShow are the two redraw entry points, and
 * both switch to an ended state when SeasonLeft is zero or less. Update counts down to the daily
 * reset and calls PassTaskOnShow at zero, which renews the tasks and restarts the countdown.
 */
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// The battle pass of a season: the award track (a free and a premium reward per level, the next level for
/// jewels), the daily pass tasks that give pass experience, the season and reset countdowns, and the premium pass
/// sold through the store.
/// </summary>
public sealed class GatePassPanel : UIBase
{
    /// <summary>How long the shade blocks the list after a task reward, and the overlay ignores taps after a purchase.</summary>
    public const float EffectWait = 1f;

    public PassAwardItem passAwardItem = null!;
    public PassTaskItem passTaskItem = null!;
    public PassAllAwardItem passAllAwardItem = null!;
    public List<PassAwardItem> PassAwardItemList = new();
    public List<PassTaskItem> passTaskdItemList = new();
    public List<PassAllAwardItem> passAllAwardItemList = new();

    public GatePassConst_PropertyBase? gatePassConst_proper;
    public GatePass_PropertyBase[] gatePass_propers = Array.Empty<GatePass_PropertyBase>();
    public GatePassTask_PropertyBase[] gatePassTask_propers = Array.Empty<GatePassTask_PropertyBase>();
    public StoreDataSave storeDataSave = null!;

    public DateTime now;
    /// <summary>
    /// Seconds to the end of the day, read from the clock in PassTaskOnShow and then lowered by
    /// frame time. Update ignores it while beginPassTaskDownTime is false.
    /// </summary>
    public float passTaskDownTime;
    public bool beginPassTaskDownTime;

    public Text Title_Text = null!, Desc_Text = null!, AwardTab_Text = null!, TaskTab_Text = null!, SeasonCaption_Text = null!;
    public Text FreeCaption_Text = null!, PremiumCaption_Text = null!, BuyPass_Text = null!, Owned_Text = null!, Price_Text = null!, Discount_Text = null!;
    public Text OfferTitle_Text = null!, OfferDesc_Text = null!, BuyPass2_Text = null!, Price2_Text = null!, Discount2_Text = null!;
    public Text ActivationTitle_Text = null!, ActivationDesc_Text = null!, ClickContinue_Text = null!;
    public Text PassLv_Text = null!, PassLvExp_Text = null!, SeasonTime_Text = null!, TaskResetTime_Text = null!;
    public Image PassLvExp_img = null!;
    public ComButton close_btn = null!, closeBg_btn = null!, awardToggle_btn = null!, taskToggle_btn = null!;
    public ComButton buyPass_btn = null!, buyPass2_btn = null!, offerClose_btn = null!, offerBg_btn = null!, activationBg_btn = null!;
    public SceneObject awardTab_obj = null!, taskTab_obj = null!, awardToggleOn_obj = null!, taskToggleOn_obj = null!, taskRedDot_obj = null!, owned_obj = null!, buy_obj = null!;
    public SceneObject GatePassAllAwardPanel_obj = null!, ActivationPass_obj = null!, addExpEff = null!;
    public WaitingExecution shadow_waitting = null!, ActivationPassBgBtn_WaitExec = null!;

    /// <summary>Where granted pass experience flies: the experience text.</summary>
    public Transform? posEndPos;

    /// <summary>
    /// Held in fields so that the return key handler can be removed with the same delegate that was
    /// registered.
    /// </summary>
    private Action _close = null!, _closeOffer = null!;

    public override void OnInit()
    {
        gatePassConst_proper = GatePassConst_DataGetter.GetDataByIndex(0);
        gatePass_propers = GatePass_DataGetter.GetArray();
        gatePassTask_propers = GatePassTask_DataGetter.GetArray();
        storeDataSave = PlayerDataMgr.Inst.GetStoreDataSave();
        posEndPos = PassLvExp_Text.Transform;
        _close = () =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
            UIMgr.Inst.HideUI<GatePassPanel>();
        };
        _closeOffer = () =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
            GatePassAllAwardPanel_obj.SetActive(false);
            GlobalMethod.RemoveReturnKetEvent(_closeOffer);
        };
        close_btn.AddListener(_close);
        closeBg_btn.AddListener(_close);
        awardToggle_btn.AddListener(() => SwitchTab(award: true));
        taskToggle_btn.AddListener(() => SwitchTab(award: false));
        SetUIText();
        // Needs the tables loaded and _closeOffer assigned above: it sizes the rows from the
        // tables and hands _closeOffer to two buttons.
        PassAwardInit();
        PassTaskOnInit();
    }

    private void SetUIText()
    {
        LanguageMgr.SetTranstion(Title_Text, 48, 43);
        LanguageMgr.SetTranstion(Desc_Text, 48, 47);
        LanguageMgr.SetTranstion(AwardTab_Text, 48, 44);
        LanguageMgr.SetTranstion(TaskTab_Text, 48, 45);
        LanguageMgr.SetTranstion(SeasonCaption_Text, 48, 68);
        LanguageMgr.SetTranstion(FreeCaption_Text, 1, 11);
        LanguageMgr.SetTranstion(PremiumCaption_Text, 48, 43);
        LanguageMgr.SetTranstion(BuyPass_Text, 48, 49);
        LanguageMgr.SetTranstion(BuyPass2_Text, 48, 49);
        LanguageMgr.SetTranstion(Owned_Text, 48, 48);
        LanguageMgr.SetTranstion(OfferTitle_Text, 48, 50);
        LanguageMgr.SetTranstion(OfferDesc_Text, 48, 51);
        LanguageMgr.SetTranstion(ActivationTitle_Text, 48, 50);
        LanguageMgr.SetTranstion(ActivationDesc_Text, 48, 49);
        LanguageMgr.SetTranstion(ClickContinue_Text, 1, 14);
        Price_Text.Value = Price2_Text.Value = StoreSDkMgr.GetPriceString(StoreType.S_GatePass);
        // Without a constants row the discount reads "0%".
        Discount_Text.Value = Discount2_Text.Value = string.Format(CultureInfo.InvariantCulture, "{0}%", gatePassConst_proper?.Discount ?? 0);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        storeDataSave = PlayerDataMgr.Inst.GetStoreDataSave();
        GlobalMethod.SetReturnKetEvent(_close, out returnEventIndex);
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        PassAwardOnShow();
        // Runs before ShowTab because it renews the daily tasks, whose states decide the red dot.
        // It sets the dot from the tab left open last time, and ShowTab then sets it again for the
        // award tab.
        PassTaskOnShow();
        GatePassAllAwardPanel_obj.SetActive(false);
        ActivationPass_obj.SetActive(false);
        shadow_waitting.SceneObject.SetActive(false);
        ShowTab(award: true);
    }

    public override void OnHide()
    {
        GlobalMethod.RemoveReturnKetEvent(_close, out returnEventIndex);
        // The offer may still be open when the panel hides, so its handler is removed here too.
        GlobalMethod.RemoveReturnKetEvent(_closeOffer);
        beginPassTaskDownTime = false;
    }

    // Rows ------------------------------------------------------------------------------------------------------

    /// <summary>One award row per level, the preview of every premium reward summed by kind, and the buy buttons.</summary>
    private void PassAwardInit()
    {
        Fill(PassAwardItemList, passAwardItem, gatePass_propers.Length);
        for (int i = 0; i < gatePass_propers.Length; i++) PassAwardItemList[i].Bind(this);

        var sums = new List<(int Id, long Amount)>();
        foreach (var row in gatePass_propers)
        {
            // Kinds keep the order of their first appearance. Rows of (2, 10), (5, 1) and (2, 30)
            // give (2, 40) and then (5, 1), so the preview gets two items.
            int at = sums.FindIndex(s => s.Id == row.PremiumRewardId);
            if (at < 0) sums.Add((row.PremiumRewardId, row.PremiumRewardNum));
            else sums[at] = (row.PremiumRewardId, sums[at].Amount + row.PremiumRewardNum);
        }
        Fill(passAllAwardItemList, passAllAwardItem, sums.Count);
        for (int i = 0; i < sums.Count; i++) passAllAwardItemList[i].OnInit(sums[i].Id, sums[i].Amount);

        buyPass_btn.AddListener(ShowGatePassAllAwardPanel);
        offerClose_btn.AddListener(_closeOffer);
        offerBg_btn.AddListener(_closeOffer);
        buyPass2_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            StoreSDkMgr.BuyGoods(StoreType.S_GatePass, BuyGoods_succed, null);
        });
        activationBg_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
            ActivationPass_obj.SetActive(false);
            GatePassAllAwardPanel_obj.SetActive(false);
            GlobalMethod.RemoveReturnKetEvent(_closeOffer);
            // BuyGoods_succed does not redraw the award tab, so the bought pass becomes visible in
            // the rows and buttons through this call.
            PassAwardOnShow();
        });
    }

    private void PassTaskOnInit()
    {
        Fill(passTaskdItemList, passTaskItem, gatePassTask_propers.Length);
        foreach (var item in passTaskdItemList) item.gatePassPanel = this;
    }

    /// <summary>The template is the list's first row; copies are made under its parent up to <paramref name="count"/>.</summary>
    private static void Fill<T>(List<T> list, T template, int count) where T : Component
    {
        if (list.Count == 0) list.Add(template);
        while (list.Count < count)
            list.Add(SceneObject.Instantiate(template.SceneObject, template.Transform.Parent).GetComponent<T>()!);
        // Surplus rows are hidden, not destroyed, and a count of zero hides the template as well.
        for (int i = 0; i < list.Count; i++) list[i].SceneObject.SetActive(i < count);
    }

    // Award tab -------------------------------------------------------------------------------------------------

    public void PassAwardOnShow()
    {
        // Rows are bound as if the season were running; the ended branch below then calls
        // PassTimeEnd on them. The loop follows the table because the list holds the template even
        // when the table is empty.
        for (int i = 0; i < gatePass_propers.Length; i++) PassAwardItemList[i].OnInit(gatePass_propers[i]);
        ShowLevel();
        owned_obj.SetActive(storeDataSave.buyPass);
        buy_obj.SetActive(!storeDataSave.buyPass);
        // Restores the ordinary caption, since the ended branch writes a different text into the
        // same label.
        LanguageMgr.SetTranstion(Owned_Text, 48, 48);
        long left = SeasonLeft();
        // After the season the buy block is hidden for everyone, and the owned block carries the
        // ended text whether or not the pass was bought.
        if (left <= 0)
        {
            buy_obj.SetActive(false);
            owned_obj.SetActive(true);
            LanguageMgr.SetTranstion(Owned_Text, 48, 60);
            SeasonTime_Text.Value = LanguageMgr.GetTranstion(48, 60);
            foreach (var item in PassAwardItemList) item.PassTimeEnd();
            return;
        }
        // From one full day up, days and hours are shown: 93600 seconds give 1 and 2. Shorter
        // times go to TimeToString, where the cast to int cannot overflow.
        SeasonTime_Text.Value = left > 86399
            ? string.Format(CultureInfo.InvariantCulture, "{0}{1}/{2}{3}", left / 86400, LanguageMgr.GetTranstion(1, 27), left % 86400 / 3600, LanguageMgr.GetTranstion(1, 1))
            : GlobalMethod.Inst.TimeToString((int)left);
    }

    /// <summary>The level and the bar toward the next one; full at the last level.</summary>
    private void ShowLevel()
    {
        int lv = storeDataSave.PassLv;
        if (lv < gatePass_propers.Length)
        {
            // Rows are indexed from zero, so the current level is also the index of the next
            // level's row: level 3 reads index 3, the fourth row. Math.Max keeps a negative level
            // from indexing below the array.
            int need = gatePass_propers[Math.Max(lv, 0)].NeedExp;
            // Experience of 30 out of 120 fills 0.25. A need of zero or less shows a full bar
            // instead of dividing by it, and experience beyond the need is clamped in the bar but
            // not in the text.
            PassLvExp_img.FillAmount = need > 0 ? Math.Clamp((float)storeDataSave.PassExp / need, 0f, 1f) : 1f;
            PassLvExp_Text.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", storeDataSave.PassExp, need);
        }
        else
        {
            PassLvExp_img.FillAmount = 1f;
            PassLvExp_Text.Value = LanguageMgr.GetTranstion(35, 38);
        }
        PassLv_Text.Value = lv.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Reads the clock on each call; callers treat zero or less as an ended season.
    /// </summary>
    public long SeasonLeft() => ChapterCalendar.PassSeasonLeft(storeDataSave, DataTimeHelp.Now());

    /// <summary>The jewel button of a row: only the next level's row buys, and the bought level drops the gathered experience.</summary>
    public void BuyLevel(GatePass_PropertyBase row)
    {
        if (row.NeedJewel <= 0) return;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        // Tested before the jewel check, so a press on another level or after the season costs
        // nothing. At level 4 only the row with LVID 5 passes.
        if (row.LVID != storeDataSave.PassLv + 1 || SeasonLeft() <= 0) return;
        // Payment rests on this call, as no other step here takes jewels; the level must rise only
        // after it succeeds.
        if (!PlayerDataMgr.Inst.CheckJewel(row.NeedJewel, true))
        {
            TipsMgr.Inst.OpenTips((int)TipsType.TipsType_CommonTips, LanguageMgr.GetTranstion(2, 3));
            return;
        }
        storeDataSave.PassLv++;
        storeDataSave.PassExp = 0;
        PassAwardOnShow();
    }

    public void ShowGatePassAllAwardPanel()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        GatePassAllAwardPanel_obj.SetActive(true);
        // While the offer is open the return key closes it. The handler is removed by _closeOffer,
        // by the tap that dismisses the activation overlay, and by OnHide.
        GlobalMethod.SetReturnKetEvent(_closeOffer);
    }

    public bool BuyGoods_succed(StoreProduct purchaseEvent)
    {
        // Ownership is recorded first; the rest is presentation. The overlay's button stays
        // disabled for EffectWait seconds, and the prompt to continue appears only when a tap will
        // work.
        storeDataSave.buyPass = true;
        StoreSDkMgr.SendEvent(StoreType.S_GatePass);
        ActivationPass_obj.SetActive(true);
        ClickContinue_Text.SceneObject.SetActive(false);
        activationBg_btn.button.Interactable = false;
        ActivationPassBgBtn_WaitExec.WaitExecution(EffectWait, () =>
        {
            activationBg_btn.button.Interactable = true;
            ClickContinue_Text.SceneObject.SetActive(true);
        });
        return true;
    }

    // Task tab --------------------------------------------------------------------------------------------------

    public void PassTaskOnShow()
    {
        // An ended season returns before the daily renewal, so the saved tasks stay as they are.
        // Turning the countdown off also keeps Update from calling this method again on each
        // frame.
        if (SeasonLeft() <= 0)
        {
            beginPassTaskDownTime = false;
            TaskResetTime_Text.Value = LanguageMgr.GetTranstion(48, 60);
            for (int i = 0; i < gatePassTask_propers.Length; i++)
            {
                passTaskdItemList[i].OnInit(gatePassTask_propers[i]);
                passTaskdItemList[i].PassTimeEnd();
            }
            return;
        }
        // Task rewards add pass experience, so the level bar is redrawn with the tasks as well.
        ShowLevel();
        now = DataTimeHelp.Now();
        // Runs before the rows are bound and PassTaskState is read, so both reflect the renewed
        // day. The same time value serves the renewal and the countdown, which keeps the two on
        // one day.
        ChapterCalendar.DailyPassTasks(storeDataSave, now, PlayerDataMgr.Inst.GetShoppingMallRevenue(-1));
        passTaskDownTime = DataTimeHelp.GetCurrdayLeftSecond(now);
        beginPassTaskDownTime = true;
        // No countdown second equals -1, so ShowResetTime is forced to write the label even if the
        // second has not changed.
        _shownResetSecond = -1;
        ShowResetTime();
        for (int i = 0; i < gatePassTask_propers.Length; i++) passTaskdItemList[i].OnInit(gatePassTask_propers[i]);
        // Claimable rows rise to the top (the later above the earlier), taken rows sink to the bottom.
        for (int i = 0; i < gatePassTask_propers.Length; i++)
        {
            // Only the display order moves; list index i still matches table row i and state i.
            // Starting from 0, 1, 2, 3 with 0 and 2 claimable and 1 taken, the rows end as 2, 0,
            // 3, 1.
            var item = passTaskdItemList[i];
            switch (storeDataSave.PassTaskState[i])
            {
                case TaskState.E_UnReceive: item.Transform.SetAsFirstSibling(); break;
                case TaskState.E_finish: item.Transform.SetAsLastSibling(); break;
            }
        }
        taskRedDot_obj.SetActive(!taskTab_obj.ActiveSelf && AnyClaimable());
    }

    private int _shownResetSecond = -1;

    /// <summary>Rewrites the reset countdown when its whole second changes.</summary>
    private void ShowResetTime()
    {
        // The cast drops the fraction, so the label is built about once a second instead of on
        // each frame.
        int second = (int)passTaskDownTime;
        if (second == _shownResetSecond) return;
        _shownResetSecond = second;
        TaskResetTime_Text.Value = LanguageMgr.GetTranstion(48, 59, GlobalMethod.Inst.TimeToString(second));
    }

    /// <summary>
    /// A save without task states counts as having nothing to claim.
    /// </summary>
    public bool AnyClaimable() => storeDataSave.PassTaskState is { } states && Array.IndexOf(states, TaskState.E_UnReceive) >= 0;

    /// <summary>After a task reward: the shade blocks the list for a second, then the experience effect and the refreshed tab.</summary>
    public void PlayTaskSuccEff()
    {
        shadow_waitting.SceneObject.SetActive(true);
        shadow_waitting.WaitExecution(EffectWait, () =>
        {
            addExpEff.SetActive(true);
            // This wait starts inside the first one, so the effect disappears about two seconds
            // after the reward.
            addExpEff.GetComponent<WaitingExecution>()?.WaitExecution(EffectWait, () => addExpEff.SetActive(false));
            shadow_waitting.SceneObject.SetActive(false);
            // The refresh waits until the shade lifts, so rows do not change places while it is
            // up.
            PassTaskOnShow();
        });
    }

    protected override void Update()
    {
        if (!beginPassTaskDownTime) return;
        passTaskDownTime -= Time.DeltaTime;
        if (passTaskDownTime <= 0f)
        {
            // Reads the clock again, which also discards any drift from summing frame times. It
            // either starts the next countdown or, once the season is over, switches it off; the
            // label is already written, hence the return.
            PassTaskOnShow();
            return;
        }
        ShowResetTime();
    }

    // Tabs ------------------------------------------------------------------------------------------------------

    private void SwitchTab(bool award)
    {
        // A tap on the tab already showing does nothing, not even a sound.
        if (awardTab_obj.ActiveSelf == award && taskTab_obj.ActiveSelf != award) return;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        // Precedes the refresh because PassTaskOnShow looks at which tab is active to decide the
        // red dot.
        ShowTab(award);
        if (award) PassAwardOnShow();
        else PassTaskOnShow();
    }

    /// <summary>Shows one tab; the task tab's dot tells of a claimable task while the award tab shows.</summary>
    public void ShowTab(bool award)
    {
        // Changes visibility only; callers refresh the rows themselves.
        awardTab_obj.SetActive(award);
        taskTab_obj.SetActive(!award);
        awardToggleOn_obj.SetActive(award);
        taskToggleOn_obj.SetActive(!award);
        taskRedDot_obj.SetActive(award && AnyClaimable());
    }
}
