/*
 * Writes the street camera's position and controller before and after it is sent to the attacked
 * room, one second of play apart; nothing is asserted, and without COMBAT_PROBE set to 1 the test
 * returns at once and passes.
 */
using Game.Tests.Chapter;
using Vexlor;
using Xunit.Abstractions;

namespace Game.Tests.RoomCombatArea;

public sealed class ProbeTests
{
    private readonly ITestOutputHelper _out;
    public ProbeTests(ITestOutputHelper o) => _out = o;

    [Fact]
    public void Probe()
    {
        if (Environment.GetEnvironmentVariable("COMBAT_PROBE") != "1") return;
        using var street = LivingStreet.Open();
        var cam = CarmerMgr.Inst.MainCamera!;
        _out.WriteLine($"cam {cam.Transform.Position} monster {CombatMgr.Inst.curCombatRoom?.curMonster?.Transform.Position} ctrl {CameraExcursion.Inst.controller}");
        CombatMgr.Inst.MoveCameraToAttackedRoom();
        street.Run(1f);
        _out.WriteLine($"cam {cam.Transform.Position} ctrl {CameraExcursion.Inst.controller} main {CameraExcursion.Inst.MainCamera}");
    }
}
