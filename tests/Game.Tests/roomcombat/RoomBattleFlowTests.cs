/*
 * Plays room battles on the living street by stepping its time, and reads the outcome from the
 * game's managers and the player's data. Every test opens its own street, and a callback given to
 * Open can change the player's data before the test goes on. The boss tests raise the kills to the
 * quota, challenge the boss and end the fight with a blow for all its health or by letting the
 * countdown run out. Room and Quota look up the current battle at each use, so after a win they
 * speak of the next room. What belongs to the fight just won must be kept in a local before the
 * winning blow.
 */
using Engine;
using Game.Tests.Chapter;
using Vexlor;

namespace Game.Tests.RoomCombatArea;

/// <summary>A room battle through the frame loop: warriors come and fight, kills reach the quota, the boss is challenged on its countdown.</summary>
public sealed class RoomBattleFlowTests
{
    /// <summary>
    /// Looked up anew at each use, so the same expression gives another battle once the room
    /// changes. It is null after the last boss, when no battle starts on load.
    /// </summary>
    private static RoomCombat Room => CombatMgr.Inst.curCombatRoom!;

    private static PlayerDataMgr Player => PlayerDataMgr.Inst;

    /// <summary>Every warrior at the fight holds the room's current monster.</summary>
    private static void AssertWarriorsHoldTheRoomsMonster()
    {
        foreach (var ai in Room.allWarrior_MeleeClass.Concat(Room.allWarrior_RangedClass))
            Assert.Same(Room.curMonster, ((AiBase_Warrior)ai).ai_Monster);
    }

    /// <summary>
    /// The last row of a room's monster table is its boss row, and its monsterNum is the number of
    /// kills that opens the challenge.
    /// </summary>
    private static int Quota => Room.MonsterRoomProper[^1].monsterNum;

    [Fact]
    public void The_first_fight_is_set_up_where_the_guide_leaves_it_and_warriors_take_near_and_far_positions_and_kill_mobs()
    {
        // The callback already sees the battle of the first load. What it changes is in force when
        // Open returns, which is why Room.roomIndex is 1 inside it and 2 after it.
        using var street = LivingStreet.Open(p =>
        {
            // A new player's first load: the battle stands at room 1, as the guide leaves it.
            Assert.Equal(1, p.GetCurCamabtRoomIndex(-1));
            Assert.Equal(1, Room.roomIndex);
            Assert.Equal(RoomState.combat, ShopRoomMgr.Inst.room[1].roomState);
            // Row ids run one above the room index, so room index 1 fights with row 2.
            Assert.Equal(2, Room.CurMonsterRoomProper!.id);
            Assert.Contains("Monster_", Room.curMonster!.model_trans!.Name);
            Assert.Same(WordUIMgr.Inst.MonsterProgess_Pos[1], CombatMgr.Inst.monsterProgress!.Transform.Parent);
            // Then room 2 is bought, so archers have a room on their side before they fight at room 3.
            p.UnlockRoom(2, -1);
            // The first item is the room index, so the battle moves to room 3 as players count
            // them.
            p.curPlayerData.curMonsterRoomIndex = (2, 0, 1, 1);
            LivingStreet.OnlyDesks(p, 0, 3);
        });
        Assert.Equal(2, Room.roomIndex);

        int kills = Player.GetCurCamabtRoomMonsterNum(-1);
        bool near = false, far = false, hurt = false;
        // Plays up to 240 seconds and stops early once all four things have been seen. The flags
        // only gather with |=, so a melee warrior, an archer and a wound may each show up in a
        // different second.
        for (int s = 0; s < 240 && !(near && far && hurt && Player.GetCurCamabtRoomMonsterNum(-1) > kills); s++)
        {
            street.Run(1f);
            near |= Room.allWarrior_MeleeClass.Count > 0;
            far |= Room.allWarrior_RangedClass.Count > 0;
            hurt |= Room.allWarrior_MeleeClass.Concat(Room.allWarrior_RangedClass).Any(a => a.ai_Battle!.battleInfo.curHp < a.ai_Battle.battleInfo.maxHp);
            // Checked after every second, because mobs die and are replaced during the loop and no
            // warrior may be left holding an earlier one.
            AssertWarriorsHoldTheRoomsMonster();
        }
        Assert.True(near, "a melee warrior took a near position");
        Assert.True(far, "an archer took a far position");
        Assert.True(hurt, "the monster's blows landed on a warrior");
        Assert.True(Player.GetCurCamabtRoomMonsterNum(-1) > kills, "the warriors killed a mob");
        // A warrior's combatPos must be a key of the table for its own class: near positions for
        // melee, far ones for archers.
        foreach (var ai in Room.allWarrior_MeleeClass) Assert.Contains(ai.combatPos!, Room.monsterPosPath!.AtkPos_near.AtkPos.Keys);
        foreach (var ai in Room.allWarrior_RangedClass) Assert.Contains(ai.combatPos!, Room.monsterPosPath!.AtkPos_far.AtkPos.Keys);
        Assert.DoesNotContain("错误", street.Game.Errors);
    }

