using Engine;

/// <summary>On the claw head: an inner wall it touches cuts the drop short.</summary>
public sealed class WallSensor_ClawMachine : ClawTrigger
{
    public Manager_ClawMovement? managerClawMovement;

    public override void TriggerEnter(SceneObject other)
    {
        if (other.CompareTag("InsideWall") && managerClawMovement is { } m) m.stopMovement = true;
    }
}
