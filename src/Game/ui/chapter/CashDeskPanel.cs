/*
 * Shows three consecutive desks starting at Index and lets the player unlock or upgrade them.
 * OnShow loads the config rows for the group and then calls SetWiterBG, which writes the slots and
 * ends in SetWiterBtn for the button looks. A click checks stars, then gold, then raises the desk
 * through PlayerDataMgr and redraws with SetWiterBG. Update repeats cheaper parts on two timers:
 * queue lengths and button looks. Arrays and helpers take the slot number n (0 to 2); calls to the
 * managers take Index + n.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The registration desks of one group of three: level, service time, queue and the unlock or upgrade of each,
/// with the number of open desks and the group's throughput in customers a minute.
/// </summary>
public sealed class CashDeskPanel : UIBase
{
    private const float QueueRefresh = 0.5f;
    private static readonly Color PureRed = new(1f, 0f, 0f, 1f);

    public CashDeskSlot slot1 = null!, slot2 = null!, slot3 = null!;
    public Text head_Text = null!, desc_Text = null!, group_Text = null!, count_Text = null!, throughputLabel_Text = null!, throughput_Text = null!;
    public ComSprite headBg_Nimg = null!, headIcon_Nimg = null!;
    public ComButton closeBg_btn = null!, close_btn = null!;

    public List<CashDeskSave>? cashDeskSave;
    public CashDeskPanelData? mPanelData;
    /// <summary>
    /// Indexed by slot, not by desk, and refilled in OnShow for the group being opened. An entry
    /// may be null, so readers fall back to a zero cost, zero stars or no maximum level.
    /// </summary>
    public CashCheckUpgrade_PropertyBase?[] upgradeRows = new CashCheckUpgrade_PropertyBase?[3];
    public CashCheckBasic_PropertyBase?[] basicRows = new CashCheckBasic_PropertyBase?[3];
    /// <summary>
    /// curTime counts down to the next queue refresh, while downtime counts up to the next button
    /// refresh.
    /// </summary>
    public float curTime, downtime;
    public bool beginDownTime;

    /// <summary>The camera's zoom over a desk group.</summary>
    public const float CameraSize = 30f;

    /// <summary>
    /// Builds a new array on each read, but the slots in it are the same objects, so writes through
    /// it reach the scene.
    /// </summary>
    private CashDeskSlot[] Slots => new[] { slot1, slot2, slot3 };
    private int Index => mPanelData?._index ?? 0;

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(throughputLabel_Text, 7, 5);
        foreach (var s in Slots) LanguageMgr.SetTranstion(s.queueLabel_Text, 7, 6);
        LanguageMgr.SetTranstion(slot1.upLabel_Text, 1, 4);
        LanguageMgr.SetTranstion(slot2.lock_Text, 7, 4);
        LanguageMgr.SetTranstion(slot3.lock_Text, 7, 4);
        cashDeskSave = PlayerDataMgr.Inst.GetAllCashDeskData(-1);
        // Gives each button its maximum-level object before SetWiterBtn can ask for that look.
        foreach (var s in Slots) s.up_Nbtn.m_MaxLevSprite = s.max_obj;
        slot1.up_Nbtn.AddListener(UpdateLv1);
        slot2.up_Nbtn.AddListener(() => UpdateOther(1));
        slot3.up_Nbtn.AddListener(() => UpdateOther(2));
        closeBg_btn.AddListener(Close);
        close_btn.AddListener(Close);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        // Opened without desk data, the panel falls back to the group starting at desk 0.
        mPanelData = uiDataBase as CashDeskPanelData ?? new CashDeskPanelData(0);
        cashDeskSave = PlayerDataMgr.Inst.GetAllCashDeskData(-1);
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        // Only index 0 selects the first group's texts, sprites and camera spot; any other index
        // selects the second's.
        bool first = Index == 0;
        LanguageMgr.SetTranstion(head_Text, 7, first ? 1 : 7);
        LanguageMgr.SetTranstion(desc_Text, 7, 11);
        LanguageMgr.SetTranstion(group_Text, 7, first ? 2 : 8);
        for (int n = 0; n < 3; n++)
        {
            // Both row arrays must be filled before SetWiterBG below, which takes costs, star
            // needs and maximum levels from them.
            upgradeRows[n] = CashCheckUpgrade_DataGetter.GetDataByIndex(Index + n);
            basicRows[n] = CashCheckBasic_DataGetter.GetDataByIndex(Index + n);
        }
        SetWiterBG();
        GlobalMethod.SetReturnKetEvent(Close);
        CameraExcursion.Inst.MoveCameOnPanel(EffectMgr.Inst.ModelEffPos?.Desk(first ? 0 : 1), CameraSize);
        headBg_Nimg.SetSprite(first ? 0 : 1);
        headIcon_Nimg.SetSprite(first ? 0 : 1);
        // The home page gives way to the head panel while this one is open; OnHide swaps them
        // back.
        UIMgr.Inst.HideUI<HomePagePanel>();
        UIMgr.Inst.ShowUI<HeadPanel>();
    }

    public override void OnHide()
    {
        beginDownTime = false;
        GlobalMethod.RemoveReturnKetEvent(Close);
        UIMgr.Inst.ShowUI<HomePagePanel>(new HomePagePanelData());
        UIMgr.Inst.HideUI<HeadPanel>();
    }

    /// <summary>The tutorial points at slot 1's upgrade.</summary>
    public ComButton? GetBtn_Guide(int index) => index == 0 ? slot1.up_Nbtn : null;

    private void Close()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        UIMgr.Inst.HideUI<CashDeskPanel>();
    }

    /// <summary>
    /// Reads the record afresh on each call, so a level just raised is seen at once. The result is
    /// assumed non-null: a record must exist for the desk.
    /// </summary>
    private CashDeskSave Desk(int n) => PlayerDataMgr.Inst.GetCashDesk_Index(Index + n, -1)!;

    /// <summary>Customers a minute of the open desks: each serves the whole part of 60 / its service time.</summary>
    public static int Throughput(IEnumerable<CashDeskSave> desks) =>
        desks.Where(d => d.level > 0 && d.CurTime > 0f).Sum(d => (int)(60f / d.CurTime));

    /// <summary>The level bar: full at every tenth level (and at 0), else the share of the stage.</summary>
    public static float LevelFill(int level) => ShopRoomLevels.WorkerBarFill(level);

    /// <summary>Fills every slot from the desk records.</summary>
    public void SetWiterBG()
    {
        var desks = new[] { Desk(0), Desk(1), Desk(2) };
        // Each desk's rate is cut to a whole number before adding: service times of 7 s and 8 s
        // give 8 + 7 = 15, not the 16 that 60/7 + 60/8 would give.
        throughput_Text.Value = string.Format(CultureInfo.InvariantCulture, " {0}/min", Throughput(desks));
        // Starts at 1 because slot 1 has no locked state here; only the other two are tested.
        int open = 1 + (desks[1].level > 0 ? 1 : 0) + (desks[2].level > 0 ? 1 : 0);
        count_Text.Value = LanguageMgr.GetTranstion(7, 3) + string.Format(CultureInfo.InvariantCulture, "{0}/3", open);
        for (int n = 0; n < 3; n++)
        {
            var s = Slots[n];
            var d = desks[n];
            // Desk numbers shown to the player start at 1 and run on across groups: with Index 3,
            // slot 0 is desk 4.
            s.head_Text.Value = LanguageMgr.GetTranstion(7, 3) + (Index + n + 1).ToString(CultureInfo.InvariantCulture);
            s.level_Text.Value = "Lv." + d.level.ToString(CultureInfo.InvariantCulture);
            s.time_Text.Value = d.CurTime.ToString(CultureInfo.InvariantCulture) + "s";
            s.levelFill_img.FillAmount = LevelFill(d.level);
            // A locked desk shows its unlock price and stars from the config row, and continue
            // skips the upgrade texts below, which take the price from the desk record.
            if (n > 0 && d.level < 1)
            {
                s.queue_Text.Value = "0";
                s.lock_obj?.SetActive(true);
                var row = upgradeRows[n];
                s.upGold_Text.Value = GlobalMethod.NumberExtension(row?.UnLockCost1 ?? BigInteger.Zero);
                StarNeed.Show(s.star_obj, s.star_Text, s.starTips_obj, row?.UnlockNeedStar1 ?? 0, hideAtZero: n == 2, PureRed);
                LanguageMgr.SetTranstion(s.upLabel_Text, 1, 7);
                continue;
            }
            s.lock_obj?.SetActive(false);
            s.queue_Text.Value = CashDeskMgr.QueueLength(Index + n).ToString(CultureInfo.InvariantCulture);
            s.upGold_Text.Value = GlobalMethod.NumberExtension(d.upRoomGold);
            if (ShopRoomLevels.IsStageStep(d.level))
            {
                StarNeed.Show(s.star_obj, s.star_Text, s.starTips_obj, StageStars(n, d.level), hideAtZero: false);
                LanguageMgr.SetTranstion(s.upLabel_Text, 1, 6);
            }
            else
            {
                s.star_obj.SetActive(false);
                LanguageMgr.SetTranstion(s.upLabel_Text, 1, 4);
            }
        }
        SetWiterBtn();
        // Lets Update start refreshing queues, now that the slots have been filled.
        beginDownTime = true;
    }

    private int StageStars(int n, int level)
    {
        var stars = upgradeRows[n]?.StageNeedStar;
        int i = ShopRoomLevels.StageOf(level);
        // A missing row or a stage past the end of the table needs 0 stars instead of failing.
        return stars is not null && i < stars.Length ? stars[i] : 0;
    }

    /// <summary>Button looks: maximum, then unlock or stage or plain upgrade by what the player holds.</summary>
    public void SetWiterBtn()
    {
        var player = PlayerDataMgr.Inst;
        for (int n = 0; n < 3; n++)
        {
            var b = Slots[n].up_Nbtn;
            var d = Desk(n);
            // The order of tests matters: a desk at its maximum is caught before any price is
            // checked, and a locked one before the stage test. Without a config row the limit is
            // int.MaxValue, so the maximum look is not used.
            if (d.level >= (basicRows[n]?.MaxLev ?? int.MaxValue)) b.SetMaxLevSprite();
            else if (n > 0 && d.level < 1)
                b.CheckGold(upgradeRows[n]?.UnLockCost1 ?? BigInteger.Zero, upgradeRows[n]?.UnlockNeedStar1 ?? 0);
            else if (ShopRoomLevels.IsStageStep(d.level) && !player.CheckMallStar(StageStars(n, d.level))) b.SetGray();
            else b.CheckGold(d.upRoomGold);
        }
    }

    private void UpdateLv1()
    {
        var d = Desk(0);
        // The star check comes first, so a click short of stars returns before CheckGold is
        // called.
        if (StageShort(0, d, MusicEffType.M_Click_Error)) return;
        if (PlayerDataMgr.Inst.CheckGold(d.upRoomGold, true))
        {
            PlayerDataMgr.Inst.UpCashDesk(Index, -1);
            SetWiterBG();
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Up);
            return;
        }
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click_Error);
        TipsMgr.Inst.OpenTips_GoldNotEnough();
    }

    private void UpdateOther(int n)
    {
        var player = PlayerDataMgr.Inst;
        var d = Desk(n);
        int desk = Index + n;
        if (d.level >= 1)
        {
            if (StageShort(n, d, MusicEffType.M_Click)) return;
            if (player.CheckGold(d.upRoomGold, true))
            {
                AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Up);
                player.UpCashDesk(desk, -1);
                SetWiterBG();
                return;
            }
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            TipsMgr.Inst.OpenTips_GoldNotEnough();
            return;
        }
        // From here the desk is locked, so price and stars come from the config row rather than
        // the record.
        var row = upgradeRows[n];
        bool stars = player.CheckMallStar(row?.UnlockNeedStar1 ?? 0);
        // The && keeps CheckGold from running when stars are short.
        if (stars && player.CheckGold(row?.UnLockCost1 ?? BigInteger.Zero, true))
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Up);
            player.UpCashDesk(desk, -1);
            // Needed only on an unlock: upgrades raise the record alone, while a newly opened desk
            // is also reported to CashDeskMgr.
            CashDeskMgr.Inst.UnlockRoom(desk);
            SetWiterBG();
            return;
        }
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        // If both stars and gold are short, only the star tip appears.
        if (!stars) StarTip();
        else TipsMgr.Inst.OpenTips_GoldNotEnough();
    }

    /// <summary>At a stage step without the stars: the sound, the star tip, and true.</summary>
    private bool StageShort(int n, CashDeskSave d, MusicEffType sound)
    {
        // False means the caller may go on: either the level is no stage step, or the player has
        // the stars for it.
        if (!ShopRoomLevels.IsStageStep(d.level) || PlayerDataMgr.Inst.CheckMallStar(StageStars(n, d.level))) return false;
        AudioMgr.Inst.PlayMusicEff(sound);
        StarTip();
        return true;
    }

    /// <summary>The "not enough" tip with the mall star's name.</summary>
    public static void StarTip() =>
        TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(2, 10, LanguageMgr.GetTranstion(CurrentMoney_DataGetter.GetDataByID(3)?.CurrentMoneyNameID)));

    protected override void Update()
    {
        if (beginDownTime)
        {
            curTime -= Time.DeltaTime;
            // curTime starts at 0, so the first frame that takes time refreshes at once; after
            // that the wait is QueueRefresh.
            if (curTime < 0f)
            {
                curTime = QueueRefresh;
                slot1.queue_Text.Value = CashDeskMgr.QueueLength(Index).ToString(CultureInfo.InvariantCulture);
                // While locked, slot 2 keeps the "0" written by SetWiterBG.
                if (Desk(1).level > 0) slot2.queue_Text.Value = CashDeskMgr.QueueLength(Index + 1).ToString(CultureInfo.InvariantCulture);
            }
        }
        // Runs whatever beginDownTime says, so button looks follow gold and stars that change
        // while the panel is open. Frames of 0.4 s reach 1.2 on the third, which triggers the
        // refresh; the extra 0.2 is dropped by the reset.
        downtime += Time.DeltaTime;
        if (downtime <= 1f) return;
        downtime = 0f;
        SetWiterBtn();
    }
}