    [Fact]
    public void A_challenge_lost_on_the_countdown_puts_a_mob_back_and_keeps_the_kills_and_a_won_one_frees_the_room_and_opens_the_next()
    {
        using var street = LivingStreet.Open(p => LivingStreet.OnlyDesks(p, 0, 3));
        // Gives warriors time to reach the fight, so that the later checks on whom they hold have
        // somebody to look at.
        street.Run(150f);
        // Each call adds one kill. The count starts from the present one because warriors may have
        // killed mobs already, and starting from 0 would overshoot the quota.
        for (int i = Player.GetCurCamabtRoomMonsterNum(-1); i < Quota; i++) Player.SetCurCamabtRoomMonsterNum(-1);
        // The kills were raised directly in the player's data, so the bar is told to read them
        // again; only then does it show the boss button.
        CombatMgr.Inst.monsterProgress!.SetMonsterProgress();
        Assert.True(CombatMgr.Inst.monsterProgress.CanAtkBossUI!.ActiveSelf);
        // Kept to show that a lost challenge costs no kills: the same count must stand after the
        // countdown.
        int kills = Player.GetCurCamabtRoomMonsterNum(-1);
        var mob = Room.curMonster!;

        // The boss-time technology adds its 15 s to the boss row's own time.
        TechSkillEff.skillEffList[TechType.skill9] = 15f;
        CombatMgr.Inst.monsterProgress.ChallengeBoss();
        // The bonus was read when the challenge began, so it can go now. The list is static, and
        // an entry left in it would lengthen the boss fights of other tests.
        TechSkillEff.skillEffList.Remove(TechType.skill9);
        Assert.True(CombatMgr.Inst.beginAtkBoss);
        Assert.Equal(MonsterType.M_Boss, Room.curMonster!.m_monsterType);
        Assert.Equal(Room.MonsterRoomProper[^1].atkBossTime + 15f, Room.atkBossDownTime, 3);
        // Puts the countdown back to the plain boss time, without the 15 s bonus, so the two runs
        // below land just before and just after its end.
        Room.atkBossDownTime = Room.BossSeconds;
        AssertWarriorsHoldTheRoomsMonster();
        // The warriors of the tutorial rooms cannot beat this boss in time.
        Room.curMonster.monsterInfo!.curHp = Room.curMonster.monsterInfo.maxHp = int.MaxValue / 2;
        // One second before the end the challenge must still run. The next 1.5 s carry it half a
        // second past the end, where the boss is replaced by a mob.
        street.Run(Room.BossSeconds - 1f);
        Assert.True(CombatMgr.Inst.beginAtkBoss);
        street.Run(1.5f);
        Assert.False(CombatMgr.Inst.beginAtkBoss);
        Assert.Equal(MonsterType.M_Mobs, Room.curMonster!.m_monsterType);
        Assert.Equal(kills, Player.GetCurCamabtRoomMonsterNum(-1));
        AssertWarriorsHoldTheRoomsMonster();
        // The result panel does not come with the loss itself, so it is looked for after another
        // second and a half.
        street.Run(1.5f);
        Assert.True(UIMgr.Inst.CheckUIIsShow<AtkBossPanel>());
        Assert.False(UIMgr.Inst.GetShowingUI<AtkBossPanel>()!.mPanelData!.isWin);
        Assert.True(CombatMgr.Inst.monsterProgress.SceneObject.ActiveSelf);

        // The result's retry starts the challenge as the boss button does: the bar goes, the start sound plays.
        var jewels = Player.GetJewel();
        // Both purses are read after the lost challenge and before the retry, so the differences
        // at the end come from the won fight.
        var gold = Player.GetGold(-1);
        var sound = AudioMgr.Inst.defaultEffectAudioSource!;
        // The first challenge may have left its clip here. Clearing it means that the name found
        // below can only come from the retry.
        sound.Clip = null;
        UIMgr.Inst.GetShowingUI<AtkBossPanel>()!.ReceiveAdsBtnEvent();
        Assert.True(CombatMgr.Inst.beginAtkBoss);
        Assert.False(CombatMgr.Inst.monsterProgress.SceneObject.ActiveSelf);
        Assert.Equal(AudioMgr.Inst.HuxMusic_proper[(int)MusicEffType.M_beginBattle_roomBoss].soundName, sound.Clip?.Name);

        // This time the boss falls: the room waits to be bought and the next battle starts.
        var boss = Room.curMonster!;
        // Kept before the blow, since Room gives the next room's row once the win has been worked
        // through, and the award to check is this row's.
        var bossRow = Room.CurMonsterRoomProper!;
        // Counted while the boss lives, because the fighters leave the room's lists with the
        // fight.
        int holders = Room.allWarrior_MeleeClass.Count + Room.allWarrior_RangedClass.Count;
        // A blow worth all the health left kills at once. The challenge is over in the same call,
        // while the change of room needs the 1.2 s that follow.
        boss.BeInjuried(boss.monsterInfo!.curHp, null);
        Assert.False(CombatMgr.Inst.beginAtkBoss);
        street.Run(1.2f);
        Assert.Equal(2, Player.GetCurCamabtRoomIndex(-1));
        Assert.Equal(0, Player.GetCurCamabtRoomMonsterNum(-1));
        Assert.Equal(RoomState._waitUnlock, ShopRoomMgr.Inst.room[1].roomState);
        Assert.Equal(2, Room.roomIndex);
        Assert.Equal(RoomState.combat, ShopRoomMgr.Inst.room[2].roomState);
        Assert.Same(WordUIMgr.Inst.MonsterProgess_Pos[2], CombatMgr.Inst.monsterProgress.Transform.Parent);
        // With nobody at the fight there is nothing to prove, so zero holders pass. Otherwise no
        // warrior of the street may still have the dead boss as its target.
        Assert.True(holders == 0 || AIGenerator.Inst.allAi.Count(a => a.ai_Monster == boss) == 0, "the winners left with the boss");
        var panel = UIMgr.Inst.GetShowingUI<AtkBossPanel>();
        Assert.NotNull(panel);
        Assert.True(panel!.mPanelData!.isWin);
        panel.ReceiveBtnEvent();
        // The jewels must match to the unit, but gold is only checked from below, because the
        // street can earn more while it runs.
        Assert.Equal(jewels + bossRow.awardJewel, Player.GetJewel());
        Assert.True(Player.GetGold(-1) >= gold + bossRow.awardGold);
    }

