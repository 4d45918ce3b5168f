/// <summary>What a shop room gives the warrior it serves: the gear of its good, and its fighting figures and skills.</summary>
public static class WarriorOutfit
{
    /// <summary>The gear the room's good changes, at the room's weapon level.</summary>
    public static void Dress(AiBase_Warrior ai, int roomIndex, int weaponLevel)
    {
        int level = Math.Max(0, weaponLevel - 1);
        switch (roomIndex)
        {
            case 0:
            case 7: ai.SetBodyItem(bodyItem.sword, level); break;
            case 1:
                ai.SetBodyItem(bodyItem.shield, level);
                ai.SetBodyItem(bodyItem.sword, 0);
                break;
            case 2:
            case 3: ai.SetBodyItem(bodyItem.barde, level); break;
            case 4:
            case 5: ai.SetBodyItem(bodyItem.armet, level); break;
            case 6: ai.SetBodyItem(bodyItem.shield, level); break;
            default: Engine.Log.Error("待处理"); break;
        }
    }

    /// <summary>
    /// The room's attribute gains (raised by its hero) into the warrior's figures, its passive skills into the
    /// warrior's bonuses, and its fifth skill to the fighter.
    /// </summary>
    public static void Strengthen(AiBase_Move ai, ShopRoomSave save, ShopRoomStage_PropertyBase? stage, ShopRoomBasic_PropertyBase? basic)
    {
        if (ai.ai_Battle is not { } fighter) return;
        float coe = TechManage.RoomCombatFactor(save.id);
        if (stage?.CombatToAtt is { } shares) AIGenerator.Inst.SetSoldierInfo(fighter.battleInfo, save, shares, coe);
        var levels = save.skillLv;
        if (levels is null) return;
        if (ai is AiBase_Warrior w)
            for (int i = 0; i < 4 && i < levels.Length; i++)
                if (levels[i] >= 1) CheckRoomSkill(i, save.id, levels[i], w.m_RoomSkillBuff);
        if (levels.Length < 5 || levels[4] < 1 || basic is null) return;
        if (skill5_DataGetter.GetDataBySameID(basic.skill2ID, levels[4] - 1, -1) is not { } row) return;
        switch (save.id)
        {
            case 1 or 2: fighter.SetSkill1Proper(row); break;
            case 3 or 4: fighter.SetSkill2Proper(row); break;
            case 5 or 6: fighter.SetSkill3Proper(row); break;
            case 7 or 8: fighter.SetSkill4Proper(row); break;
        }
    }

    /// <summary>One passive skill of the room at level 1 or 2 into the warrior's bonuses.</summary>
    public static void CheckRoomSkill(int skillIndex, int roomId, int lv, WarrInfo buff)
    {
        if (skillIndex > 3) return;
        (int kind, int p, float c) = lv switch
        {
            1 when skill1t4lv1_DataGetter.GetDataBySameID(roomId, skillIndex, -1) is { } r => (r.skillTypeId, r.probty, r.coeff),
            2 when skill1t4lv2_DataGetter.GetDataBySameID(roomId, skillIndex, -1) is { } r => (r.skillTypeId, r.probty, r.coeff),
            _ => (0, 0, 0f),
        };
        switch (kind)
        {
            case 1: buff.criticalChance += p; break;
            case 2:
                buff.DamageReduction += p;
                buff.DamageReductionCoeff += c;
                break;
            case 3: buff.dodgeProbty += p; break;
            case 4:
                buff.BlockingProbty += p;
                buff.BlockingCoe += c;
                break;
            case 5: buff.atkSpeed += p; break;
            case 6: buff.atkRote += p; break;
        }
    }
}
