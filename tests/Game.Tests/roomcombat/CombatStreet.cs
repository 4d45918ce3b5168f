using Engine;
using Game.Tests.Chapter;
using Vexlor;

namespace Game.Tests.RoomCombatArea;

/// <summary>
/// A chapter street with its room battle at combat room 1 (where the guide leaves it) and no customers but the
/// test's own; shared by the cases of a class. Helpers make warriors stand at the fight and read the numbers shown.
/// </summary>
public sealed class CombatStreet : IDisposable
{
    public CombatStreet()
    {
        Street = LivingStreet.Open(p =>
        {
            LivingStreet.OnlyDesks(p, 0, 3);
            LivingStreet.SpawnEvery(p, 1000f);
        });
        Street.Game.Step();
        Clear();
    }

    internal LivingStreet Street { get; }

    public static RoomCombat Room => CombatMgr.Inst.curCombatRoom!;

    public static Ai_Monster Monster => Room.curMonster!;

    /// <summary>Every customer gone and every position free.</summary>
    public static void Clear()
    {
        foreach (var ai in AIGenerator.Inst.allAi.ToList()) AIGenerator.Inst.DestroyAi(ai);
        Room.monsterPosPath!.InitMobe();
        Room.allWarrior_MeleeClass.Clear();
        Room.allWarrior_RangedClass.Clear();
        TechSkillEff.skillEffList.Clear();
        CombatMgr.Inst.beginAtkBoss = false;
        Room.beginAtkBoss = false;
        // A fresh mob, alive and in no attack.
        Room.CreateMonster(MonsterType.M_Mobs, Room.MonsterRoomProper[0].monsterId);
        HideNumbers();
    }

    /// <summary>A warrior holding the next free position of its kind, fighting, with plain figures.</summary>
    public static AiBase_Warrior Fighter(bool melee, int hp = 1000, int hit = 100)
    {
        var ai = melee ? AIGenerator.Inst.CreateAiModel()! : AIGenerator.Inst.CreateSagittary()!;
        Assert.True(Room.CheckCombat(ai));
        ai.Transform.Position = ai.combatPos!.Position;
        var b = ai.ai_Battle!;
        b.battleInfo = new BattleInfo { hit = hit, curHp = hp, maxHp = hp, defDrop_parry = 0 };
        b.beginBattle = true;
        // Mid-attack, so the fighter's own clock starts nothing while a test looks at it.
        b.beginAtk = true;
        return ai;
    }

    public static IEnumerable<DamageText> Numbers() =>
        PoolMgr.Inst.poolItemDic.TryGetValue(DamageText.PoolName, out var pool)
            ? pool.spwanedList.Where(t => EngineObject.Exists(t) && t.SceneObject.ActiveSelf).Select(t => t.SceneObject.GetComponent<DamageText>()!)
            : Enumerable.Empty<DamageText>();

    public static void HideNumbers()
    {
        foreach (var n in Numbers().ToList()) PoolMgr.Inst.Despawn(n.Transform);
    }

    public void Dispose()
    {
        TechSkillEff.skillEffList.Clear();
        Street.Dispose();
    }
}
