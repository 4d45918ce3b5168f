/*
 * Plays the claw machine scene on a headless host and checks steering, grip, coins and prizes. A
 * test gets a freshly built machine from the shared helper, presses keys, calls the UI methods or
 * moves objects directly, then advances the simulation, since the results come from stepped
 * frames. A paid drop takes canMove to false and gives it back when the claw is up again, so the
 * tests wait on that flag before reading the outcome. A machine starts with 10 coins, and the
 * expected coin counts build on that.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.roomcombat;

public class ClawMachineTests
{
    /// <summary>
    /// The random generator is seeded before the scene is built, so a run repeats for the same
    /// seed. One step is taken before the machine is handed over, so tests start from a scene that
    /// has already run a frame.
    /// </summary>
    private static (HeadlessHost host, Manager_ClawMovement machine) Machine(bool returnHome = false, int seed = 7)
    {
        var host = new HeadlessHost(0.02f);
        GameRandom.Seed(seed);
        var machine = ClawMachineScene.Build();
        machine.shouldReturnHomeAutomatically = returnHome;
        host.Step();
        return (host, machine);
    }

    // The grip draws r from 1 to 9 and holds firm when failRate < r: a rate of 0 is always firm, 9 always weak. Each
    // run has its own seed, so the runs see different draws.
    [Theory]
    [InlineData(0, false)]
    [InlineData(9, true)]
    [InlineData(20, true)]
    public void Fail_rate_decides_between_firm_and_weak_grip(int failRate, bool weak)
    {
        // The seeds run from 7 to 36. A bound wrong by one in the grip's comparison would fail on
        // only some draws, so a single run could pass by luck.
        for (int run = 0; run < 30; run++)
        {
            var (host, machine) = Machine(seed: 7 + run);
            machine.failRate = failRate;
            machine.UI_DropClawButton();
            Assert.Equal(9, machine.playerCoins);
            Assert.False(machine.canMove);
            Assert.True(host.RunUntil(() => machine.lastClawBackward, 1000));
            // The claw closes at the bottom of its descent: it may overshoot LimitY downwards by
            // up to 0.05, but must not stop above it.
            Assert.InRange(machine.clawHolder!.Transform.Position.Y, machine.LimitY - 0.05f, machine.LimitY);
            Assert.Equal(weak ? Manager_ClawMovement.WeakClip : Manager_ClawMovement.OpenClip, machine.lastClawClip);
            Assert.True(host.RunUntil(() => machine.canMove, 2000));
            Assert.Equal(machine.clawHomePosition.Y, machine.clawHolder!.Transform.Position.Y, 3);
            if (weak) Assert.Equal(Manager_ClawMovement.CloseFromWeakClip, machine.lastClawClip);
        }
    }

    [Fact]
    public void Arrow_keys_steer_inside_the_walls_and_space_drops()
    {
        var (host, machine) = Machine();
        var claw = machine.clawHolder!.Transform;
        var rail = machine.overHeadMotorRailSystem!.Transform.Position;
        host.World.Input.SetKey(KeyCode.LeftArrow, true);
        host.RunFor(3f);
        host.World.Input.SetKey(KeyCode.LeftArrow, false);
        Assert.InRange(claw.Position.X, machine.boundaryX_Left - 0.03f, machine.boundaryX_Left);
        // Sideways steering moves the claw but leaves the rail alone; the rail follows only the
        // steering in depth, checked next.
        Assert.Equal(rail, machine.overHeadMotorRailSystem.Transform.Position);
        host.World.Input.SetKey(KeyCode.UpArrow, true);
        host.RunFor(0.2f);
        host.World.Input.SetKey(KeyCode.UpArrow, false);
        Assert.True(machine.overHeadMotorRailSystem.Transform.Position.Z > rail.Z);

        host.World.Input.SetKey(KeyCode.Space, true);
        host.Step();
        host.World.Input.SetKey(KeyCode.Space, false);
        host.Step();
        // One press of space costs one coin, 10 - 1 = 9, even though the simulation is stepped
        // again after the release.
        Assert.Equal(9, machine.playerCoins);
        Assert.False(machine.canMove);
    }

    // The claw keeps its head's half size (0.3 across, 0.13 deep) from the wall markers at x -1.5 and 1.5, z 1.1 and
    // -1.1 of the machine (which stands at x 500): it stops within one step (1 unit/s x 0.02 s) past the limit.
    [Theory]
    [InlineData(KeyCode.LeftArrow, true, -1.2f)]  // -1.5 + 0.3
    [InlineData(KeyCode.RightArrow, true, 1.2f)]  // 1.5 - 0.3
    [InlineData(KeyCode.UpArrow, false, 0.97f)]   // 1.1 - 0.13
    [InlineData(KeyCode.DownArrow, false, -0.97f)] // -1.1 + 0.13
    public void Steering_stops_the_claw_s_head_half_size_inside_each_wall(KeyCode key, bool alongX, float limit)
    {
        var (host, machine) = Machine();
        var claw = machine.clawHolder!.Transform;
        host.World.Input.SetKey(key, true);
        // The limits lie 2.4 apart across and 1.94 in depth, so 3 s at 1 unit/s reaches the wall
        // from any start between them.
        host.RunFor(3f);
        host.World.Input.SetKey(key, false);

        float at = alongX ? claw.Position.X - 500f : claw.Position.Z;
        // Multiplying by the limit's sign makes the overshoot positive at either wall: stopping at
        // -1.21 for a limit of -1.2 gives -0.01 x -1 = 0.01. The range below allows one step of
        // 0.02, with 0.003 for rounding at both ends.
        float past = (at - limit) * MathF.Sign(limit);
        Assert.InRange(past, -0.003f, 0.023f);
    }

    [Fact]
    public void Without_coins_a_drop_does_nothing_until_more_are_bought()
    {
        var (host, machine) = Machine();
        machine.playerCoins = 0;
        machine.UI_DropClawButton();
        host.StepFrames(10);
        Assert.True(machine.canMove);
        Assert.Equal(machine.clawHomePosition, machine.clawHolder!.Transform.Position);

        machine.UI_OutOfCoinsPopup_PurchaseMore();
        machine.UI_DropClawButton();
        // The purchase brings the empty purse to 10 and the drop takes one.
        Assert.Equal(9, machine.playerCoins);
        Assert.False(machine.canMove);
    }

    [Fact]
    public void Over_the_chute_a_drop_releases_for_free_and_a_second_release_waits_for_the_first()
    {
        var (host, machine) = Machine();
        machine.clawHolder!.Transform.Position += new Vector3(-1.05f, 0f, -0.7f);
        // The detector needs a step to notice the moved claw. A drop called before that would be
        // an ordinary paid one.
        host.Step();
        Assert.True(machine.prizeCatcherDetector!.isClawAbovePrizeCatcher);

        machine.UI_DropClawButton();
        Assert.Equal(10, machine.playerCoins);
        Assert.True(machine.isDroppingBall);
        Assert.Equal((Manager_ClawMovement.OpenClip, false), (machine.lastClawClip, machine.lastClawBackward));
        host.RunFor(0.3f);
        // This second release comes 0.3 s into the first. If it restarted the 0.55 s, the claw
        // would stay open until 0.85 s and the check at 0.6 s would fail.
        machine.UI_OpenClawButton();
        // The claw stays open 0.55 s: still open at 0.5 s, closed by 0.6 s.
        host.RunFor(0.2f);
        Assert.True(machine.isDroppingBall);
        host.RunFor(0.1f);
        Assert.False(machine.isDroppingBall);
        Assert.True(machine.lastClawBackward);
        // This runs on to 1 s. A second release queued behind the first would have the claw open
        // again by now, so the call is ignored rather than postponed.
        host.RunFor(0.4f);
        Assert.True(machine.lastClawBackward);
    }

    [Fact]
    public void An_inner_wall_ends_the_drop_without_a_grab_and_steering_comes_back()
    {
        var (host, machine) = Machine();
        // Just beside the chute, over the wall that closes it off.
        machine.clawHolder!.Transform.Position += new Vector3(-0.6f, 0f, -0.7f);
        host.Step();
        machine.UI_DropClawButton();
        // Touching the wall raises stopMovement during the descent; it must be down again once
        // steering returns, or the next drop would start already stopped.
        Assert.True(host.RunUntil(() => machine.stopMovement, 1000));
        Assert.True(host.RunUntil(() => machine.canMove, 1000));
        Assert.False(machine.stopMovement);
        Assert.NotEqual(Manager_ClawMovement.WeakClip, machine.lastClawClip);
        Assert.Equal(machine.clawHomePosition.Y, machine.clawHolder.Transform.Position.Y, 3);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(9, false)]
    public void A_firm_grip_carries_the_prize_under_the_claw_and_letting_it_go_over_the_chute_pays_it(int failRate, bool carried)
    {
        var (host, machine) = Machine();
        machine.failRate = failRate;
        var prize = SceneObject.Find("Prize")!;
        var claw = machine.clawHolder!.Transform;
        // Only X and Z are taken from the prize, so the claw keeps its travelling height and has
        // the full descent ahead.
        claw.Position = claw.Position with { X = prize.Transform.Position.X, Z = prize.Transform.Position.Z };
        host.Step();
        // The resting height is read before the drop, as the measure for both outcomes: lifted by
        // more than 1, or still lying there at the end.
        float lying = prize.Transform.Position.Y;
        int value = prize.GetComponent<Item_ClawMachine>()!.value;

        machine.UI_DropClawButton();
        Assert.True(host.RunUntil(() => machine.canMove, 3000));
        Assert.Equal(carried, machine.heldPrize?.SceneObject == prize);
        Assert.Equal(carried, prize.Transform.Position.Y > lying + 1f);

        var chute = SceneObject.Find("Chute")!.Transform.Position;
        claw.Position = claw.Position with { X = chute.X, Z = chute.Z };
        host.Step();
        machine.UI_DropClawButton();
        host.RunFor(1.5f);
        // The first drop cost a coin and the one over the chute is free, so a carried prize gives
        // 9 + value and a missed one leaves 9.
        Assert.Equal(carried ? 9 + value : 9, machine.playerCoins);
        // A scene object converts to false once it is destroyed, so the paid prize must be gone
        // and the missed one must still exist.
        Assert.Equal(!carried, (bool)prize);
        if (!carried) Assert.Equal(lying, prize.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_prize_in_the_chute_pays_its_value_and_is_gone()
    {
        var (host, machine) = Machine();
        var prize = SceneObject.Find("Prize")!;
        int value = prize.GetComponent<Item_ClawMachine>()!.value;
        var chute = SceneObject.Find("Chute")!;
        // The prize is put into the chute without the claw, so no coin is spent and the full 10
        // stay under the payout.
        prize.Transform.Position = chute.Transform.Position;
        host.StepFrames(2);
        Assert.Equal(10 + value, machine.playerCoins);
        Assert.False(prize);
    }

    [Fact]
    public void Returning_home_brings_the_claw_motor_and_rail_back()
    {
        var (host, machine) = Machine(returnHome: true);
        machine.clawHolder!.Transform.Position += new Vector3(0.5f, 0f, 0.4f);
        machine.topMainMotor!.Transform.Position += new Vector3(0.5f, 0f, 0.4f);
        // The rail is displaced in depth only, matching how steering moves it, while the claw and
        // motor are displaced both ways.
        machine.overHeadMotorRailSystem!.Transform.Position += new Vector3(0f, 0f, 0.4f);
        machine.UI_DropClawButton();
        Assert.True(host.RunUntil(() => machine.canMove, 20000));
        Assert.Equal(machine.clawHomePosition, machine.clawHolder.Transform.Position);
        // The claw must land exactly on its home position; the motor and rail may stop up to 0.06
        // short of theirs.
        Assert.True(Vector3.Distance(machine.topMainMotorHomePosition, machine.topMainMotor.Transform.Position) < 0.06f);
        Assert.True(Vector3.Distance(machine.overHeadMotorRailSystemHomePosition, machine.overHeadMotorRailSystem.Transform.Position) < 0.06f);
    }
}
