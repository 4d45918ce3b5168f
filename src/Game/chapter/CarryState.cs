/// <summary>The leg of a waiter's trip; it keeps its last value between trips.</summary>
public enum CarryState
{
    idle = 0,
    beginCarry = 1,
    carry_path1Over = 2,
    carry_EndtoSit = 3,
    carry_otherSit = 4,
    carry_return = 5,
}
