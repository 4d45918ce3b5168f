using Game.Tests.Chapter;
using Game.Tests.PlayerState;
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
        using var f = new PlayerFixture();
        var economy = new GreedyStreet(f.Mgr);
        int last = 0;
        for (int minute = 1; minute <= 130; minute++)
        {
            economy.Run(minute);
            int open = f.Mgr.curPlayerData.shopRoomSave.Count;
            if (open == last && minute % 10 != 0) continue;
            last = open;
            float mh = 0, mhit = 0, ah = 0, ahit = 0;
            foreach (var r in f.Mgr.curPlayerData.shopRoomSave.Values)
            {
                bool melee = r.id % 2 == 1;
                if (melee) { mh += r.combatAddinfo[0]; mhit += r.combatAddinfo[1]; }
                else { ah += r.combatAddinfo[0]; ahit += r.combatAddinfo[1]; }
            }
            _out.WriteLine($"min {minute} open {open} melee hp {mh:F0} hit {mhit:F0} archer hp {ah:F0} hit {ahit:F0} info1 {string.Join(",", f.Mgr.curPlayerData.shopRoomSave[1].combatAddinfo.Select(x => x.ToString("F1")))} flow {f.Mgr.GetGenerateAiTime(-1)}");
        }
    }
}
