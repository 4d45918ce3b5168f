using Engine;
using Vexlor;

/// <summary>The tutorial's scripted warriors: made ready to fight, walked past the desks to the first room's fight.</summary>
public sealed partial class AIGenerator
{
    public const int GuideAiCount = 6;
    public const int GuideHit = 35;
    public const int GuideToughHp = 200;
    public const int GuideCombatNum = 100;
    /// <summary>The tutorial's warriors appear on the road to the desks at this point.</summary>
    public const int GuideRoadPoint = 3;

    private static readonly Action<AiBase_Move> s_guideToFight = GuideToFight;
    private static readonly Action<AiBase_Move> s_guideJoin = GuideJoin;

    /// <summary>
    /// Tutorial warrior <paramref name="index"/> (0 to 2 melee, 3 to 5 archers), geared at level 0 with the first
    /// room's figures, on its way to the fight at the first room.
    /// </summary>
    public AiBase_Warrior? Guide_CreateAi(int index)
    {
        var ai = Create(index < 3 ? MeleeModel : ArcherModel, index < 3);
        if (ai is null) return null;
        allAi.Remove(ai);
        (ai_Guide ??= new List<AiBase_Warrior>()).Add(ai);
        foreach (var item in new[] { bodyItem.sword, bodyItem.shield, bodyItem.barde, bodyItem.armet }) ai.SetBodyItem(item, 0);
        ai.curCombatNum = GuideCombatNum;
        if (ai.ai_Battle is { } fighter)
        {
            var info = fighter.battleInfo;
            if (PlayerDataMgr.Inst.GetAllShopRoomData(-1)?.GetValueOrDefault(1) is { } room
                && ShopRoomStage_DataGetter.GetDataBySameID(1, 0, -1)?.CombatToAtt is { } shares)
                SetSoldierInfo(info, room, shares, 1f);
            info.hit = GuideHit;
            if (index is 0 or 3 or 5)
            {
                info.curHp = GuideToughHp;
                info.maxHp = GuideToughHp;
            }
        }
        var road = RoadPathMgr.Inst.in_TOCheckCash_Path;
        if (road.Length > GuideRoadPoint)
        {
            ai.Transform.Position = road[GuideRoadPoint - 1];
            ai.SetAiTarget(road, s_guideToFight);
            ai.SetCurMovePosIndex(GuideRoadPoint);
        }
        else GuideToFight(ai);
        return ai;
    }

    // Past the desks to the front of the first room, as every warrior goes to a room's fight.
    private static void GuideToFight(AiBase_Move ai)
    {
        ai.SetRoomIndex(-1);
        var line = ShopRoomMgr.HasInstance && ShopRoomMgr.Inst.Transform.ChildCount > 0
            ? ShopRoomMgr.Inst.Transform.GetChild(0).Find("queueLine")
            : null;
        if (line?.Find("LineCheck") is { } front && line.Find("LineCheck3") is { } fight)
            ai.SetAiTarget(new[] { front.Position, fight.Position }, s_guideJoin);
        else GuideJoin(ai);
    }

    private static void GuideJoin(AiBase_Move ai)
    {
        var combat = CombatMgr.Inst;
        if (combat.CheckCombat(ai)) combat.ToCombat(ai);
        else Log.Error("The tutorial's warrior found no place at the first fight.");
    }

    /// <summary>Every tutorial warrior leaves, each in a puff.</summary>
    public void Guide_DestroyAi()
    {
        while (ai_Guide is { Count: > 0 } guides)
        {
            var ai = guides[0];
            if (EngineObject.Exists(ai)) PoolMgr.Inst.Spawn(TouchAdMgr.EffectName, null, ai.Transform.Position);
            if (EngineObject.Exists(ai) && ai.SceneObject.ActiveSelf) DestroyAi(ai);
            else guides.RemoveAt(0);
        }
    }
}
