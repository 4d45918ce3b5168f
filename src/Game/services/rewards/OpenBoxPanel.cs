/*
 * Plays the opening of hero boxes one after another and ends in a summary that can start the same
 * box again. OnShow takes the request and calls PrepareOpenBox, which draws the whole batch into
 * randHeroID. OpenBox and Reveal then go through it box by box, with Update running the one
 * scheduled step that leads from each phase to the next. Every Reveal grants one pending hero, so
 * the saved pending list shrinks while curOpenIndex moves along randHeroID. OnHide grants whatever
 * skipping left pending.
 */
using System.Numerics;
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// Opens one or ten hero boxes: every hero is drawn into the saved pending list first, each box opens in turn and its
/// card is granted as it is revealed, and a summary shows all cards with the buttons to open the same box again.
/// </summary>
public sealed class OpenBoxPanel : UIBase
{
    /// <summary>
    /// Seconds. DuplicateWait counts scaled game time, while the other delays count unscaled time
    /// and run on while the game is paused.
    /// </summary>
    private const float OpenTime = 1.5f, BurstTime = 0.4f, RevealTime = 0.5f, DuplicateWait = 3f, SummaryCloseDelay = 1.5f;

    public Image icon_img = null!, CardBg_nimg = null!, UpgNeedNumFill_img = null!, grade_Nimg = null!;

    /// <summary>The box itself, one skin per box kind: "Idle" while it waits, "Open" while it opens, "Idle2" behind its card.</summary>
    public SpineHelp_SkeletonGraphic box_spine = null!;

    /// <summary>The figure of a new hero.</summary>
    public SpineHelp_SkeletonGraphic roleSpine = null!;
    public ParticleEffect openBox_Eff = null!;
    public SceneObject Box_obj = null!, clickBox_obj = null!, ShowOneRole_obj = null!, CardBg_obj = null!, AllCard_obj = null!, roleNum_obj = null!;

    /// <summary>The piece bar under a revealed card, new or duplicate; hidden while a box opens and under the summary.</summary>
    public SceneObject UpgNeed_obj = null!;
    public Text roleNum_Text = null!, roleNum2_Text = null!, head_text = null!, name_Text = null!, dec_text = null!, UpgNeedINum_Text = null!;
    public Text Close_text = null!, skip_Text = null!, oneBtn_Text = null!, tenBtn_Text = null!, oneBtnKeyNum_Text = null!, tenBtnKeyNum_Text = null!;
    public Image onekey_Nimg = null!, tenkey_Nimg = null!;
    public Image IdentityIcon_Nimg = null!, CombatIcon_Nimg = null!, UpgNeedIcon_img = null!;
    public Button Close_btn = null!, skip_btn = null!, one_btn = null!, ten_btn = null!;
    public BoxCardItem cardItem = null!;
    /// <summary>
    /// Indexed by grade minus one, so grade 1 takes the first colour.
    /// </summary>
    public Color[] Qualities = Array.Empty<Color>();

    /// <summary>
    /// The draws of this opening in order. They stay here after they are granted, because the
    /// summary is built from them.
    /// </summary>
    public readonly List<(int Id, bool New)> randHeroID = new();
    /// <summary>
    /// Steps on only when the close button appears after a reveal, so during the reveal it still
    /// points at the card on show.
    /// </summary>
    public int curOpenIndex;
    public bool waitOpenNextBox;
    public float waitTime;

    private readonly List<BoxCardItem> cardItemList = new();
    private OpenBoxPanelData mPanelData = null!;
    /// <summary>
    /// The single step waiting to run; null when nothing is scheduled.
    /// </summary>
    private Action? _step;
    private float _stepIn = -1f;
    /// <summary>
    /// Counts down only while above zero, so -1 means no countdown.
    /// </summary>
    private float _closeIn = -1f;
    /// <summary>
    /// Decides whether the close button and the return key act on the reveals or on the summary.
    /// </summary>
    private bool _summary;
    /// <summary>
    /// Kept in a field because OnHide must remove the same delegate that OnShow registered.
    /// </summary>
    private Action _back = null!;
    private Routine? _blink;

