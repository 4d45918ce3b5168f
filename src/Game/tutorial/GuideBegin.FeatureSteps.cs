/*
 * Runs the feature guides as small state machines over the shared GuideCount. A guide method
 * starts with Begin, performs the case for the current count, hands itself over as the
 * continuation of a dialog, camera move or finger sequence, and then raises the count, so the next
 * call lands on the next case. The last case reports through Over and returns without counting on.
 * A guide therefore has to be entered with GuideCount at 0, and two guides cannot be in progress
 * at once. Finger targets are passed as functions because the panels they point into open only as
 * earlier fingers are pressed.
 */
using Engine;
using Vexlor;

/// <summary>The short guides that start when a feature opens: a dialog, then fingers that press through its panels.</summary>
public sealed partial class GuideBegin
{
    // Every interface finger of these guides presses its target; only the press differs from one to the next.
    private static (Func<Transform?>, Action?, float) Button(Func<Transform?> target) => (target, () => Press(target()), 0.5f);

    /// <summary>
    /// Yields null while no panel of type T is shown or when the picked component is missing. The
    /// panel is looked up again at each call, so a finger can be queued before its panel exists.
    /// </summary>
    private static Func<Transform?> Of<T>(Func<T, Component?> pick) where T : UIBase =>
        () => Shown<T>() is { } panel ? pick(panel)?.Transform : null;

    /// <summary>
    /// Hands the step to GuideMgr as finished. The guides call it from their last case and also
    /// from case 0 when there is nothing left to teach.
    /// </summary>
    private void Over(GuideStep step) => GuideMgr.Inst.TriggerGuideOver(step);

    /// <summary>
    /// Sets the step's flag directly in the player's guide dictionary. The guides do this in case
    /// 0, before the first dialog, so a guide that is cut short is already marked as begun;
    /// LevelUpDue, WeaponMerge and ChallengeBoss query that progress through CheckGuideRate.
    /// </summary>
    private void Done(GuideStep step) => PlayerDataMgr.Inst.GetGuideRateDic()[(int)step] = true;

    /// <summary>
    /// Covers sequences that only need HideAnd before the next case. Guides with extra work after
    /// the last finger call SetHandPosAndEvent themselves.
    /// </summary>
    private void Fingers(GuideProcess process, Action next) => SetHandPosAndEvent(process, () => HideAnd(next));

    /// <summary>
    /// Leads the player to buy the second shop room: dialog, camera move, one finger on the room's
    /// marker, end.
    /// </summary>
    public void BuildShopRoom()
    {
        Begin();
        switch (GuideCount)
        {
            case 0:
                // The guide waits for the gold, and a player who had it first may have bought the room already.
                if (PlayerDataMgr.Inst.GetShopRoom_key(2, -1) is not null)
                {
                    Over(GuideStep.BuildShopRoom);
                    return;
                }
                Done(GuideStep.BuildShopRoom);
                Dialog(2, BuildShopRoom);
                break;
            case 1:
                // Here the camera move itself carries the continuation, so the finger of case 2 is
                // set up only once the move reports back.
                GuideCamera.MoveTo(SecondRoomMarker()?.Transform, 0.3f, BuildShopRoom);
                break;
            case 2:
                var build = Process();
                // The last argument of AddHandGuide is true for targets found outside the panels,
                // such as this marker, and false for buttons picked through Of.
                build.AddHandGuide((() => SecondRoomMarker()?.Transform, () => SecondRoomMarker()?.UnloclRoom(), 0.5f), true);
                SetHandPosAndEvent(build, () =>
                {
                    SendClick_1(6);
                    HideAnd(BuildShopRoom);
                });
                break;
            case 3:
                Over(GuideStep.BuildShopRoom);
                return;
        }
        // The count rises only after the switch, so a continuation has to arrive after this line;
        // one that ran inside its own case would repeat that case.
        GuideCount++;
    }

    /// <summary>
    /// Index 1 is the second room. The result is null while fewer than two rooms are listed, and
    /// the callers' null-conditional access then turns the press into no action.
    /// </summary>
    private static WaitOpen? SecondRoomMarker() => ShopRoomMgr.Inst.room.Count > 1 ? ShopRoomMgr.Inst.room[1].waitOpen : null;

