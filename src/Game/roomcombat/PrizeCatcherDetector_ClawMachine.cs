/*
 * Keeps one flag in step with what the trigger reports for objects tagged WallSensor: entering or
 * staying sets it, leaving clears it, other tags change nothing.
 */
using Engine;

/// <summary>Tells whether the claw hangs over the catcher chute.</summary>
public sealed class PrizeCatcherDetector_ClawMachine : ClawTrigger
{
    public bool isClawAbovePrizeCatcher;

    public override void TriggerEnter(SceneObject other) => TriggerStay(other);

    public override void TriggerStay(SceneObject other)
    {
        if (other.CompareTag("WallSensor")) isClawAbovePrizeCatcher = true;
    }

    public override void TriggerExit(SceneObject other)
    {
        if (other.CompareTag("WallSensor")) isClawAbovePrizeCatcher = false;
    }
}