    [Theory]
    // combat room index, a hero owned, gold paid, hero-experience gold paid
    [InlineData(0, false, false, false)] // the first room's mobs pay nothing
    [InlineData(1, false, true, false)]  // room 2 without a hero: its row's awardGold
    [InlineData(1, true, false, true)]   // room 2 with a hero: its row's monsterDieGetGold as hero-experience gold
    public void A_killed_mob_pays_from_the_second_room_on_in_gold_until_a_hero_is_owned(int roomIndex, bool hero, bool paysGold, bool paysExp)
    {
        using var street = LivingStreet.Open(p =>
        {
            p.curPlayerData.curMonsterRoomIndex = (roomIndex, 0, 1, 1);
            LivingStreet.OnlyDesks(p, 0, 3);
            LivingStreet.SpawnEvery(p, 1000f);
            // The hero comes from the first room's own row, and owning one is enough to change
            // what a mob pays.
            if (hero) p.AddHeroicRoleSave(ShopRoomBasic_DataGetter.GetDataByID(1, -1)!.HeroicRole, 1);
        });
        // The first room's fight, as the guide runs it before the first room is bought.
        if (roomIndex == 0) CombatMgr.Inst.RoomCombats[0].OnInit(0);
        // Confirms the case's starting point, as the kind of payment depends on whether any hero
        // is in the save.
        Assert.Equal(hero, Player.GetAllHeroicRoleSave() is { Count: > 0 });
        var row = Room.CurMonsterRoomProper!;
        Assert.Equal(roomIndex + 1, row.id);
        // Both amounts must be above zero and differ from each other. Otherwise a missing payment,
        // or one taken from the wrong column, would go unnoticed.
        Assert.True(row.awardGold > 0 && row.monsterDieGetGold > 0 && row.awardGold != row.monsterDieGetGold);
        var gold = Player.GetGold(-1);
        int exp = Player.GetHeroExpGold();

        // No frame runs between reading the purses and checking them, so the payment has to come
        // within this call and customers cannot blur it.
        Room.curMonster!.BeInjuried(Room.curMonster.monsterInfo!.curHp, null);

        // Both purses are checked in every case. With a hero in room 2, for instance, gold must
        // stay as it was while hero-experience gold grows by monsterDieGetGold.
        Assert.Equal(gold + (paysGold ? row.awardGold : 0), Player.GetGold(-1));
        Assert.Equal(exp + (paysExp ? row.monsterDieGetGold : 0), Player.GetHeroExpGold());
    }

