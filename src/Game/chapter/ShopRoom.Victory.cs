using Engine;
using Vexlor;

/// <summary>The victory pose of a served customer: its gains in combat value, figures and room skills, and the card draw.</summary>
public sealed partial class ShopRoom
{
    public const int RoomSkillCount = 4;

    /// <summary>Scratch list of the soldier-card draw, reused at every draw.</summary>
    public List<SoldierCard_PropertyBase>? HeroicRole_RandList;

    public void ChangeBody(AiBase_Move ai)
    {
        int old = ai.curCombatNum;
        float coe = TechManage.RoomHeroCombatCoe(id);
        ai.curCombatNum += (int)((shopRoomSave?.curCombatNum ?? 0f) * coe);
        if (shopRoomSave is { } save && ai.ai_Battle is { } fighter && roomStage_proper?.CombatToAtt is { } shares)
            AIGenerator.Inst.SetSoldierInfo(fighter.battleInfo, save, shares, coe);
        var levels = shopRoomSave?.skillLv;
        for (int i = 0; levels is not null && i < levels.Length - 1 && i < RoomSkillCount; i++)
            if (levels[i] >= 1) CheckRoomSkill(0, i, id, levels[i], ai);
        ai.aiBase_Col?.SetAtkText(old, ai.curCombatNum);
        if (levels is { Length: > RoomSkillCount } && levels[RoomSkillCount] >= 1) GiveHeroRoomSkill(ai, levels[RoomSkillCount]);
    }

    /// <summary>The room's fifth skill: the fighter takes its row in the slot of the room's pair (rooms 1-2, 3-4, 5-6, 7-8).</summary>
    private void GiveHeroRoomSkill(AiBase_Move ai, int level)
    {
        if (ai.ai_Battle is not { } fighter || roomBase_proper is null) return;
        if (skill5_DataGetter.GetDataBySameID(roomBase_proper.skill2ID, level - 1, -1) is not { } row) return;
        switch ((id + 1) / 2)
        {
            case 1: fighter.SetSkill1Proper(row); break;
            case 2: fighter.SetSkill2Proper(row); break;
            case 3: fighter.SetSkill3Proper(row); break;
            case 4: fighter.SetSkill4Proper(row); break;
        }
    }

    /// <summary>One room skill at level <paramref name="lv"/> (1 or 2) on a warrior; <paramref name="skillId"/> is not used.</summary>
    public void CheckRoomSkill(int skillId, int skillIndex, int roomId, int lv, AiBase_Move ai)
    {
        if (skillIndex > RoomSkillCount - 1 || ai is not AiBase_Warrior warrior) return;
        int type, p;
        float c;
        if (lv == 1 && skill1t4lv1_DataGetter.GetDataBySameID(roomId, skillIndex, -1) is { } row1) (type, p, c) = (row1.skillTypeId, row1.probty, row1.coeff);
        else if (lv == 2 && skill1t4lv2_DataGetter.GetDataBySameID(roomId, skillIndex, -1) is { } row2) (type, p, c) = (row2.skillTypeId, row2.probty, row2.coeff);
        else return;
        var buff = warrior.m_RoomSkillBuff;
        switch (type)
        {
            case 1: buff.criticalChance += p; break;
            case 2: buff.DamageReduction += p; buff.DamageReductionCoeff += c; break;
            case 3: buff.dodgeProbty += p; break;
            case 4: buff.BlockingProbty += p; buff.BlockingCoe += c; break;
            case 5: buff.atkSpeed += p; break;
            case 6: buff.atkRote += p; break;
        }
    }

    /// <summary>
    /// A customer never turned away may win a soldier card of this room: each card whose required rooms (those
    /// bought) stand at their levels is a candidate by its chance, and one candidate is drawn by the chances' weights.
    /// </summary>
    public void DrawSoldierCard(AiBase_Move ai)
    {
        var candidates = HeroicRole_RandList ??= new List<SoldierCard_PropertyBase>();
        candidates.Clear();
        var player = PlayerDataMgr.Inst;
        foreach (var card in SoldierCard_DataGetter.GetArray())
        {
            if (card.unlockSoldierRoomId != id || Blocked(card, player)) continue;
            if (GameRandom.Range(0, 100) < card.unlockProb) candidates.Add(card);
        }
        if (candidates.Count == 0) return;
        int total = 0;
        foreach (var card in candidates) total += card.unlockProb;
        int r = GameRandom.Range(0, total), sum = 0;
        foreach (var card in candidates)
        {
            sum += card.unlockProb;
            if (sum <= r) continue;
            ai.m_RoleID = card.ID;
            player.AddSodilerSave(card.ID);
            return;
        }
    }

    private static bool Blocked(SoldierCard_PropertyBase card, PlayerDataMgr player)
    {
        var rooms = card.unlockRoomId;
        var levels = card.unlockRoomLv;
        if (rooms is null) return false;
        for (int k = 0; k < rooms.Length; k++)
            if (player.GetShopRoom_key(rooms[k], -1) is { } save && levels is not null && k < levels.Length && save.roomLevel < levels[k]) return true;
        return false;
    }
}
