/*
 * Handles weapon merging from picking to reward list. Taps on candidate cells enter through
 * ChoseWeaponItem and change the three picks: the main in the panel data, the copies in weapSave2
 * and weapSave3. The stage rows cached by TakeMainRows derive from the main, so they must be
 * refreshed before ShowSlots redraws the slots, preview and merge button. CompWeapon, directly or
 * after the worn-weapon prompt, has WeaponRules change the save, then Play fills the hidden
 * success list and starts a timer. Update runs that timer and a second one for the reveal, and
 * IsPlaying refuses another merge or a close until both have run out.
 */
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// Merges weapons: a main pick and its copies by hand, or every group of unworn copies at once. The merge is carried
/// out in one step when it is confirmed (stages raised, copies removed, refunds paid); the merging figure then plays
/// for <see cref="MergeWait"/> seconds over the panel, holding off every touch, and the success list is revealed
/// entry by entry.
/// </summary>
public sealed class WeaponCombinedPanel : UIBase
{
    /// <summary>
    /// Seconds of unscaled time. With three entries in the success list, they appear 1.0, 1.1 and
    /// 1.2 seconds after the merging figure ends, and the close button at 1.3, so about 4.8 seconds
    /// after the merge; frame length adds a little.
    /// </summary>
    public const float MergeWait = 3.5f, RevealFirst = 1f, RevealStep = 0.1f;
    public const int MergeGuideStep = 106;

    /// <summary>
    /// Also owns the main pick, which weapSave reads from here. OnShow makes sure it is not null,
    /// and the methods that write the main pick rely on that.
    /// </summary>
    public WeaponCombinedPanelData? mPanelData;
    public Dictionary<int, WeaponSave> weaponSaveList = new();
    /// <summary>
    /// Cached from the main pick by TakeMainRows and null without one. A null upWeapLv_proper
    /// beside a main pick means no next stage was found, so nothing can be merged into it.
    /// </summary>
    public Weapon_PropertyBase? curWeap_proper;
    public WeaponLevel_PropertyBase? curWeapLv_proper, upWeapLv_proper;
    public WeaponSave? weapSave2, weapSave3;
    /// <summary>
    /// The position filter now listed, kept so that Play can rebuild the list after a merge without
    /// changing the player's filter.
    /// </summary>
    public int choseIndex;

    public Text title_Text = null!, choseWeapTips_Text = null!, Comp_Text = null!, autoComp_Text = null!;
    public Text succHead_Text = null!, clickClose_Text = null!, tips_Text = null!, tipsBtn1_Text = null!, tipsBtn2_Text = null!;
    public Text UpMsgHead_Text = null!, UpOtherMsg_Text = null!;
    public Text UpHP_Text = null!, UpHPNum_Text = null!, UpAtk_Text = null!, UpAtkNum_Text = null!, UpDef_Text = null!, UpDefNum_Text = null!;
    public SceneObject UpHP_obj = null!, UpAtk_obj = null!, UpDef_obj = null!, upMsgPanelText_obj = null!;
    public SceneObject succ_obj = null!, tips_obj = null!, merging_obj = null!;

    /// <summary>The success dialog's figure: the gold ribbon that unfurls once as the list is revealed.</summary>
    public SpineHelp_SkeletonGraphic succSpine = null!;
    public WeaponSlotView slot1 = null!, slot2 = null!, slot3 = null!, result = null!;
    public ComButton close_btn = null!, closeBg_btn = null!, autoComp_btn = null!, Comp_btn = null!;
    public ComButton CompWeap1_btn = null!, closeCombSucc_btn = null!, tipsBtn1_btn = null!, tipsBtn2_btn = null!;
    public ComButton classify_btn = null!;
    public Text classify_Text = null!;
    public Image weapPosIndex_img = null!;
    public SceneObject classifyLayout_obj = null!, CompWeap1lock_obj = null!;
    public ComButton[] classify_btns = Array.Empty<ComButton>();
    public SceneObject[] classifyChose_objs = Array.Empty<SceneObject>();
    public Image[] classifyIcons = Array.Empty<Image>();
    /// <summary>The filter button's icon for each filter (0 all, then the four positions).</summary>
    public Sprite?[] weapStorIcon = Array.Empty<Sprite?>();
    public Transform merging_trans = null!;

