using Engine;
using Game.Tests.Chapter;
using Xunit.Abstractions;

namespace Game.Tests.RoomCombatArea;

public sealed class ProbeTests
{
    private readonly ITestOutputHelper _out;
    public ProbeTests(ITestOutputHelper o) => _out = o;

    [Fact]
    public void Probe()
    {
        using var street = LivingStreet.Open();
        var p = LivingStreet.Player;
        var c = CombatMgr.Inst;
        _out.WriteLine($"idx {p.GetCurCamabtRoomIndex(-1)} room {c.curCombatRoom?.roomIndex} monster {c.curCombatRoom?.curMonster?.model_trans?.Name} at {c.curCombatRoom?.curMonster?.Transform.Position}");
        for (int t = 0; t < 12; t++)
        {
            street.Run(20f);
            var r = c.curCombatRoom;
            _out.WriteLine($"t={20 * (t + 1)} idx {p.GetCurCamabtRoomIndex(-1)} kills {p.GetCurCamabtRoomMonsterNum(-1)} melee {r?.allWarrior_MeleeClass.Count} far {r?.allWarrior_RangedClass.Count} hp {r?.curMonster?.monsterInfo?.curHp} ai {AIGenerator.Inst.allAi.Count}");
        }
        foreach (var ai in AIGenerator.Inst.allAi.Where(a => a.ai_Battle!.beginBattle))
            _out.WriteLine($"w hit {ai.ai_Battle!.battleInfo.hit} hp {ai.ai_Battle.battleInfo.curHp}/{ai.ai_Battle.battleInfo.maxHp} def {ai.ai_Battle.battleInfo.defensive} cn {ai.curCombatNum} atkcd {ai.ai_Battle.atkCD} anim {ai.ai_Battle.animat?.CurrentState}");
        var mm = c.curCombatRoom!.curMonster!;
        _out.WriteLine($"m atk {mm.monsterInfo!.atk} cd {mm.monsterInfo.NormalAtkCD} cnt {mm.monsterInfo.atkCount_cd} beginAtk {mm.beginAtk} anim {mm.curAnimat?.CurrentState} target {mm.curTager?.Name}");
        var info = LivingStreet.Player.GetShopRoom_key(1, -1)!;
        _out.WriteLine("room1 " + string.Join(",", info.combatAddinfo) + " cc " + info.curCombatNum);
        foreach (var e in street.Game.Errors.Distinct().Take(20)) _out.WriteLine("ERR " + e);
    }
}
