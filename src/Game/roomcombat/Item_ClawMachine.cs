using Engine;

/// <summary>A prize in the claw machine and the coins it pays when it falls into the catcher.</summary>
public sealed class Item_ClawMachine : Component
{
    public int value = 1;
}