    public CompWeapItem compWeapItem = null!;
    public readonly List<CompWeapItem> compWeapItemList = new();
    public CombinedSuccItem CombSuccItem = null!;
    public readonly List<CombinedSuccItem> CombSuccItemList = new();
    public readonly List<CombinedSuccItem> curCombSuccItemArr = new();

    /// <summary>The refunds of the last merge.</summary>
    public BigInteger alreadyUsedGold;
    public int alreadyUsedStone;

    /// <summary>
    /// Two countdowns in seconds, where a negative value means not running. Play starts _wait, and
    /// Update starts _reveal once _wait has run out, so they run one after the other.
    /// </summary>
    private float _wait = -1f, _reveal = -1f;
    /// <summary>
    /// Index in curCombSuccItemArr of the next entry to reveal.
    /// </summary>
    private int _revealed;

    /// <summary>The main pick, read by the candidate cells.</summary>
    public WeaponSave? weapSave => mPanelData?.weapSave;

    /// <summary>True from a merge until its success list is fully revealed; the merging figure blocks input meanwhile.</summary>
    public bool IsPlaying => _wait >= 0f || _reveal >= 0f;

    public override void OnInit()
    {
        // The dictionary is fetched here and not again; ShowAllWeap builds each candidate list
        // from this reference.
        weaponSaveList = PlayerDataMgr.Inst.GetAllWeaponSave();
        // The template cells double as the first cell of their pools, so clones are made only from
        // the second entry on.
        compWeapItemList.Add(compWeapItem);
        CombSuccItemList.Add(CombSuccItem);
        LanguageMgr.SetTranstion(title_Text, 23, 11);
        LanguageMgr.SetTranstion(classify_Text, 23, 1);
        LanguageMgr.SetTranstion(choseWeapTips_Text, 23, 14);
        LanguageMgr.SetTranstion(Comp_Text, 23, 9);
        LanguageMgr.SetTranstion(autoComp_Text, 23, 13);
        LanguageMgr.SetTranstion(succHead_Text, 23, 12);
        RewardBanner.Load(succSpine, RewardBanner.Gold);
        LanguageMgr.SetTranstion(clickClose_Text, 1, 14);
        LanguageMgr.SetTranstion(tips_Text, 23, 15);
        LanguageMgr.SetTranstion(tipsBtn1_Text, 1, 9);
        LanguageMgr.SetTranstion(tipsBtn2_Text, 1, 15);
        LanguageMgr.SetTranstion(UpHP_Text, 14, 1);
        LanguageMgr.SetTranstion(UpAtk_Text, 14, 2);
        LanguageMgr.SetTranstion(UpDef_Text, 14, 3);
        close_btn.AddListener(Close);
        closeBg_btn.AddListener(Close);
        for (int i = 0; i < classify_btns.Length; i++)
        {
            // A for loop has one variable shared by all its closures. Without this copy, each
            // button would pass the value i has after the loop, which is the number of buttons.
            int filter = i;
            classify_btns[i].AddListener(() =>
            {
                AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
                ShowAllWeap(filter);
            });
        }
        // The filter icons: "all" keeps its own, each position shows its first weapon at the lowest quality.
        for (int i = 1; i < classifyIcons.Length; i++)
            if (Weapon_DataGetter.GetArray().FirstOrDefault(w => w.weapPosIndex == i) is { } row)
                classifyIcons[i].Sprite = GlobalMethod.GetWeaponIcon(row.ID, 1);
        // Must come after the loop above, so that the filter button gets the weapon icons just
        // assigned. A position with no weapon row keeps the sprite it already had.
        weapStorIcon = classifyIcons.Select(i => i.Sprite).ToArray();
        classify_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            classifyLayout_obj.SetActive(!classifyLayout_obj.ActiveSelf);
        });
        autoComp_btn.AddListener(() => CompWeapon(1));
        Comp_btn.AddListener(() => CompWeapon(2));
        CompWeap1_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            ResetPicks(0);
        });
        closeCombSucc_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
            succ_obj.SetActive(false);
        });
        tipsBtn1_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
            tips_obj.SetActive(false);
        });
        // Confirming goes straight to MergePicks. Going back through CompWeapon would find the
        // worn pick again and reopen this prompt.
        tipsBtn2_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
            tips_obj.SetActive(false);
            MergePicks();
        });
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        // Opening without data of this type keeps the earlier panel data and its main pick; an
        // empty one is created only when there was none.
        if (uiDataBase is WeaponCombinedPanelData data) mPanelData = data;
        mPanelData ??= new WeaponCombinedPanelData(null);
        // The currency bar comes back afterwards only where it was up (the home page draws its own).
        _hidHead = UIMgr.Inst.GetShowingUI<HeadPanel>() is not null;
        // The return key invokes the background button's click and so runs Close, which makes it
        // obey the same block during a merge. OnHide removes the same handler.
        GlobalMethod.SetReturnKetEvent(closeBg_btn.onClick.Invoke, out returnEventIndex);
        // ShowUIPanel hides the currency bar, so _hidHead has to be read before this call;
        // afterwards the bar would never be found showing.
        ShowUIPanel();
        merging_obj.SetActive(false);
        Transform.SetAsLastSibling();
    }

    private bool _hidHead;

    public override void OnHide()
    {
        if (_hidHead) UIMgr.Inst.ShowUI<HeadPanel>();
        GlobalMethod.RemoveReturnKetEvent(closeBg_btn.onClick.Invoke, out returnEventIndex);
    }

    /// <summary>
    /// Also run when a first weapon is tapped, not just on opening. The rows are taken first
    /// because the slots and the filter depend on them: a main pick for position 3 opens the list
    /// on filter 3, and no main pick lists all weapons.
    /// </summary>
    public void ShowUIPanel()
    {
        succ_obj.SetActive(false);
        tips_obj.SetActive(false);
        UIMgr.Inst.HideUI<HeadPanel>();
        TakeMainRows();
        classifyLayout_obj.SetActive(false);
        weapSave2 = weapSave3 = null;
        ShowSlots();
        ShowAllWeap(curWeap_proper?.weapPosIndex ?? 0);
    }

    /// <summary>
    /// Compares by reference, since copies of one weapon can share id and stage and only the tapped
    /// object itself is the pick.
    /// </summary>
    public bool IsPicked(WeaponSave weapon) =>
        ReferenceEquals(weapon, weapSave) || ReferenceEquals(weapon, weapSave2) || ReferenceEquals(weapon, weapSave3);

    /// <summary>
    /// Weapons needed for the next stage, counting the main pick: 2 asks for one copy, 3 for two.
    /// It is 0 without a main pick or a next stage.
    /// </summary>
    private int Need => upWeapLv_proper?.upStarNeedNum ?? 0;

    /// <summary>
    /// Call this after each change of the main pick and before ShowSlots; otherwise Need, the slots
    /// and the preview still describe the previous weapon.
    /// </summary>
    private void TakeMainRows()
    {
        var main = weapSave;
        curWeap_proper = main is null ? null : Weapon_DataGetter.GetDataByID(main.id);
        curWeapLv_proper = main is null ? null : WeaponRules.StageRow(main);
        upWeapLv_proper = main is null ? null : WeaponRules.NextStageRow(main);
    }

    /// <summary>A tap on a candidate; true when the weapon became a pick.</summary>
    public bool ChoseWeaponItem(WeaponSave weapon)
    {
        // The order of the tests matters: the main pick is tapped off first, an empty panel takes
        // any weapon as main, and a picked copy is released before the weapon could be counted as
        // a new copy.
        var main = weapSave;
        if (ReferenceEquals(weapon, main))
        {
            ResetPicks(0);
            return false;
        }
        if (main is null)
        {
            // ShowUIPanel clears both copies, loads the new main's rows and narrows the list to
            // its position.
            mPanelData!.weapSave = weapon;
            ShowUIPanel();
            return true;
        }
        if (ReferenceEquals(weapon, weapSave2) || ReferenceEquals(weapon, weapSave3))
        {
            // The other copy stays where it is. If slot 2 is emptied while slot 3 is filled, the
            // next copy goes into slot 2.
            if (ReferenceEquals(weapon, weapSave2)) weapSave2 = null;
            else weapSave3 = null;
            ShowSlots();
            return false;
        }
        if (WeaponRules.SameKind(main, weapon) && Need > 0)
        {
            // Slot 2 fills first. With Need 2, a second copy falls through to the last branch and
            // is turned down without a tip; with Need 3 it goes into slot 3.
            if (weapSave2 is null) weapSave2 = weapon;
            else if (weapSave3 is null && Need == 3) weapSave3 = weapon;
            else return false;
            ShowSlots();
            return true;
        }
        // Reached by a weapon that is not the main's kind, or by any unpicked weapon when the main
        // has no next stage.
        TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(24, 2));
        return false;
    }

    /// <summary>Empties all three picks, redraws, and lists the weapons of <paramref name="filter"/>.</summary>
    public void ResetPicks(int filter)
    {
        mPanelData!.weapSave = null;
        weapSave2 = weapSave3 = null;
        TakeMainRows();
        ShowSlots();
        ShowAllWeap(filter);
    }

    /// <summary>
    /// Redraws from the picks and cached rows without changing them. Slot 2 is shown whenever a
    /// next stage exists, slot 3 only when two copies are needed.
    /// </summary>
    private void ShowSlots()
    {
        var main = weapSave;
        var look = curWeapLv_proper;
        int stars = look?.starLv ?? 0;
        CompWeap1lock_obj.SetActive(main is not null && upWeapLv_proper is not null);
        if (main is null)
        {
            slot1.Draw(null, null, 0);
            slot2.SceneObject.SetActive(false);
            slot3.SceneObject.SetActive(false);
        }
        else
        {
            slot1.Draw(main, look, stars);
            DrawCopy(slot2, weapSave2, look, stars, upWeapLv_proper is not null);
            DrawCopy(slot3, weapSave3, look, stars, Need == 3);
        }
        ShowUpedWeapon();
        Comp_btn.SceneObject.SetActive(PicksComplete());
    }

    /// <summary>
    /// A slot that is shown but has no copy yet is drawn empty with the main's star count. A filled
    /// one uses the main's stage row, as ChoseWeaponItem accepts only copies that pass SameKind.
    /// </summary>
    private static void DrawCopy(WeaponSlotView slot, WeaponSave? copy, WeaponLevel_PropertyBase? look, int stars, bool shown)
    {
        if (!shown)
        {
            slot.SceneObject.SetActive(false);
            return;
        }
        slot.Draw(copy, copy is null ? null : look, stars);
    }

    /// <summary>
    /// The switch binds tighter than the and, so this reads as main pick present and its copies
    /// complete. A Need other than 2 or 3 gives false, which keeps the merge button hidden.
    /// </summary>
    private bool PicksComplete() => weapSave is not null && Need switch
    {
        2 => weapSave2 is not null,
        3 => weapSave2 is not null && weapSave3 is not null,
        _ => false,
    };

    /// <summary>The result preview: the next stage's look and the gain of each base stat.</summary>
    private void ShowUpedWeapon()
    {
        var main = weapSave;
        choseWeapTips_Text.SceneObject.SetActive(main is null);
        result.SceneObject.SetActive(main is not null);
        upMsgPanelText_obj.SetActive(main is not null);
        if (main is null) return;
        var next = upWeapLv_proper;
        // Without a next stage the preview falls back to the weapon's present look.
        result.Draw(main, next ?? curWeapLv_proper, (next ?? curWeapLv_proper)?.starLv ?? 0);
        // Set after Draw so that the current stage's icon is the one that remains in the result
        // slot.
        if (curWeapLv_proper is not null) result.icon.Sprite = GlobalMethod.GetWeaponIcon(curWeapLv_proper);
        LanguageMgr.SetTranstion(UpMsgHead_Text, curWeapLv_proper?.Name);
        // The order is tied to the data: k indexes infoValue and valueCoeff as 0 health, 1 attack,
        // 2 defence.
        var rows = new[] { (UpHP_obj, UpHPNum_Text, main.GetHp()), (UpAtk_obj, UpAtkNum_Text, main.GetAtk()), (UpDef_obj, UpDefNum_Text, main.GetDef()) };
        for (int k = 0; k < rows.Length; k++)
        {
            var (row, text, now) = rows[k];
            row.SetActive(now > 0 && next is not null);
            if (now <= 0 || next is null) continue;
            // The next stage's value is worked out from the weapon's base value and the next
            // coefficient, then the present stat is taken off: 150 against 120 now shows +30.
            // Stats at zero were skipped above and have no row.
            var gain = GlobalMethod.Multiplication(main.infoValue[k], next.valueCoeff[k]) - now;
            LanguageMgr.SetTranstion(text, "+" + GlobalMethod.NumberExtension(gain));
        }
        // Three cases: no next stage, a next stage with stars, announced by its star count, and
        // one with none, announced by the name of its quality.
        if (next is null) LanguageMgr.SetTranstion(UpOtherMsg_Text, 23, 16);
        else if (next.starLv >= 1) LanguageMgr.SetTranstion(UpOtherMsg_Text, 23, 10, next.starLv);
        else LanguageMgr.SetTranstion(UpOtherMsg_Text, 23, 17, QualityName(next.color));
    }

    /// <summary>
    /// Text ids for qualities 1 to 5 in order. They are not consecutive, so they can't be computed:
    /// quality 2 reads 37, quality 3 reads 30.
    /// </summary>
    private static readonly int[] QualityTexts = { 36, 37, 30, 31, 32 };

    public static string QualityName(int color) => color is >= 1 and <= 5 ? LanguageMgr.GetTranstion(1, QualityTexts[color - 1]) : "";

    /// <summary>Rebuilds the candidate list for a position (0 = all): picks first, the main's copies by level, the rest by weapon and stage.</summary>
    public void ShowAllWeap(int filter)
    {
        choseIndex = filter;
        for (int i = 0; i < classifyChose_objs.Length; i++) classifyChose_objs[i].SetActive(i == filter);
        if (filter >= 0 && filter < weapStorIcon.Length) weapPosIndex_img.Sprite = weapStorIcon[filter];
        foreach (var cell in compWeapItemList) cell.SceneObject.SetActive(false);
        // Counts the pooled cells in use. Cells are refilled from the front, a clone is added only
        // when the pool runs out, and cells beyond the count stay hidden.
        int used = 0;
        var parent = compWeapItem.Transform.Parent!;
        foreach (var (key, weapon) in weaponSaveList)
        {
            // A weapon with no data row compares as null and is skipped under a position filter,
            // but is still listed under filter 0.
            if (filter != 0 && Weapon_DataGetter.GetDataByID(weapon.id)?.weapPosIndex != filter) continue;
            if (used == compWeapItemList.Count) compWeapItemList.Add(SceneObject.Instantiate(compWeapItem.SceneObject, parent).GetComponent<CompWeapItem>()!);
            compWeapItemList[used++].OnInit(weapon, key);
        }
        // Runs after the fill because the sort reads soreIndex from the cells. Moving each cell to
        // the end in ascending order leaves the lowest index first among the cells in use.
        foreach (var cell in compWeapItemList.Take(used).OrderBy(c => c.soreIndex).ToList()) cell.Transform.SetAsLastSibling();
    }

    /// <summary>Starts a merge: 1 every group of unworn copies, 2 the picks (asking first when a pick is worn).</summary>
    public void CompWeapon(int mode)
    {
        if (IsPlaying) return;
        // Marked as soon as a merge button is pressed, even if nothing turns out to be mergeable.
        PlayerDataMgr.Inst.GetGuideRateDic()[MergeGuideStep] = true;
        if (mode == 1)
        {
            // The merge is already carried out when this returns; an empty Raised list means no
            // weapon was raised, so only a tip is shown.
            var merged = WeaponRules.AutoMerge();
            if (merged.Raised.Count == 0)
            {
                TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(24, 1));
                AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
                return;
            }
            Play(merged);
            return;
        }
        if (!PicksComplete()) return;
        if (new[] { weapSave, weapSave2, weapSave3 }.Any(w => w is not null && WeaponRules.IsWorn(w)))
        {
            tips_obj.SetActive(true);
            return;
        }
        MergePicks();
    }

    private void MergePicks()
    {
        if (weapSave is not { } main || IsPlaying) return;
        // OfType drops the empty picks, so a merge that needs 2 passes a list of one copy.
        var copies = new[] { weapSave2, weapSave3 }.OfType<WeaponSave>().ToList();
        // A null result means no merge took place, and the picks then stay as they are.
        if (WeaponRules.MergePicks(main, copies) is { } merged) Play(merged);
    }

    /// <summary>Fills the success list for a merge already carried out, resets the picks and starts the merging figure.</summary>
    private void Play(WeaponMergeResult merged)
    {
        alreadyUsedGold = merged.Gold;
        alreadyUsedStone = merged.Stone;
        // Clearing this restarts NextCell at the first pooled cell. Entries are then taken in
        // reveal order: raised weapons, gold, stone. Two weapons with a gold refund and no stone
        // make three entries.
        curCombSuccItemArr.Clear();
        foreach (var cell in CombSuccItemList) cell.SceneObject.SetActive(false);
        foreach (var weapon in merged.Raised) NextCell().OnInit(weapon);
        if (merged.Gold > 0) NextCell().OnInit(1, GlobalMethod.NumberExtension(merged.Gold));
        if (merged.Stone > 0) NextCell().OnInit(9, GlobalMethod.NumberExtension(merged.Stone));
        // The picks point at weapons the merge has raised or removed, so they are emptied before
        // anything is redrawn.
        ResetPicks(choseIndex);
        RefreshOtherPanels();
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_WeaponSynthesis);
        merging_obj.SetActive(true);
        merging_obj.Transform.SetAsLastSibling();
        // From here IsPlaying is true and Update takes over.
        _wait = MergeWait;
    }

    private CombinedSuccItem NextCell()
    {
        // The number of entries handed out so far is also the index of the next free cell, so the
        // pool grows by at most one clone per call.
        int i = curCombSuccItemArr.Count;
        if (i == CombSuccItemList.Count)
            CombSuccItemList.Add(SceneObject.Instantiate(CombSuccItem.SceneObject, CombSuccItem.Transform.Parent).GetComponent<CombinedSuccItem>()!);
        var cell = CombSuccItemList[i];
        curCombSuccItemArr.Add(cell);
        return cell;
    }

    /// <summary>
    /// These panels may be displaying a weapon that was just raised or removed. The slot panel's
    /// ShowAgain, for one, empties its slot when the weapon is no longer held.
    /// </summary>
    private static void RefreshOtherPanels()
    {
        var ui = UIMgr.Inst;
        if (ui.GetShowingUI<WeaponInfoPanel>() is { } info) info.ShouiWeaponInfo();
        if (ui.GetShowingUI<WeaponChosePanel>() is { } choice) choice.ShowAgain();
        if (ui.GetUIByAllUIDic<HeroDataPanel>() is { mPanelData: not null } hero) hero.ShowAgain();
    }

    protected override void Update()
    {
        // The filter button counts as inside: its own tap then closes the menu rather than the press closing and the release reopening it.
        if (classifyLayout_obj.ActiveSelf && Input.AnyKeyDown && !PointerHits.TopmostWithin(classifyLayout_obj.Transform, classify_btn.Transform))
            classifyLayout_obj.SetActive(false);
        // Unscaled time keeps the merge and reveal running when the game's time scale is zero.
        float dt = Time.UnscaledDeltaTime;
        if (_wait >= 0f)
        {
            // The angle follows the clock at 4 radians a second, one turn in about 1.6 seconds;
            // the minus sign reverses the direction.
            merging_trans.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, -Time.UnscaledTime * 4f);
            _wait -= dt;
            if (_wait >= 0f) return;
            merging_obj.SetActive(false);
            succ_obj.SetActive(true);
            succ_obj.Transform.SetAsLastSibling();
            succSpine.PlayAnimation(RewardBanner.Gold.Expand, loop: false);
            // The entries were filled back in Play; they are hidden here so that the reveal starts
            // from an empty list. The close button stays hidden until the last entry is out.
            foreach (var cell in curCombSuccItemArr) cell.SceneObject.SetActive(false);
            closeCombSucc_btn.SceneObject.SetActive(false);
            clickClose_Text.SceneObject.SetActive(false);
            _revealed = 0;
            _reveal = RevealFirst;
            return;
        }
        if (_reveal < 0f) return;
        _reveal -= dt;
        if (_reveal >= 0f) return;
        // Each expiry shows one entry and restarts the short countdown. The expiry after the last
        // entry falls through, ends the sequence and brings back the close button.
        if (_revealed < curCombSuccItemArr.Count)
        {
            curCombSuccItemArr[_revealed++].SceneObject.SetActive(true);
            _reveal = RevealStep;
            return;
        }
        _reveal = -1f;
        closeCombSucc_btn.SceneObject.SetActive(true);
        clickClose_Text.SceneObject.SetActive(true);
    }

    /// <summary>The tutorial's target: the first unpicked candidate of the main pick's weapon.</summary>
    public ComButton? GetBtn_Guide() =>
        compWeapItemList.OrderBy(c => c.Transform.GetSiblingIndex())
            .FirstOrDefault(c => !c.showad_obj.ActiveInHierarchy && c.weaponSave is { } w && weapSave is { } main && w.id == main.id)?.click_btn;

    private void Close()
    {
        // The close button, the background and the return key all end up here, so this one test
        // keeps them from closing the panel mid-merge.
        if (IsPlaying) return;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        UIMgr.Inst.HideUI<WeaponCombinedPanel>();
    }
}