    // The boss guide is asked for when the room's kills reach its quota, not one kill before.
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void The_boss_guide_is_asked_for_when_the_kills_reach_the_quota(int shortBy, bool asked)
    {
        using var street = LivingStreet.Open(p => LivingStreet.OnlyDesks(p, 0, 3));
        street.Run(1f);
        // Sets the main guide to its end and the boss guide to not yet done, the state from which
        // the boss guide can be asked for.
        Player.SetCurGuideRate(GuideStep.guideOver, -1);
        Player.GetGuideRateDic()[(int)GuideStep.ChallengeBoss] = false;
        // Without this margin the loop might have nothing to add, and the case that stops one kill
        // short could already stand at the quota.
        Assert.True(Player.GetCurCamabtRoomMonsterNum(-1) < Quota - 1);
        // With shortBy 1 the kills end at Quota - 1 and no guide is due; with 0 they end at Quota
        // and it is.
        for (int i = Player.GetCurCamabtRoomMonsterNum(-1); i < Quota - shortBy; i++) Player.SetCurCamabtRoomMonsterNum(-1);

        CombatMgr.Inst.monsterProgress!.SetMonsterProgress();

        var guides = GuideMgr.Inst;
        // A guide that is asked for may wait in the queue or have become the current one already,
        // and either counts.
        Assert.Equal(asked, guides.QueuedSteps.Contains(GuideStep.ChallengeBoss) || guides.curTriggerGuide == GuideStep.ChallengeBoss);
    }