    /// <summary>
    /// Leads the player to the first hero box. Owning hero 1 already ends the guide in case 0;
    /// otherwise the level-up half follows in UpRole when the box panel closes.
    /// </summary>
    public void UnlockRole()
    {
        Begin();
        switch (GuideCount)
        {
            case 0:
                if (PlayerDataMgr.Inst.GetHeroicRoleSave(1) is not null)
                {
                    Over(GuideStep.unlockRole);
                    return;
                }
                Done(GuideStep.unlockRole);
                Dialog(1, UnlockRole);
                break;
            case 1:
                var box = Process();
                box.AddHandGuide(Button(Of<HomePagePanel>(p => p.GetBtn_Guide(1))), false);
                // This finger points at the shop's button but opens the box panel itself instead
                // of pressing that button, so the button's own click handling does not run.
                box.AddHandGuide((Of<PuechaseShop_Panel>(p => p.GetBtn_Guide(0)),
                    () => UIMgr.Inst.ShowUI<OpenBoxPanel>(new OpenBoxPanelData(1, 1, true)), 0.5f), false);
                SetHandPosAndEvent(box, () =>
                {
                    GuidePanel.HideThisPanelAllUI();
                    GuidePanel.SetBgActive(false);
                    UnlockRole();
                });
                break;
            case 2:
                // UpRole counts with the same GuideCount, so it is put back to 0 here, and the
                // return below skips the increment that would make it 1.
                GuideCount = 0;
                SendClick_1(8);
                Over(GuideStep.unlockRole);
                return;
        }
        GuideCount++;
    }

    /// <summary>Whether a closing box panel starts the hero level-up: the first-hero guide has begun and hero 1 is at level 1.</summary>
    public static bool LevelUpDue()
    {
        var player = PlayerDataMgr.Inst;
        // The property pattern also fails when hero 1 is missing. Once the hero reaches level 2
        // the answer stays false, which keeps later box panels from starting the level-up again.
        return !InputTestMgr.Inst.isCloseGuide && player.CheckGuideRate(GuideStep.unlockRole) && player.GetHeroicRoleSave(1) is { Level: 1 };
    }

    /// <summary>The hero level-up that completes the first-hero guide, started by the box panel as it closes.</summary>
    public void UpRole()
    {
        Begin();
        var player = PlayerDataMgr.Inst;
        switch (GuideCount)
        {
            case 0:
                // The negated pattern matches both a missing hero and one at level 2 or above; in
                // either case there is no first level-up to show.
                if (player.GetHeroicRoleSave(1) is not { Level: <= 1 })
                {
                    Over(GuideStep.unlockRole);
                    return;
                }
                if (!UIMgr.Inst.CheckUIIsShow<NovicGuidePanel>()) UIMgr.Inst.ShowUI<NovicGuidePanel>(new NovicGuidePanelData());
                Begin();
                SetTouchCamera(false);
                curGuide = 5;
                Dialog(2, UpRole);
                // Row 0 holds the price of leaving level 1. The balance is only ever raised to it:
                // with a price of 100, a balance of 30 becomes 100 and one of 150 stays, so the
                // player can afford the upgrade the fingers point at.
                if (HeroicExp_DataGetter.GetDataByIndex(0) is { } exp && player.GetHeroExpGold() < exp.upBaseCount) player.data.heroExpGold = exp.upBaseCount;
                // The camera moves while the dialog is open and gets no continuation; passing
                // UpRole here as well would advance the guide twice.
                GuideCamera.MoveTo(ShopRoomAnchor(), 0.3f, null);
                break;
            case 1:
                var up = Process();
                up.AddHandGuide((ShopRoomAnchor, () => UIMgr.Inst.ShowUI<ShopRoomPanel>(new ShopRoomPanelData(0, true)), 0.5f), true);
                up.AddHandGuide(Button(Of<ShopRoomPanel>(p => p.GetBtn_Guide(2))), false);
                up.AddHandGuide(Button(Of<HeroDataPanel>(p => p.GetBtn_Guide(0))), false);
                SetHandPosAndEvent(up, () => HideAnd(() =>
                {
                    // Guarantees level 2 even if the press did not raise the hero, so LevelUpDue
                    // turns false; a hero already at level 3 keeps it.
                    if (player.GetHeroicRoleSave(1) is { } hero) hero.Level = Math.Max(hero.Level, 2);
                    UpRole();
                }));
                break;
            case 2:
                Over(GuideStep.unlockRole);
                return;
        }
        GuideCount++;
    }

    /// <summary>
    /// Two finger sequences separated by a second dialog: first the points are claimed at the
    /// windmill, then the technology tree is opened from the home page.
    /// </summary>
    public void UnlockTechnical()
    {
        Begin();
        switch (GuideCount)
        {
            case 0:
                Done(GuideStep.unlockTechnical);
                Dialog(1, UnlockTechnical);
                // Only the dialog continues the guide; the camera and the windmill call run beside
                // it. Without a windmill instance the call is skipped and the guide still goes on.
                GuideCamera.MoveTo(WindmillUI.Inst?.Transform, 0.3f, null);
                WindmillUI.Inst?.GetTechSkillPoint();
                break;
            case 1:
                var claim = Process();
                claim.AddHandGuide((() => WindmillUI.Inst?.tipeUI?.Transform, () => WindmillUI.Inst?.ReceiveTechSkillPoint(), 0.5f), true);
                Fingers(claim, UnlockTechnical);
                break;
            case 2:
                Dialog(1, UnlockTechnical);
                break;
            case 3:
                var tree = Process();
                tree.AddHandGuide(Button(Of<HomePagePanel>(p => p.GetBtn_Guide(2))), false);
                tree.AddHandGuide(Button(Of<TechtreePanel>(p => p.GetBtn_Guide())), false);
                Fingers(tree, UnlockTechnical);
                break;
            case 4:
                SendClick_1(6);
                Over(GuideStep.unlockTechnical);
                return;
        }
        GuideCount++;
    }

