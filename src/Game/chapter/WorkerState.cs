/// <summary>What a waiter or forge worker is doing.</summary>
public enum WorkerState
{
    idle = 0,
    carry = 1,
    carry_return = 2,
    Forging = 3,
}