    [Fact]
    public void The_console_s_room_cheat_wins_the_room_under_attack_and_opens_the_next()
    {
        using var street = LivingStreet.Open(p => LivingStreet.OnlyDesks(p, 0, 3));
        // Time for warriors to arrive; the check that fighters is not empty fails if none did.
        street.Run(90f);
        for (int i = Player.GetCurCamabtRoomMonsterNum(-1); i < Quota; i++) Player.SetCurCamabtRoomMonsterNum(-1);
        var bar = CombatMgr.Inst.monsterProgress!;
        bar.SetMonsterProgress();
        Assert.True(bar.CanAtkBossUI!.ActiveSelf);
        // A copy, because the room's own lists change when the fight ends and the fighters are
        // examined after that.
        var fighters = Room.allWarrior_MeleeClass.Concat(Room.allWarrior_RangedClass).ToList();
        Assert.NotEmpty(fighters);
        // The cheat moves Room on within its own call, so the beaten room is kept here.
        var won = Room;

        // Runs the console button's action directly. Its key reads "add a shop", and Single fails
        // if that key is missing.
        DevelopBtnResgiter.GetDevelopResgiterBtnDic().Single(p => p.Key == "加一个店铺").Value();

        // Room 1 is won: it waits to be bought, and room 2's fight starts from no kills at level 1.
        Assert.False(CombatMgr.Inst.beginAtkBoss);
        Assert.True(won.atkBossPanelData!.isWin);
        Assert.Null(won.curMonster);
        // Index, kills and level are right with no frame played since the cheat, whereas a boss
        // killed by a blow hands over the room only after a short wait.
        Assert.Equal((2, 0, 1), (Player.GetCurCamabtRoomIndex(-1), Player.GetCurCamabtRoomMonsterNum(-1), Player.GetCurCamabtRoomMonsterLevel(-1)));
        Assert.Equal(RoomState._waitUnlock, ShopRoomMgr.Inst.room[1].roomState);
        Assert.Equal(2, Room.roomIndex);
        Assert.Equal(3, Room.CurMonsterRoomProper!.id);
        // A fighter has left when it is switched off or no longer listed; it fails only if it is
        // both active and still in allAi.
        Assert.All(fighters, f => Assert.False(f.SceneObject.ActiveSelf && AIGenerator.Inst.allAi.Contains(f), "the room's fighters left with its fight"));
        Assert.Same(WordUIMgr.Inst.MonsterProgess_Pos[2], bar.Transform.Parent);
        // Quota is the new room's by now, so the bar must have been filled again from the next
        // room's table.
        Assert.Equal($"0/{Quota}", bar.MonsterLevel_text!.Value);
        Assert.False(bar.CanAtkBossUI.ActiveSelf);
        street.Run(1f);
        Assert.NotNull(Room.curMonster);
        Assert.False(Room.curMonster!.m_die);
        Assert.DoesNotContain("错误", street.Game.Errors);
    }

    [Fact]
    public void The_door_flag_counts_the_positions_warriors_take_and_leave()
    {
        using var street = LivingStreet.Open(p =>
        {
            p.UnlockRoom(2, -1);
            p.curPlayerData.curMonsterRoomIndex = (2, 0, 1, 1);
            LivingStreet.OnlyDesks(p, 0, 3);
            LivingStreet.SpawnEvery(p, 1000f);
        });
        // Loops over a copy, since destroying a warrior can change allAi. With the street empty
        // and the positions set up afresh, the flag counts only the warriors made below.
        foreach (var ai in AIGenerator.Inst.allAi.ToList()) AIGenerator.Inst.DestroyAi(ai);
        Room.monsterPosPath!.InitMobe();
        var flag = RoomMgrController.Inst.Room_Flag!;
        int near = Room.monsterPosPath.AtkPos_near.Count, far = Room.monsterPosPath.AtkPos_far.Count;
        var archer = AIGenerator.Inst.CreateSagittary()!;
        // CheckCombat returns true when the warrior gets a position. An archer takes a far one,
        // shown on the left text, and leaves the near count on the right at 0.
        Assert.True(Room.CheckCombat(archer));
        Assert.Equal($"<color=#FFFFFF>1/{far}</color>", flag.leftText!.Value);
        Assert.Equal($"<color=#FFFFFF>0/{near}</color>", flag.rightText!.Value);
        var melee = new List<AiBase_Move>();
        // Fills every near position. The text is white while one is free and turns red when all
        // are taken.
        for (int i = 0; i < near; i++)
        {
            melee.Add(AIGenerator.Inst.CreateAiModel()!);
            Assert.True(Room.CheckCombat(melee[^1]));
        }
        Assert.Equal($"<color=#FF0000>{near}/{near}</color>", flag.rightText.Value);
        // A dying warrior gives its position back: with 4 near positions, a red 4/4 would become a
        // white 3/4.
        Room.WarriorDie(melee[0]);
        Assert.Equal($"<color=#FFFFFF>{near - 1}/{near}</color>", flag.rightText.Value);
    }