    /// <summary>
    /// One sequence leads from the home page through the tower panel into the battle panel, where
    /// two buttons are pressed in turn. The order matters because each panel is reached through the
    /// one before it.
    /// </summary>
    public void UnlockTower()
    {
        Begin();
        switch (GuideCount)
        {
            case 0:
                Done(GuideStep.unlockTower);
                Dialog(2, UnlockTower);
                break;
            case 1:
                var tower = Process();
                tower.AddHandGuide(Button(Of<HomePagePanel>(p => p.GetBtn_Guide(3))), false);
                tower.AddHandGuide(Button(Of<Tower_MainPanel>(p => p.Challenge_btn)), false);
                tower.AddHandGuide(Button(Of<HeroicBattlePanel>(p => p.GetBtn_Guide(0))), false);
                tower.AddHandGuide(Button(Of<HeroicBattlePanel>(p => p.GetBtn_Guide(1))), false);
                Fingers(tower, UnlockTower);
                break;
            case 2:
                SendClick_1(9);
                Over(GuideStep.unlockTower);
                return;
        }
        GuideCount++;
    }

    public void UnlockArena()
    {
        Begin();
        switch (GuideCount)
        {
            case 0:
                Done(GuideStep.unlockArena);
                Dialog(2, UnlockArena);
                break;
            case 1:
                var player = PlayerDataMgr.Inst;
                // Replaces the saved arena line-up with five zeros, so the fingers below fill it
                // from an empty state; the previous selection is lost.
                player.data.battleComData.myHeroicId_pvp = new int[5];
                int heroes = player.GetAllHeroicRoleSave().Count;
                var arena = Process();
                arena.AddHandGuide(Button(Of<HomePagePanel>(p => p.GetBtn_Guide(4))), false);
                arena.AddHandGuide(Button(Of<Arena_MainPanel>(p => p.Challenge_Btn)), false);
                arena.AddHandGuide(Button(Of<Arena_SelectMatchPanel>(p => p.GetBtn_Guide())), false);
                arena.AddHandGuide(Button(Of<HeroicBattlePanel>(p => p.GetBtn_Guide(0))), false);
                // The sequence grows with the heroes owned: five fingers for one hero, six for
                // two, seven for three or more. Button 1 of the battle panel has to stay last,
                // after the optional hero fingers.
                if (heroes > 1) arena.AddHandGuide(Button(Of<HeroicBattlePanel>(p => p.GetBtn_Guide(2))), false);
                if (heroes > 2) arena.AddHandGuide(Button(Of<HeroicBattlePanel>(p => p.GetBtn_Guide(3))), false);
                arena.AddHandGuide(Button(Of<HeroicBattlePanel>(p => p.GetBtn_Guide(1))), false);
                Fingers(arena, UnlockArena);
                break;
            case 2:
                SendClick_1(12);
                Over(GuideStep.unlockArena);
                return;
        }
        GuideCount++;
    }

    public void EquipWeapon()
    {
        Begin();
        switch (GuideCount)
        {
            case 0:
                Done(GuideStep.EquipWeapon);
                Dialog(2, EquipWeapon);
                break;
            case 1:
                var equip = Process();
                equip.AddHandGuide(Button(Of<HomePagePanel>(p => p.GetBtn_Guide(5))), false);
                equip.AddHandGuide(Button(Of<HeroicRolePanel>(p => p.GetBtn_Guide())), false);
                var equipSlot = Of<HeroDataPanel>(p => p.GetBtn_Guide(1));
                // Finger positions count from 0, so 3 is the choice panel's finger, still ahead
                // while this one, at 2, is pressed. The test relies on Press having opened the
                // panel by the time it returns.
                equip.AddHandGuide((equipSlot, () =>
                {
                    Press(equipSlot());
                    // A slot that already holds a weapon opens its information panel: there is nothing left to equip.
                    if (Shown<WeaponInfoPanel>() is not null) equip.RemoveHandGuide(3);
                }, 0.5f), false);
                equip.AddHandGuide(Button(Of<WeaponChosePanel>(p => p.GetBtn_Guide(0))), false);
                // Continues straight into the last case, without the HideAnd that Fingers would
                // add.
                SetHandPosAndEvent(equip, EquipWeapon);
                break;
            case 2:
                SendClick_1(10);
                Over(GuideStep.EquipWeapon);
                return;
        }
        GuideCount++;
    }