    public override void OnInit()
    {
        // The cell placed in the panel is both the first card of the summary and the template for
        // the clones.
        cardItemList.Add(cardItem);
        LanguageMgr.SetTranstion(skip_Text, 48, 22);
        LanguageMgr.SetTranstion(Close_text, 1, 14);
        LanguageMgr.SetTranstion(oneBtn_Text, 48, 13);
        LanguageMgr.SetTranstion(tenBtn_Text, 48, 14);
        LanguageMgr.SetTranstion(head_text, 48, 61);
        skip_btn.OnClick.AddListener(() => { AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click); SkipOpenBox(); });
        Close_btn.OnClick.AddListener(OnClose);
        one_btn.OnClick.AddListener(() => { AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click); Again(false); });
        ten_btn.OnClick.AddListener(() => { AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click); Again(true); });
        _back = () => (_summary ? Close_btn : skip_btn).OnClick.Invoke();
    }

    private bool _hidHead;

    public override void OnShow(UIDataBase? uiDataBase)
    {
        // Missing or unfitting data falls back to one blue box.
        mPanelData = uiDataBase as OpenBoxPanelData ?? new OpenBoxPanelData(ShopBoxes.Blue, 1);
        // The currency bar comes back afterwards only where it was up (the home page draws its own).
        _hidHead = UIMgr.Inst.GetShowingUI<HeadPanel>() is not null;
        if (_hidHead) UIMgr.Inst.HideUI<HeadPanel>();
        GlobalMethod.SetReturnKetEvent(_back, out returnEventIndex);
        PrepareOpenBox();
    }

    /// <summary>The "tap to continue" line blinks while it shows; started again only once the last blink has ended.</summary>
    private void Blink()
    {
        if (_blink is { IsDone: false } || !GlobalMethod.HasInstance) return;
        Close_text.Color = Close_text.Color with { A = 1f };
        _blink = GlobalMethod.Inst.DoTextFade(Close_text);
    }

    /// <summary>A hero just granted shows at once in the hero panels on screen.</summary>
    public static void RefreshHeroPanels(int id)
    {
        var ui = UIMgr.Inst;
        // The detail panel is redrawn only if it shows this very hero; the two lists are redrawn
        // whatever the id.
        if (ui.GetShowingUI<HeroDataPanel>() is { } detail && detail.mPanelData?.id == id) detail.RefreshData();
        ui.GetShowingUI<HeroicRolePanel>()?.ShowRoleItem();
        ui.GetShowingUI<ShopRoomPanel>()?.ShowHeroData();
    }

    public override void OnHide()
    {
        GlobalMethod.RemoveReturnKetEvent(_back, out returnEventIndex);
        var mgr = PlayerDataMgr.Inst;
        // Must be read before GrantPending: afterwards a pending grade 3 hero would already count
        // as owned. Setting it to true in the loop keeps the review prompt to one, even with two
        // such heroes pending.
        bool ownsTop = mgr.GetAllHeroicRoleSave().Keys.Any(id => HeroicRole_DataGetter.GetDataByID(id)?.gradeType == 3);
        foreach (int id in mgr.GetTempHeroicRoleIdSave())
            if (!ownsTop && mgr.GetHeroicRoleSave(id) is null && HeroicRole_DataGetter.GetDataByID(id)?.gradeType == 3)
            {
                GlobalMethod.Inst.ShowInAppReview();
                ownsTop = true;
            }
        // Comes before the refreshes below, so that the panels underneath read the heroes granted
        // here.
        BoxDraw.GrantPending();
        if (_hidHead) UIMgr.Inst.ShowUI<HeadPanel>();
        UIMgr.Inst.GetShowingUI<PuechaseShop_Panel>()?.BoxOnShow();
        // Heroes granted only now (skipped cards) must show in the detail too: it reloads the hero, then draws again.
        UIMgr.Inst.GetShowingUI<HeroDataPanel>()?.RefreshData();
        UIMgr.Inst.GetShowingUI<HeroicRolePanel>()?.ShowRoleItem();
        // The first hero's guide goes on with its level-up while that hero is still at level 1.
        if (GuideBegin.LevelUpDue())
        {
            // The guide needs a clear screen, so this also hides the currency bar that may have
            // been shown again just above.
            UIMgr.Inst.HideUI<PuechaseShop_Panel>();
            UIMgr.Inst.HideUI<HeadPanel>();
            GuideBegin.Inst.GuideCount = 0;
            GuideBegin.Inst.UpRole();
        }
    }

    /// <summary>Grants leftovers, draws the boxes and opens the first.</summary>
    public void PrepareOpenBox()
    {
        // Runs for the first opening and again from the summary, so it has to switch back
        // everything the summary hid or showed.
        _summary = false;
        skip_btn.SceneObject.SetActive(true);
        Box_obj.SetActive(true);
        foreach (var o in new[] { ShowOneRole_obj, clickBox_obj, AllCard_obj, CardBg_obj, UpgNeed_obj }) o.SetActive(false);
        SetOneAndTenBtn(false);
        roleNum_obj.SetActive(mPanelData.count > 1);
        roleNum_Text.Value = mPanelData.count.ToString(CultureInfo.InvariantCulture);
        box_spine.SceneObject.SetActive(true);
        box_spine.LoadSpine();
        // The skin name follows the box kind: kind 2 loads "Box2".
        box_spine.SetSkinName("Box" + mPanelData.boxIndex.ToString(CultureInfo.InvariantCulture));
        box_spine.PlayAnimation(SpineHelp_SkeletonGraphic.IdleAnimation, loop: true);
        randHeroID.Clear();
        // The whole batch is drawn before the first box opens, so skipping or closing early cannot
        // change the result.
        randHeroID.AddRange(BoxDraw.Draw(mPanelData.boxIndex, mPanelData.count, mPanelData.tutorial));
        curOpenIndex = 0;
        Transform.SetAsLastSibling();
        roleNum2_Text.SceneObject.SetActive(true);
        roleNum2_Text.Value = Pending.Count.ToString(CultureInfo.InvariantCulture);
        OpenBox();
    }

    /// <summary>
    /// Fetched from the save at each use, so the count follows every grant.
    /// </summary>
    private static List<int> Pending => PlayerDataMgr.Inst.GetTempHeroicRoleIdSave();

    public void OpenBox()
    {
        // With nothing left to reveal there is only the summary to show.
        if (Pending.Count == 0)
        {
            SkipOpenBox();
            return;
        }
        // Ends a running duplicate wait; otherwise it could run out while this box opens and start
        // another one.
        waitOpenNextBox = false;
        // Hidden until the card has been up for RevealTime, so a tap cannot jump over a box that
        // is still opening.
        Close_btn.SceneObject.SetActive(false);
        clickBox_obj.SetActive(true);
        Box_obj.SetActive(false);
        CardBg_obj.SetActive(false);
        ShowOneRole_obj.SetActive(false);
        UpgNeed_obj.SetActive(false);
        // Any kind other than 2 or 3 takes the sound of box 1.
        AudioMgr.Inst.PlayMusicEff(mPanelData.boxIndex switch { 2 => MusicEffType.M_openBox2, 3 => MusicEffType.M_openBox3, _ => MusicEffType.M_openBox1 });
        // The box shakes on its glow while it opens, then the glow bursts.
        ResetOpening();
        box_spine.SceneObject.SetActive(true);
        box_spine.PlayAnimation(OpenAnimation, loop: true);
        // The steps are chained, each scheduling the next: the burst comes after 1.5 s, the card
        // after 1.9 s and the close button after 2.4 s, each at the first frame past its time.
        After(OpenTime, () =>
        {
            openBox_Eff.Play();
            // Runs on unscaled time like the step timer, so the growth and the wait for Reveal end
            // together even in a paused game.
            clickBox_obj.Transform.DOScale(BurstScale, BurstTime).SetEase(Ease.OutQuad).SetUpdate(true).SetLink(clickBox_obj);
            After(BurstTime, Reveal);
        });
    }

    public const string OpenAnimation = "Open", OpenedAnimation = "Idle2";
    private const float BurstScale = 1.35f;

    private void ResetOpening()
    {
        // The tween is killed before the scale is reset, or it would go on writing its own scale
        // over it.
        Tween.KillAll(clickBox_obj);
        clickBox_obj.Transform.LocalScale = System.Numerics.Vector3.One;
    }

    private void Reveal()
    {
        ResetOpening();
        box_spine.PlayAnimation(OpenedAnimation, loop: true);
        // The hero on show is still pending at this point, so one is taken off: with ten pending
        // the label reads 9.
        roleNum2_Text.Value = (Pending.Count - 1).ToString(CultureInfo.InvariantCulture);
        // Granted before anything is drawn, because the duplicate branch reads the piece count
        // from the save and the hero panels reload from it.
        BoxDraw.GrantNext();
        // The new flag comes from the draw and not from the save, where the hero has just been
        // granted. The index is held at the last draw.
        var (id, isNew) = randHeroID[Math.Min(curOpenIndex, randHeroID.Count - 1)];
        var role = HeroicRole_DataGetter.GetDataByID(id);
        int grade = role?.gradeType ?? 1;
        // A hero without a table row counts as grade 1; a grade outside the colour list leaves the
        // colours as they were.
        if (grade >= 1 && grade <= Qualities.Length) CardBg_nimg.Color = grade_Nimg.Color = Qualities[grade - 1];
        icon_img.Sprite = AssetMgr.Inst.LoadTexture("RoleCard", "roleCard_" + id.ToString(CultureInfo.InvariantCulture));
        // The identity mark shows the combat type and the combat mark the identity, as the cards always have.
        IdentityIcon_Nimg.Sprite = AssetMgr.Inst.LoadTexture("roleJobIcon", "roleJob_" + (role?.CombatType ?? 1).ToString(CultureInfo.InvariantCulture));
        CombatIcon_Nimg.Sprite = AssetMgr.Inst.LoadTexture("roleJobIcon", "CombatType_" + (role?.IdentityType ?? 1).ToString(CultureInfo.InvariantCulture));
        UpgNeedIcon_img.Sprite = GlobalMethod.Inst.LoadHeroPiecesIcon(id);
        clickBox_obj.SetActive(false);
        UpgNeed_obj.SetActive(true);
        if (isNew)
        {
            // A new hero waits for the player: waitOpenNextBox stays false, so no timer moves on,
            // and the skip button is hidden until the next box.
            skip_btn.SceneObject.SetActive(false);
            box_spine.SceneObject.SetActive(false);
            ShowOneRole_obj.SetActive(true);
            if (role is not null) roleSpine.ShowFigure(role.spineName);
            name_Text.Value = LanguageMgr.GetTranstion(role?.Name);
            dec_text.Value = LanguageMgr.GetTranstion(role?.Desc);
            int need = HeroicLevel_DataGetter.GetDataBySameID(id, 0)?.UpStar ?? 1;
            // A new hero's bar stands at one piece: a need of 4 fills a quarter and reads "1/4". A
            // need of zero or less fills the bar and avoids the division.
            UpgNeedNumFill_img.FillAmount = need > 0 ? 1f / need : 1f;
            UpgNeedINum_Text.Value = string.Format(CultureInfo.InvariantCulture, "1/{0}", need);
            RefreshHeroPanels(id);
        }
        else
        {
            CardBg_obj.SetActive(true);
            // Read after the grant, so the pieces already include this card.
            var hero = PlayerDataMgr.Inst.GetHeroicRoleSave(id);
            var level = HeroicLevel_DataGetter.GetDataBySameID(id, hero?.starLv ?? 0);
            int pieces = hero?.Pieces ?? 0;
            // Without a further target (no table row, level 15, or no need) the bar is full and
            // only the pieces held are shown.
            if (level is null || level.level == 15 || level.UpStar <= 0)
            {
                UpgNeedNumFill_img.FillAmount = 1f;
                UpgNeedINum_Text.Value = pieces.ToString(CultureInfo.InvariantCulture);
            }
            else
            {
                // The bar stops at full while the text keeps the real count: 30 pieces for a need
                // of 20 read "30/20".
                UpgNeedNumFill_img.FillAmount = Math.Min(1f, (float)pieces / level.UpStar);
                UpgNeedINum_Text.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", pieces, level.UpStar);
            }
            // Update opens the next box when this wait ends, unless the close button does so
            // first.
            waitOpenNextBox = true;
            waitTime = DuplicateWait;
        }
        After(RevealTime, () =>
        {
            Close_btn.SceneObject.SetActive(true);
            curOpenIndex++;
            Blink();
        });
    }

    /// <summary>The close button during the reveals: the next box, the summary, or the end of a single box.</summary>
    public void PrepareNextBox()
    {
        roleNum2_Text.Value = Pending.Count.ToString(CultureInfo.InvariantCulture);
        skip_btn.SceneObject.SetActive(true);
        box_spine.SceneObject.SetActive(true);
        box_spine.PlayAnimation(SpineHelp_SkeletonGraphic.IdleAnimation, loop: true);
        if (Pending.Count > 0)
        {
            // Counts the boxes left including the one about to open: 9 after the first of ten.
            roleNum_Text.Value = Pending.Count.ToString(CultureInfo.InvariantCulture);
            OpenBox();
        }
        else if (mPanelData.count == 1) ClosePanel(null);
        else SkipOpenBox();
    }

    /// <summary>The summary of every card of this opening; unrevealed heroes stay pending until the panel closes.</summary>
    public void SkipOpenBox()
    {
        // Drops the waiting burst or reveal, which would otherwise run over the summary and grant
        // a card there.
        _step = null;
        ResetOpening();
        _summary = true;
        waitOpenNextBox = false;
        foreach (var o in new[] { clickBox_obj, Box_obj, ShowOneRole_obj, CardBg_obj, UpgNeed_obj, box_spine.SceneObject }) o.SetActive(false);
        skip_btn.SceneObject.SetActive(false);
        // The summary shows every card: no count of boxes left stands under it.
        roleNum2_Text.SceneObject.SetActive(false);
        AllCard_obj.SetActive(true);
        Close_btn.SceneObject.SetActive(false);
        // Update shows the close button again once this has run out.
        _closeIn = SummaryCloseDelay;
        // Cells from an earlier, larger opening stay in the list, so all are hidden before the
        // ones needed now are filled.
        foreach (var cell in cardItemList) cell.SceneObject.SetActive(false);
        for (int i = 0; i < randHeroID.Count; i++)
        {
            // Cells are cloned only when the list is too short and are kept for later openings.
            if (i >= cardItemList.Count)
            {
                var clone = SceneObject.Instantiate(cardItem.SceneObject, cardItem.Transform.Parent!);
                cardItemList.Add(clone.GetComponent<BoxCardItem>()!);
            }
            cardItemList[i].OnInit(randHeroID[i]);
        }
        SummaryButtons();
    }

    private void SummaryButtons()
    {
        var k = StoreConst_DataGetter.GetDataByIndex(0)!;
        int box = mPanelData.boxIndex, keys = PlayerDataMgr.Inst.GetResNum(ShopBoxes.KeyOf(box));
        long jewels = PlayerDataMgr.Inst.GetJewel();
        SetOneAndTenBtn(box != ShopBoxes.Blue);
        if (box == ShopBoxes.Blue) return;
        var key = AssetMgr.Inst.LoadTexture("UIIcons", "icon_key" + box);
        var gem = AssetMgr.Inst.LoadTexture("UIIcons", "icon_jewel");
        // A single key is enough to make both buttons count in keys: 3 keys read "3/1" in green
        // and "3/10" in red.
        if (keys > 0)
        {
            onekey_Nimg.Sprite = tenkey_Nimg.Sprite = key;
            oneBtnKeyNum_Text.Value = Count(keys, 1) + "/1";
            tenBtnKeyNum_Text.Value = Count(keys, 10) + "/10";
            return;
        }
        onekey_Nimg.Sprite = tenkey_Nimg.Sprite = gem;
        int one = box == ShopBoxes.Gold ? k.GoldKeyPrice : k.SilverKeyPrice;
        oneBtnKeyNum_Text.Value = Count(jewels, one) + "/" + one.ToString(CultureInfo.InvariantCulture);
        tenBtnKeyNum_Text.Value = Count(jewels, k.TenGoldKeyPrice) + "/" + k.TenGoldKeyPrice.ToString(CultureInfo.InvariantCulture);
        // Purple has no jewel price for ten, so only the single button can show. Gold shows both
        // buttons or neither, depending on whether the jewels cover the price of ten.
        if (box == ShopBoxes.Purple)
        {
            one_btn.SceneObject.SetActive(jewels >= one);
            ten_btn.SceneObject.SetActive(false);
        }
        else SetOneAndTenBtn(jewels >= k.TenGoldKeyPrice);
    }

    // What the player holds, in the short form the counters use: a large jewel count reads "123M/300".
    private static string Count(long have, int need) =>
        string.Format(CultureInfo.InvariantCulture, have >= need ? "<color=#04FF39>{0}</color>" : "<color=#E5432E>{0}</color>", GlobalMethod.NumberExtension(have));

    /// <summary>The summary's buttons: the same box again, once or ten times, with keys or (purple and gold) jewels.</summary>
    private void Again(bool ten)
    {
        var mgr = PlayerDataMgr.Inst;
        var k = StoreConst_DataGetter.GetDataByIndex(0)!;
        int box = mPanelData.boxIndex, key = ShopBoxes.KeyOf(box);
        if (box == ShopBoxes.Blue) return;
        // Keys are tried first and jewels only when that check fails. Ten purple boxes can be had
        // for keys alone.
        bool paid = ten
            ? mgr.CheckResNum(key, 10, true) || (box == ShopBoxes.Gold && mgr.CheckJewel(k.TenGoldKeyPrice, true))
            : mgr.CheckResNum(key, 1, true) || mgr.CheckJewel(box == ShopBoxes.Gold ? k.GoldKeyPrice : k.SilverKeyPrice, true);
        if (!paid) return;
        // The request is changed only after payment, and PrepareOpenBox reads it for the new draw;
        // a repeat is never the tutorial box.
        mPanelData.count = ten ? 10 : 1;
        mPanelData.tutorial = false;
        PrepareOpenBox();
    }

    public void SetOneAndTenBtn(bool active)
    {
        one_btn.SceneObject.SetActive(active);
        ten_btn.SceneObject.SetActive(active);
    }

    private void OnClose()
    {
        // During the reveals the same button moves on to the next box instead of closing.
        if (!_summary)
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            PrepareNextBox();
            return;
        }
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        ClosePanel(null);
    }

    private void After(float seconds, Action step)
    {
        // There is one slot: a new step replaces one still waiting.
        _step = step;
        _stepIn = seconds;
    }

    protected override void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        if (_step is not null && (_stepIn -= dt) <= 0f)
        {
            // The slot is emptied before the step runs, because a step may schedule its successor;
            // emptying it afterwards would erase that one.
            var step = _step;
            _step = null;
            step();
        }
        // Fires once, since the value is then no longer above zero.
        if (_closeIn > 0f && (_closeIn -= dt) <= 0f)
        {
            Close_btn.SceneObject.SetActive(true);
            Blink();
        }
        if (waitOpenNextBox && (waitTime -= Time.DeltaTime) < 0f)
        {
            // Cleared first so the wait ends once. A single duplicate left alone ends in the
            // summary, while a tap on the close button closes the panel at once.
            waitOpenNextBox = false;
            if (Pending.Count > 0) OpenBox();
            else SkipOpenBox();
        }
    }
}