    [Fact]
    public void The_boss_button_tapped_during_a_challenge_or_just_after_the_win_starts_no_second_one()
    {
        using var street = LivingStreet.Open(p => LivingStreet.OnlyDesks(p, 0, 3));
        for (int i = Player.GetCurCamabtRoomMonsterNum(-1); i < Quota; i++) Player.SetCurCamabtRoomMonsterNum(-1);
        var bar = CombatMgr.Inst.monsterProgress!;
        bar.SetMonsterProgress();
        var home = UIMgr.Inst.GetUIByAllUIDic<HomePagePanel>()!;
        // Started straight through the manager, the bar and its boss button stay up: a tap on them must start nothing.
        CombatMgr.Inst.ChallengeBoss();
        var boss = Room.curMonster!;
        Assert.True(home.CombatBegin_obj.ActiveSelf);
        street.Run(3f);
        Assert.False(home.CombatBegin_obj.ActiveSelf, "the fight's banner goes by itself");
        // Three seconds have gone from the countdown, so a restarted challenge would show as a
        // larger number. No frame runs before the comparison, which can therefore be exact.
        float left = Room.atkBossDownTime;
        bar.ChallengeBoss();
        Assert.Equal(left, Room.atkBossDownTime);
        Assert.Same(boss, Room.curMonster);

        boss.BeInjuried(boss.monsterInfo!.curHp, null);
        // Stops between the win and the change of room: the bar is still up and the kills still
        // meet the quota, so both ways to start a challenge are tried here.
        street.Run(0.5f);
        Assert.True(bar.CanAtkBossUI!.ActiveInHierarchy, "the bar waits for the room to change");
        bar.ChallengeBoss();
        CombatMgr.Inst.ChallengeBoss();
        Assert.False(CombatMgr.Inst.beginAtkBoss);
        Assert.False(home.BossDownTime_btn.SceneObject.ActiveSelf);

        // That makes 1.5 s since the win, enough for the next room to be in place.
        street.Run(1f);
        Assert.Equal(2, Room.roomIndex);
        Assert.False(home.BossDownTime_btn.SceneObject.ActiveSelf);
        // The next room's boss can be challenged.
        for (int i = Player.GetCurCamabtRoomMonsterNum(-1); i < Quota; i++) Player.SetCurCamabtRoomMonsterNum(-1);
        bar.ChallengeBoss();
        Assert.True(CombatMgr.Inst.beginAtkBoss);
        Assert.True(home.BossDownTime_btn.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_won_result_that_waits_behind_another_panel_pays_the_room_that_was_fought_not_the_next()
    {
        using var street = LivingStreet.Open(p => LivingStreet.OnlyDesks(p, 0, 3));
        for (int i = Player.GetCurCamabtRoomMonsterNum(-1); i < Quota; i++) Player.SetCurCamabtRoomMonsterNum(-1);
        CombatMgr.Inst.monsterProgress!.SetMonsterProgress();
        CombatMgr.Inst.monsterProgress.ChallengeBoss();
        // Kept before the blow so that the panel, shown after the battle has moved on, can be
        // compared with the row that was fought.
        var bossRow = Room.CurMonsterRoomProper!;
        var boss = Room.curMonster!;
        var jewels = Player.GetJewel();
        // Another open panel holds the result back; it must wait until this one is hidden.
        UIMgr.Inst.ShowUI<TaskPanel>();
        boss.BeInjuried(boss.monsterInfo!.curHp, null);
        // The battle moves on to the next room while the result waits.
        street.Run(3f);
        Assert.Equal(2, Room.roomIndex);
        Assert.Null(UIMgr.Inst.GetShowingUI<AtkBossPanel>());

        UIMgr.Inst.HideUI<TaskPanel>();
        street.Run(1.5f);
        var panel = UIMgr.Inst.GetShowingUI<AtkBossPanel>();
        Assert.NotNull(panel);
        // The same row object is demanded, as by this time Room already points at the next room's
        // table.
        Assert.Same(bossRow, panel!.monsterRoom_proper);
        panel.ReceiveBtnEvent();
        // The jewels were read before the win and are paid when the result is received, from the
        // row the panel kept.
        Assert.Equal(jewels + bossRow.awardJewel, Player.GetJewel());
    }

    /// <summary>Where a hit's number starts against the monster's body, in world units across and up the street camera's view.</summary>
    private static (float Across, float Up) NumberFromBody()
    {
        var monster = Room.curMonster!;
        // Clears numbers left by earlier hits, since Single below accepts exactly one.
        CombatStreet.HideNumbers();
        monster.BeInjuried(1, null);
        var number = Assert.Single(CombatStreet.Numbers());
        var d = number.monsterText_obj!.Transform.Position - monster.hitPos!.Position;
        var view = Camera.Main!.Transform;
        // Projecting the offset on the camera's right and up axes gives signed distances as seen
        // on screen; an offset of 1.2 along Right gives 1.2 across and 0 up.
        return (System.Numerics.Vector3.Dot(d, view.Right), System.Numerics.Vector3.Dot(d, view.Up));
    }

    [Fact]
    public void A_hits_number_starts_by_the_monster_on_both_sides_of_the_street()
    {
        using var street = LivingStreet.Open();
        var sides = new List<(int Room, float Across, float Up)>();
        // Measures in room 1, wins that room to bring the battle to room 2, and measures again.
        // The judgement comes after the loop, so each failure names its room.
        for (int room = 1; room <= 2; room++)
        {
            Assert.Equal(room, Room.roomIndex);
            var (across, up) = NumberFromBody();
            sides.Add((room, across, up));
            for (int i = Player.GetCurCamabtRoomMonsterNum(-1); i < Quota; i++) Player.SetCurCamabtRoomMonsterNum(-1);
            CombatMgr.Inst.ChallengeBoss();
            Room.curMonster!.BeInjuried(Room.curMonster.monsterInfo!.curHp, null);
            street.Run(1.2f);
            // Receives the result if it is up, so that it does not stay open over the next room's
            // fight.
            if (UIMgr.Inst.GetShowingUI<AtkBossPanel>() is { } panel) panel.ReceiveBtnEvent();
        }

        // The monster's body is about 4 units wide and 5 high; the number then jumps up to 2 units aside and 2.6 up.
        foreach (var (room, across, up) in sides)
            Assert.True(MathF.Abs(across) <= 1.5f && up is >= -1f and <= 2.5f, $"room {room}: {across:F2} across, {up:F2} up");
    }

    [Fact]
    public void Beating_every_boss_takes_the_room_index_from_0_to_9_and_shows_the_teleporter()
    {
        // Room 0 is the guide's own fight; from room 1 on the battles run here.
        using var street = LivingStreet.Open();
        // Eight wins take the index from 1 to 9; each pass begins by checking that the win before
        // it moved both the saved index and the battle.
        for (int room = 1; room <= 8; room++)
        {
            Assert.Equal(room, Player.GetCurCamabtRoomIndex(-1));
            Assert.Equal(room, Room.roomIndex);
            // Room index 8 is the chapter's boss room and has no shop; the rooms before it must
            // have one.
            Assert.Equal(room == 8, Room.shopRoom is null);
            for (int i = Player.GetCurCamabtRoomMonsterNum(-1); i < Quota; i++) Player.SetCurCamabtRoomMonsterNum(-1);
            CombatMgr.Inst.ChallengeBoss();
            var boss = Room.curMonster!;
            boss.BeInjuried(boss.monsterInfo!.curHp, null);
            street.Run(1.2f);
            // Results and the chapter's end panel are closed as they come, since an open panel can
            // hold back the next one.
            if (UIMgr.Inst.GetShowingUI<AtkBossPanel>() is { } panel) panel.ReceiveBtnEvent();
            if (UIMgr.Inst.CheckUIIsShow<GameCompletePanel>()) UIMgr.Inst.HideUI<GameCompletePanel>();
        }
        Assert.Equal(9, Player.GetCurCamabtRoomIndex(-1));
        Assert.NotNull(CombatMgr.Inst.overEff);
        Assert.Equal(CombatMgr.TeleporterPosition, CombatMgr.Inst.overEff!.Position);
        Assert.False(CombatMgr.Inst.monsterProgress!.SceneObject.ActiveSelf);

        // On the next load no battle starts and the teleporter stands again.
        SceneManager.LoadScene("Chapter_1");
        // Two frames let the loaded scene start up. The saved index is still 9, past the last
        // battle, so curCombatRoom stays null.
        street.Game.Step(2);
        Assert.Null(CombatMgr.Inst.curCombatRoom);
        Assert.NotNull(CombatMgr.Inst.overEff);
    }
}
