using Engine;
using Vexlor;

namespace Game.Tests.Tutorial;

/// <summary>Each feature's guide, followed by the scripted player on a street where its feature stands open.</summary>
public sealed class FeatureGuideTests
{
    private static void Heroes(PlayerDataMgr p, int count)
    {
        foreach (var row in HeroicRole_DataGetter.GetArray().Take(count)) p.AddHeroicRoleSave(row.ID, 1);
    }

    public static TheoryData<GuideStep, int> Guides => new()
    {
        { GuideStep.unlockTower, 9 },
        { GuideStep.unlockArena, 12 },
        { GuideStep.EquipWeapon, 10 },
        { GuideStep.weaponMerge, 11 },
        { GuideStep.ChallengeBoss, 12 },
        { GuideStep.unlockRole, 8 },
        { GuideStep.unlockTechnical, 6 },
        { GuideStep.BuildShopRoom, 6 },
    };

    // The rooms that open the features, and what each guide presses through.
    private static void Open(PlayerDataMgr player, GuideStep step)
    {
        var c = Const_DataGetter.Data!;
        if (step == GuideStep.BuildShopRoom)
        {
            player.SetGold(1_000_000, false, -1);
            // The second room's monsters are beaten: the room waits to be bought.
            player.FindChapter(-1)!.curMonsterRoomIndex = (2, 0, 1, 1);
            return;
        }
        foreach (int room in new[] { c.TechnologyOpens, c.HeroUnlockRoomCount, c.TowerUnlockRoomCount, c.ArenaUnlockRoomCount })
            player.UnlockRoom(room, -1);
        switch (step)
        {
            case GuideStep.unlockTechnical:
                GlobalMethod.Inst.OnShopUnlock(c.TechnologyOpens);
                break;
            case GuideStep.unlockTower:
                Heroes(player, 1);
                player.data.towerRankData.towerRankSystemOpen = true;
                player.data.towerRankData.challengeCount = 3;
                break;
            case GuideStep.unlockArena:
                Heroes(player, c.ArenaUnlockRoleCount);
                GlobalMethod.Inst.OnArenaRankSystemActive();
                player.data.arenaRankData.ChallengeCount = 3;
                break;
            case GuideStep.EquipWeapon:
                Heroes(player, 1);
                player.AddWeapon(Weapon_DataGetter.GetArray().First(w => w.IdentityType == 1).ID, 1, 1);
                break;
            case GuideStep.ChallengeBoss:
                // The room under attack has met its quota: the boss marker shows.
                var chapter = player.FindChapter(-1)!;
                chapter.curMonsterRoomIndex = chapter.curMonsterRoomIndex with { Item2 = 999 };
                break;
            case GuideStep.weaponMerge:
                // The first hero wears a weapon and holds two more of it to merge in.
                Heroes(player, 1);
                player.GetGuideRateDic()[(int)GuideStep.EquipWeapon] = true;
                int blade = Weapon_DataGetter.GetArray().First(w => w.IdentityType == 1).ID;
                for (int i = 0; i < 3; i++) player.AddWeapon(blade, 1, 1);
                WeaponRules.Equip(player.GetHeroicRoleSave(1)!, player.GetAllWeaponSave().Values.First());
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Guides))]
    public void A_feature_s_guide_finds_every_target_and_ends_with_its_mark(GuideStep step, int mark)
    {
        using var run = GuidePlayer.Open(p => Open(p, step), tutorial: false);
        var player = GuidePlayer.Player;
        // A street that opens with the arena active counts its guide as done; the unlock asks for it before that.
        player.GetGuideRateDic()[(int)step] = false;
        // No reward claim of the arena's first day in the way.
        player.data.arenaRankData.CanGetDailyReward = player.data.arenaRankData.CanGetSeasonReward = false;
        // The review prompt that a room's opening may ask for is answered.
        UIMgr.Inst.HideUI<InAppviewPanel>();
        run.Marks.Clear();
        GuideMgr.Inst.CheckTriggerGuide(step, null);
        Assert.True(run.Follow(() => !GuideMgr.Inst.isBeginTrgGuide && GuideMgr.Inst.QueueCount == 0, 60f), $"{step} at sub-step {GuideBegin.Inst.GuideCount}, open: {string.Join(", ", UIMgr.Inst.dicShowingUI.Keys)}");

        Assert.True(player.CheckGuideRate(step));
        Assert.Equal($"guide_1_{mark}", run.Marks.Last());
        Assert.False(run.Game.Errors.Any(e => e.Contains("found nothing", StringComparison.Ordinal) || e.Contains("有误", StringComparison.Ordinal)),
            string.Join("\n", run.Game.Errors) + "\nopen: " + string.Join(", ", UIMgr.Inst.dicShowingUI.Keys) + $" tickets {player.data.arenaRankData.ChallengeCount}");
        Assert.True(GuideCamera.TouchOn);
    }

    [Fact]
    public void The_boss_guide_s_finger_starts_the_challenge_as_the_boss_button_does()
    {
        using var run = GuidePlayer.Open(p => Open(p, GuideStep.ChallengeBoss), tutorial: false);
        var player = GuidePlayer.Player;
        player.GetGuideRateDic()[(int)GuideStep.ChallengeBoss] = false;
        UIMgr.Inst.HideUI<InAppviewPanel>();
        var bar = CombatMgr.Inst.monsterProgress!;
        var sound = AudioMgr.Inst.defaultEffectAudioSource!;
        GuideMgr.Inst.CheckTriggerGuide(GuideStep.ChallengeBoss, null);
        Assert.True(run.Follow(() => GuideBegin.Inst.GuideCount >= 2 && GuidePlayer.ClickPoint() is not null, 20f), "the finger on the boss marker");
        Assert.True(bar.CanAtkBossUI!.ActiveInHierarchy);
        sound.Clip = null;
        Assert.True(run.Follow(() => CombatMgr.Inst.beginAtkBoss, 2f));

        Assert.Equal(AudioMgr.Inst.HuxMusic_proper[(int)MusicEffType.M_beginBattle_roomBoss].soundName, sound.Clip?.Name);
        Assert.Equal(MonsterType.M_Boss, CombatMgr.Inst.curCombatRoom!.curMonster!.m_monsterType);
        // The bar and its boss button give way to the boss's own health bar for the whole fight.
        run.Wait(5f);
        Assert.True(CombatMgr.Inst.beginAtkBoss);
        Assert.False(bar.SceneObject.ActiveSelf);
        Assert.False(bar.CanAtkBossUI.ActiveInHierarchy);
        Assert.False(GuideMgr.Inst.isBeginTrgGuide);
    }

    [Fact]
    public void The_second_room_s_guide_ends_at_once_when_the_room_was_bought_before_it_could_start()
    {
        using var run = GuidePlayer.Open(p =>
        {
            Open(p, GuideStep.BuildShopRoom);
            p.UnlockRoom(2, -1);
        }, tutorial: false);
        var player = GuidePlayer.Player;
        player.GetGuideRateDic()[(int)GuideStep.BuildShopRoom] = false;
        UIMgr.Inst.HideUI<InAppviewPanel>();
        GuideMgr.Inst.CheckTriggerGuide(GuideStep.BuildShopRoom, null);
        run.Game.RunFor(1f);

        Assert.True(player.CheckGuideRate(GuideStep.BuildShopRoom));
        Assert.False(GuideMgr.Inst.isBeginTrgGuide);
        Assert.Equal(0, GuideMgr.Inst.QueueCount);
        Assert.False(UIMgr.Inst.CheckUIIsShow<NovicGuidePanel>());
        Assert.True(GuideCamera.TouchOn);
        Assert.DoesNotContain(run.Game.Errors, e => e.Contains("found nothing", StringComparison.Ordinal));
    }
}