    public void WeaponMerge()
    {
        Begin();
        switch (GuideCount)
        {
            case 0:
                if (PlayerDataMgr.Inst.CheckGuideRate(GuideStep.weaponMerge))
                {
                    Over(GuideStep.weaponMerge);
                    return;
                }
                Done(GuideStep.weaponMerge);
                Dialog(1, WeaponMerge);
                break;
            case 1:
                var merge = Process();
                merge.AddHandGuide(Button(Of<HomePagePanel>(p => p.GetBtn_Guide(5))), false);
                merge.AddHandGuide(Button(Of<HeroicRolePanel>(p => p.GetBtn_Guide())), false);
                var slot = Of<HeroDataPanel>(p => p.GetBtn_Guide(1));
                // Six fingers are queued, 0 to 5, and this one is at 2. A filled slot drops only
                // position 3, leaving five; an empty slot without a candidate drops position 3
                // three times, leaving three, so the guide ends after this press. With a candidate
                // all six remain.
                merge.AddHandGuide((slot, () =>
                {
                    Press(slot());
                    // A slot that holds a weapon opens its information panel at once: the choice panel's finger is left out.
                    if (Shown<WeaponInfoPanel>() is not null) merge.RemoveHandGuide(3);
                    // An empty slot opens the choice panel without a current weapon; with no candidate either, the
                    // panels the last fingers point at can never open.
                    else if (Shown<WeaponChosePanel>() is { } choice && WeaponToOpen(choice) is null)
                        while (merge.handPosArr.Count > 3) merge.RemoveHandGuide(3);
                }, 0.5f), false);
                // WeaponToOpen is evaluated against the open choice panel, so the finger follows
                // whatever weapon it lists at that moment.
                merge.AddHandGuide(Button(Of<WeaponChosePanel>(WeaponToOpen)), false);
                merge.AddHandGuide(Button(Of<WeaponInfoPanel>(p => p.synthesis_btn)), false);
                merge.AddHandGuide(Button(Of<WeaponCombinedPanel>(p => p.GetBtn_Guide())), false);
                Fingers(merge, WeaponMerge);
                break;
            case 2:
                SendClick_1(11);
                Over(GuideStep.weaponMerge);
                return;
        }
        GuideCount++;
    }

    // The weapon the merge guide opens from the choice panel: the slot's current one, else the first candidate.
    private static ComButton? WeaponToOpen(WeaponChosePanel choice) =>
        choice.curWeapon_obj.ActiveInHierarchy ? choice.GetBtn_Guide(1)
        : choice.GetBtn_Guide(0)?.SceneObject.GetComponentInParent<WeaponItem>() is { SceneObject.ActiveSelf: true } first ? first.weaponBtn : null;

    public void ChallengeBoss()
    {
        Begin();
        switch (GuideCount)
        {
            case 0:
                // Sent before the progress check, so it goes out even when the guide has already
                // been done and ends at once.
                SendClick_1(12);
                if (PlayerDataMgr.Inst.CheckGuideRate(GuideStep.ChallengeBoss))
                {
                    Over(GuideStep.ChallengeBoss);
                    return;
                }
                Done(GuideStep.ChallengeBoss);
                // The monster's interface anchor, under which the kill bar's marker stands.
                GuideCamera.MoveTo(CombatMonsterAnchor() ?? CombatRoom(), 0.3f, null);
                Dialog(1, ChallengeBoss);
                break;
            case 1:
                var boss = Process();
                // BossMarker is passed uncalled, so its choice between the bar's marker and the
                // room is made when the finger asks for it, not when the sequence is built.
                boss.AddHandGuide((BossMarker, () => CombatMgr.Inst.monsterProgress?.ChallengeBoss(), 0.5f), true);
                Fingers(boss, ChallengeBoss);
                break;
            case 2:
                Over(GuideStep.ChallengeBoss);
                return;
        }
        GuideCount++;
    }

    /// <summary>
    /// Null outside combat, without a current room or monster, or while the monster's object is
    /// inactive; the caller then aims the camera at the combat room.
    /// </summary>
    private static Transform? CombatMonsterAnchor() =>
        CombatMgr.HasInstance && CombatMgr.Inst.curCombatRoom?.curMonster is { } m && m.SceneObject.ActiveSelf ? m.uipos : null;

    // The boss-challenge marker of the kill-progress bar; the room under attack while the bar is not up.
    private static Transform? BossMarker() =>
        (CombatMgr.HasInstance ? CombatMgr.Inst.monsterProgress?.CanAtkBossUI?.Transform : null) ?? CombatRoom();
}
