/*
 * Checks the gains of a served customer by calling the room code directly on a generated customer,
 * with no wait for one to walk in and shop. Both tests open the same street of eight bought rooms;
 * `room` counts from 0, so `room[6]` is room 7. The first test compares a customer's figures
 * before and after `ChangeBody`, the second runs `VictoryOver` for two customers and looks at the
 * owned cards. The second also edits rows of the card table and puts them back at the end.
 */
using Engine;

namespace Game.Tests.Chapter;

/// <summary>What a served customer gains in its victory pose, and the soldier card it may win on leaving.</summary>
public sealed class ShopVictoryTests
{
    private static LivingStreet Street() => LivingStreet.Open(p =>
    {
        p.curPlayerData.curMonsterRoomIndex.Item1 = 9;
        for (int id = 1; id <= 8; id++) p.UnlockRoom(id, -1);
        LivingStreet.OnlyDesks(p, 0);
        // An interval this long keeps other customers from arriving in the moments a test runs, so
        // only the generated ones count.
        LivingStreet.SpawnEvery(p, 1000f);
    });

    [Fact]
    public void The_pose_adds_the_rooms_combat_value_figures_room_skills_and_fifth_skill()
    {
        using var street = Street();
        var room = ShopRoomMgr.Inst.room[6];
        var save = room.shopRoomSave!;
        // The fraction shows the cut: 100 + 41.7 gives 141, where rounding would give 142.
        save.curCombatNum = 41.7f;
        // Slots count from 0: skill 1 at level 1, skill 3 at level 2 and skill 5 at level 1, with
        // 0 for the two not learned.
        save.skillLv = new[] { 1, 0, 2, 0, 1 };
        var ai = AIGenerator.Inst.GeneratorAI()!;
        ai.SetRoomIndex(6);
        ai.curCombatNum = 100;
        var fighter = ai.ai_Battle!;
        var figures = fighter.battleInfo;
        // Copied as numbers before the call, because `figures` is read again afterwards through
        // the same reference.
        int hit0 = figures.hit, hp0 = figures.curHp;

        ShopRoomMgr.Inst.ChangeBody(ai);

        // The room's hero is not owned: the factor is 1 and the gain is cut to a whole number.
        Assert.Null(LivingStreet.Player.GetHeroicRoleSave(room.roomBase_proper!.HeroicRole));
        Assert.Equal(141, ai.curCombatNum);
        var shares = room.roomStage_proper!.CombatToAtt;
        var expected = new BattleInfo { hit = hit0, curHp = hp0 };
        // The expected figures start from the same hit and health and go through `SetSoldierInfo`
        // once with factor 1, so this proves what `ChangeBody` passes on, not the formula itself.
        AIGenerator.Inst.SetSoldierInfo(expected, save, shares, 1f);
        Assert.Equal(expected.hit, figures.hit);
        Assert.Equal(expected.curHp, figures.curHp);
        Assert.True(figures.hit > hit0 || figures.curHp > hp0, "the room's stage adds figures");

        // Room skills 1 (level 1) and 3 (level 2); the fifth skill of room 7 goes into the fourth slot.
        var buff = ((AiBase_Warrior)ai).m_RoomSkillBuff;
        var one = skill1t4lv1_DataGetter.GetDataBySameID(7, 0, -1)!;
        var three = skill1t4lv2_DataGetter.GetDataBySameID(7, 2, -1)!;
        float Of(WarrInfo w, int type) => type switch
        {
            1 => w.criticalChance, 2 => w.DamageReduction, 3 => w.dodgeProbty, 4 => w.BlockingProbty, 5 => w.atkSpeed, _ => w.atkRote,
        };
        // Two skills of one type add up in a single field; with different types, the field of
        // skill 1 must hold its own share alone.
        float sum = (one.skillTypeId == three.skillTypeId ? one.probty + three.probty : one.probty);
        Assert.Equal(sum, Of(buff, one.skillTypeId));
        Assert.Same(skill5_DataGetter.GetDataBySameID(room.roomBase_proper.skill2ID, 0, -1), fighter.skill4_proper);
        Assert.Null(fighter.skill1_proper);
    }

    [Fact]
    public void Only_a_customer_never_turned_away_may_win_a_card_and_a_sure_card_is_always_won()
    {
        using var street = Street();
        var room = ShopRoomMgr.Inst.room[0];
        var cards = SoldierCard_DataGetter.GetArray().Where(c => c.unlockSoldierRoomId == 1).ToList();
        Assert.NotEmpty(cards);
        var saved = cards.Select(c => (c.unlockProb, c.unlockRoomId)).ToList();
        try
        {
            // One sure card; the others never come up.
            for (int i = 0; i < cards.Count; i++)
            {
                // Chances of 100 and 0 take luck out of the draw, so the winning card is known
                // beforehand.
                cards[i].unlockProb = i == 0 ? 100 : 0;
                cards[i].unlockRoomId = Array.Empty<int>();
            }
            var owned = LivingStreet.Player.GetAllSodilerSave();
            // Without this a card already owned would pass for one just won.
            owned.Remove(cards[0].ID);

            var turnedAway = AIGenerator.Inst.GeneratorAI()!;
            turnedAway.SetRoomIndex(0);
            room.shopRoomPath!.StudyingList.Add(turnedAway);
            // The one step the served customer below does not go through, so it alone accounts for
            // the different result.
            turnedAway.NotHaveAllWrap();
            room.VictoryOver(turnedAway);
            street.Run(0.5f);
            Assert.False(owned.ContainsKey(cards[0].ID));

            var served = AIGenerator.Inst.GeneratorAI()!;
            served.SetRoomIndex(0);
            room.shopRoomPath!.StudyingList.Add(served);
            room.VictoryOver(served);
            street.Run(0.5f);
            Assert.True(owned.ContainsKey(cards[0].ID));
            Assert.Equal(cards[0].ID, served.m_RoleID);
        }
        finally
        {
            // Runs even when an assertion fails, so that the changed chances do not reach later
            // tests that read the same rows.
            for (int i = 0; i < cards.Count; i++) (cards[i].unlockProb, cards[i].unlockRoomId) = saved[i];
        }
    }
}
