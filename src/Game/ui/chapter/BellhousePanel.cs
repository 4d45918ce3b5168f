/*
 * Runs the bell tower's panel, where the player raises the customer flow level and starts timed
 * speed-ups. OnInit wires the buttons and loads the speed-up rows; OnShow fetches the save again
 * and calls SetPanelDec, which redraws the panel and ends in SetBtnText for prices and button
 * looks. Clicks change the choice, the level or the running speed-up and then redraw. Update moves
 * the countdown each frame and refreshes the rest about once a second. The speed-up counts as
 * running while the save's curAddSpeedId is above 0, and the choice is locked for that time.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The bell tower: the customer-flow level with its rate and upgrade, and four speed-ups that shorten the interval
/// between customers for a while, bought with gold, jewels or an advert. One speed-up runs at a time.
/// </summary>
public sealed class BellhousePanel : UIBase
{
    /// <summary>Where the price starts (right of the middle, after its coin); its size, and that of "Start" alone.</summary>
    private const float PriceTextX = -32f, PriceSize = 22f, StartSize = 28f;

    public BellhouseBoost boost1 = null!, boost2 = null!, boost3 = null!, boost4 = null!;
    public Text head_Text = null!, desc_Text = null!, rateName_Text = null!, rate_Text = null!, nextRate_Text = null!, nextLabel_Text = null!;
    public SceneObject next_obj = null!;
    public Text level_Text = null!, upLabel_Text = null!, upGold_Text = null!, upStar_Text = null!, boostHead_Text = null!, start_Text = null!, price_Text = null!;
    public Image levelFill_img = null!, goldIcon_img = null!;
    public ComButton UpCarrierEff_Nbtn = null!, upSpeed_Nbtn = null!, closeBg_btn = null!, close_btn = null!;
    public SceneObject UpCarrierEffStar_obj = null!, UpCarrierEffStarTips_obj = null!, upMax_obj = null!, running_obj = null!, adsIcon_obj = null!;
    public Sprite? goldSprite, jewelSprite;

    public CustomerFlowSave? customerFlowSave;
    /// <summary>
    /// The table row of the current level, set by SetPanelDec; the upgrade takes its price from
    /// here, so it must be redrawn after a level change.
    /// </summary>
    public CustomerFlow_PropertyBase? customerFlow_proper;
    public CustomerFlowAds_PropertyBase[] customerFlowAds_properArr = Array.Empty<CustomerFlowAds_PropertyBase>();
    /// <summary>
    /// Speed-up numbers run from 1 to 4, one more than their index in Boosts.
    /// </summary>
    public int curChoseId = 4;
    /// <summary>
    /// The bar of the chosen speed-up, which Update drains while it runs.
    /// </summary>
    public Image? curDownTimeFillImg;
    /// <summary>
    /// The running speed-up's time label; null while none runs.
    /// </summary>
    public Text? addSpeedDownTimeText;
    /// <summary>
    /// Seconds gathered since the last slow refresh in Update, not the time left of a speed-up.
    /// </summary>
    public float downtime;

    /// <summary>The camera's zoom over the bell tower.</summary>
    public const float CameraSize = 24f;

    private BellhouseBoost[] Boosts => new[] { boost1, boost2, boost3, boost4 };
    private bool Running => customerFlowSave is { curAddSpeedId: > 0 };

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(head_Text, 9, 1);
        LanguageMgr.SetTranstion(desc_Text, 9, 3);
        LanguageMgr.SetTranstion(rateName_Text, 9, 2);
        LanguageMgr.SetTranstion(upLabel_Text, 1, 4);
        LanguageMgr.SetTranstion(boostHead_Text, 9, 4);
        LanguageMgr.SetTranstion(start_Text, 1, 10);
        LanguageMgr.SetTranstion(nextLabel_Text, 9, 5);
        // The "max level" look serves two purposes: on the upgrade button it marks the last level,
        // on the start button a running speed-up.
        UpCarrierEff_Nbtn.m_MaxLevSprite = upMax_obj;
        upSpeed_Nbtn.m_MaxLevSprite = running_obj;
        customerFlowSave = PlayerDataMgr.Inst.GetCustomerFlowSave(-1);
        customerFlowAds_properArr = CustomerFlowAds_DataGetter.GetArray(-1);
        for (int i = 0; i < 4; i++)
        {
            // A fresh variable for each pass, because the click handler captures it; capturing i
            // would leave all four handlers with its final value, 4.
            int n = i + 1;
            var b = Boosts[i];
            b.percent_Text.Value = "+" + (Row(n)?.Effect ?? 0).ToString(CultureInfo.InvariantCulture) + "%";
            b.addSpeed_Nbtn.AddListener(() => ChoseAddSpeedId(n));
        }
        UpCarrierEff_Nbtn.AddListener(UpCarrierEffEvent);
        upSpeed_Nbtn.AddListener(AddSpeedEvent);
        closeBg_btn.AddListener(Close);
        close_btn.AddListener(Close);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        customerFlowSave = PlayerDataMgr.Inst.GetCustomerFlowSave(-1);
        // A running speed-up is selected again on opening, since its bar and label carry the
        // countdown; otherwise the choice starts at 4.
        curChoseId = Running ? customerFlowSave!.curAddSpeedId : 4;
        SetPanelDec();
        if (SceneObject.Find("BellTower") is { } tower) CameraExcursion.Inst.PlaceOnPanel(tower.Transform, CameraSize);
        // OnHide removes this same handler, so the two calls must stay paired.
        GlobalMethod.SetReturnKetEvent(Close);
        UIMgr.Inst.HideUI<HomePagePanel>();
        UIMgr.Inst.ShowUI<HeadPanel>();
        AudioMgr.Inst.PlayPanelMusic(MusicEffType.M_bellTower);
    }

    /// <summary>
    /// Undoes what OnShow set up: the return key handler, the swap of home page and head panel, and
    /// the panel music.
    /// </summary>
    public override void OnHide()
    {
        GlobalMethod.RemoveReturnKetEvent(Close);
        UIMgr.Inst.ShowUI<HomePagePanel>(new HomePagePanelData());
        UIMgr.Inst.HideUI<HeadPanel>();
        AudioMgr.Inst.StopPanelMusic();
    }

    /// <summary>The tutorial points at the upgrade (0) and at the start of the speed-up (1).</summary>
    public ComButton? GetBtn_Guide(int index) => index switch { 0 => UpCarrierEff_Nbtn, 1 => upSpeed_Nbtn, _ => null };

    private void Close()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        UIMgr.Inst.HideUI<BellhousePanel>();
    }

    /// <summary>
    /// Turns a speed-up number into its table row: 1 reads index 0. Numbers outside the loaded rows
    /// give null, for which the callers supply a default or stop.
    /// </summary>
    private CustomerFlowAds_PropertyBase? Row(int n) => n >= 1 && n <= customerFlowAds_properArr.Length ? customerFlowAds_properArr[n - 1] : null;

    private static string Clock(float seconds) => GlobalMethod.Inst.TimeToString(seconds);

    /// <summary>Redraws the selection, the level and its upgrade, and the speed-ups.</summary>
    public void SetPanelDec()
    {
        var flow = customerFlowSave ??= PlayerDataMgr.Inst.GetCustomerFlowSave(-1);
        if (flow is null) return;
        for (int i = 0; i < 4; i++)
        {
            var b = Boosts[i];
            bool chosen = i + 1 == curChoseId;
            if (chosen) b.addSpeed_Nbtn.SetYellowBtn();
            else b.addSpeed_Nbtn.SetNormal();
            b.selected_obj.SetActive(chosen);
            b.fill_img.SceneObject.SetActive(chosen);
            // While a speed-up runs the others hide their times, and their tracks would stand empty.
            b.fill_img.Transform.Parent?.SceneObject.SetActive(chosen || !Running);
            if (chosen) curDownTimeFillImg = b.fill_img;
        }
        // Idle bars stand full. With a speed-up running, only the chosen bar gets the share of
        // time left.
        if (!Running) foreach (var b in Boosts) b.fill_img.FillAmount = 1f;
        else if (curDownTimeFillImg is not null) curDownTimeFillImg.FillAmount = RunningShare(flow);

        int rows = CustomerFlow_DataGetter.GetArrayLenth(-1);
        // Levels count from 1 and rows from 0, so at level 3 the current row is index 2 and the
        // next level's row is index 3. The next rate is therefore read at flow.lv, and only while
        // that is below the row count.
        customerFlow_proper = CustomerFlow_DataGetter.GetDataByIndex(flow.lv - 1, -1);
        string perMinute = "/" + LanguageMgr.GetTranstion(1, 2);
        rate_Text.Value = (customerFlow_proper?.Attributes ?? 0).ToString(CultureInfo.InvariantCulture) + perMinute;
        next_obj.SetActive(flow.lv < rows);
        if (flow.lv < rows)
            nextRate_Text.Value = (CustomerFlow_DataGetter.GetDataByIndex(flow.lv, -1)?.Attributes ?? 0).ToString(CultureInfo.InvariantCulture) + perMinute;
        upGold_Text.Value = GlobalMethod.NumberExtension(customerFlow_proper?.upNeedGold ?? BigInteger.Zero);
        level_Text.Value = "Lv." + flow.lv.ToString(CultureInfo.InvariantCulture);
        // The cast keeps the fraction: level 5 of 20 fills 0.25, where whole-number division would
        // give 0.
        levelFill_img.FillAmount = rows > 0 ? (float)flow.lv / rows : 1f;
        StarNeed.Show(UpCarrierEffStar_obj, upStar_Text, UpCarrierEffStarTips_obj, customerFlow_proper?.upNeedStar ?? 0, hideAtZero: true);

        // Every speed-up shows its length; while one runs only its own time shows, counting down over its track.
        for (int i = 0; i < 4; i++)
        {
            Boosts[i].time_Text.SceneObject.SetActive(!Running);
            Boosts[i].time_Text.Value = Clock(Row(i + 1)?.time ?? 0);
        }
        if (!Running)
        {
            upSpeed_Nbtn.SetNormal();
            addSpeedDownTimeText = null;
        }
        else
        {
            upSpeed_Nbtn.SetMaxLevSprite();
            // The clamp keeps the index inside the four widgets even if the saved number is
            // larger.
            var running = Boosts[Math.Clamp(flow.curAddSpeedId, 1, 4) - 1];
            addSpeedDownTimeText = running.time_Text;
            addSpeedDownTimeText.SceneObject.SetActive(true);
            addSpeedDownTimeText.Value = Clock(flow.downTime);
            // The label is centred on the bar's track, the parent of the fill image, because the
            // fill itself only shows the remaining share.
            if (running.fill_img.Transform.Parent is RectTransform track) CentreOn(addSpeedDownTimeText.RectTransform, track);
        }

        // 1 is paid in gold and 2 in jewels; anything else, a missing row included, is drawn as
        // unpaid, without a price.
        int kind = Row(curChoseId)?.goldORjewel ?? 3;
        bool paid = kind is 1 or 2;
        start_Text.SceneObject.SetActive(paid);
        goldIcon_img.SceneObject.SetActive(paid);
        if (paid) goldIcon_img.Sprite = kind == 1 ? goldSprite : jewelSprite;
        // The advert icon appears only from guide step 4 on, in line with AddSpeedEvent, which
        // starts the speed-up without an advert up to step 3. Players with free adverts do not see
        // it.
        adsIcon_obj.SetActive(!paid && PlayerDataMgr.Inst.GetCurGuideRate() >= 4 && !PlayerDataMgr.Inst.GetFreeAds());
        if (!paid) LanguageMgr.SetTranstion(price_Text, 1, 10);
        PlacePriceRow(paid);
        SetBtnText();
    }

    /// <summary>
    /// Centres a label on the box beside it, in their parent's space: measured in the world, the panel's opening
    /// scale stretched the move and sent the label off the card.
    /// </summary>
    private static void CentreOn(RectTransform moved, RectTransform target)
    {
        // Local positions can only be compared under one parent, so labels placed elsewhere are
        // left alone.
        if (!ReferenceEquals(moved.Parent, target.Parent)) return;
        // The difference between the two box centres, each being local position plus rectangle
        // centre. With the target at 100 + 50 and the label at 20 + 10, the label moves by 120 to
        // 140, and its centre lands on 150. A second call then moves it by 0.
        var delta = target.LocalPosition + new Vector3(target.Rect.Center, 0f) - moved.LocalPosition - new Vector3(moved.Rect.Center, 0f);
        moved.LocalPosition += delta;
    }

    /// <summary>
    /// A paid speed-up shows "Start" over its price; a free one shows "Start" alone in the price's place, which then
    /// fills the button, centred, at the label's size.
    /// </summary>
    private void PlacePriceRow(bool paid)
    {
        if (price_Text.Transform.Parent is not RectTransform row) return;
        // The row's top edge sits at half the button's height when "Start" needs the space above
        // it, and at full height otherwise.
        row.AnchorMax = new Vector2(1f, paid ? 0.5f : 1f);
        var text = price_Text.RectTransform;
        // With the pivot on the left edge, PriceTextX fixes where a price begins and longer
        // numbers grow to the right, away from the coin. The lone "Start" pivots on its middle to
        // stay centred.
        text.Pivot = new Vector2(paid ? 0f : 0.5f, 0.5f);
        text.AnchoredPosition = new Vector2(paid ? PriceTextX : 0f, 0f);
        price_Text.Alignment = paid ? TextAnchor.MiddleLeft : TextAnchor.MiddleCenter;
        if (price_Text.SceneObject.GetComponent<TextFit>() is { } fit) fit.Size = paid ? PriceSize : StartSize;
    }

    private float RunningShare(CustomerFlowSave flow)
    {
        // The part of the speed-up still left: 30 seconds of 120 give 0.25. A missing row or a
        // zero length gives 0 instead of a division by zero.
        int time = Row(flow.curAddSpeedId)?.time ?? 0;
        return time > 0 ? flow.downTime / time : 0f;
    }

    /// <summary>The gold price of a gold speed-up: the chapter's shop combat times the row's factor.</summary>
    public BigInteger GoldPrice(CustomerFlowAds_PropertyBase row) => GlobalMethod.Multiplication(PlayerDataMgr.Inst.GetShopAllCombat(-1), row.goldNum);

    /// <summary>Button looks by what the player holds.</summary>
    public void SetBtnText()
    {
        // Needs a save. SetPanelDec returns early without one, and Update calls this directly only
        // while a speed-up runs, which implies one.
        var flow = customerFlowSave!;
        if (flow.lv >= CustomerFlow_DataGetter.GetArrayLenth(-1)) UpCarrierEff_Nbtn.SetMaxLevSprite();
        else UpCarrierEff_Nbtn.CheckGold(customerFlow_proper?.upNeedGold ?? BigInteger.Zero, customerFlow_proper?.upNeedStar ?? 0);
        // During a speed-up the start button keeps the running look that SetPanelDec gave it, so
        // only the upgrade button is checked.
        if (Running || Row(curChoseId) is not { } row) return;
        switch (row.goldORjewel)
        {
            case 1:
                var gold = GoldPrice(row);
                price_Text.Value = GlobalMethod.NumberExtension(gold);
                upSpeed_Nbtn.CheckGold(gold);
                break;
            case 2:
                // For jewel rows goldNum is the price itself, cut to a whole number, while for
                // gold rows it is a factor that GoldPrice multiplies.
                price_Text.Value = GlobalMethod.NumberExtension((int)row.goldNum);
                upSpeed_Nbtn.CheckJewel((int)row.goldNum);
                break;
            default:
                upSpeed_Nbtn.SetNormal();
                break;
        }
    }

    public void ChoseAddSpeedId(int n)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        // The choice is fixed while a speed-up runs, because the countdown is drawn on the chosen
        // bar; the click is still heard.
        if (Running) return;
        curChoseId = n;
        SetPanelDec();
    }

    public void UpCarrierEffEvent()
    {
        var player = PlayerDataMgr.Inst;
        // Held in a local, so the gold and the star reward both come from the level being left,
        // even though SetPanelDec replaces the field afterwards.
        var row = customerFlow_proper;
        if (row is not null && player.CheckGold(row.upNeedGold, false) && player.CheckMallStar(row.upNeedStar))
        {
            player.SetGold(-row.upNeedGold, false, -1);
            // The stars in upNeedStar are only a condition; what is booked here is the row's
            // unlockAddStar.
            player.SetMallStar(row.unlockAddStar, -1);
            player.UpCustomerFlowLv(-1);
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Up);
            // The redraw follows the level change, since it reads the new level's rate and price
            // from the save; the customer generator is updated after that.
            SetPanelDec();
            AIGenerator.Inst.UpGeneraAiTime();
            return;
        }
        TipsMgr.Inst.OpenTips_GoldNotEnough();
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click_Error);
    }

    public void AddSpeedEvent()
    {
        // A second start is refused while one runs, so a speed-up cannot be replaced or paid for
        // twice over.
        if (Running || Row(curChoseId) is not { } row) return;
        var player = PlayerDataMgr.Inst;
        switch (row.goldORjewel)
        {
            case 1:
                // This check passes true where the upgrade passes false, and no SetGold follows on
                // this path.
                if (!player.CheckGold(GoldPrice(row), true))
                {
                    TipsMgr.Inst.OpenTips_GoldNotEnough();
                    return;
                }
                break;
            case 2:
                if (!player.CheckJewel((int)row.goldNum, true))
                {
                    UIMgr.Inst.ShowUI<GoldNotEnoughPanel>();
                    return;
                }
                break;
            case 3:
                if (player.GetCurGuideRate() > 3)
                {
                    // The number is copied because the advert's callback comes later, when
                    // curChoseId may already hold another choice. The return below leaves the
                    // start to that callback.
                    int chosen = curChoseId;
                    RewardedAdService.Inst.ShowRewardedAd(() => BeginBoost(chosen), null, PlacementId.ad_AddSpeedCustomerFlow);
                    return;
                }
                break;
            default:
                return;
        }
        BeginBoost(curChoseId);
    }

    private void BeginBoost(int n)
    {
        // The save must change before the redraw, which reads curAddSpeedId and downTime to show
        // the countdown.
        PlayerDataMgr.Inst.AddSpeedEvent(n, -1);
        SetPanelDec();
    }

    protected override void Update()
    {
        var flow = customerFlowSave;
        if (flow is { curAddSpeedId: > 0 } && curDownTimeFillImg is not null)
        {
            // The time left is only read here, not counted down, so the label and bar follow
            // whatever the save holds.
            if (addSpeedDownTimeText is not null) addSpeedDownTimeText.Value = Clock(flow.downTime);
            curDownTimeFillImg.FillAmount = RunningShare(flow);
        }
        downtime += Time.DeltaTime;
        if (downtime < 1f) return;
        // Starting again from zero drops the excess, so with frames of 0.3 seconds the refresh
        // comes every 1.2 seconds.
        downtime = 0f;
        // While a speed-up runs only the buttons are checked again. Once curAddSpeedId is back at
        // 0, the next refresh redraws the whole panel, which brings back the full bars, the other
        // times and the start button.
        if (Running) SetBtnText();
        else SetPanelDec();
    }
}
