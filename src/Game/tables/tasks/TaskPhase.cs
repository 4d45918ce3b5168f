// The TaskPhase table (one text per chapter): the task phases and their reward boxes, read at position phase - 1.

[Table(Chapter = true)]
public sealed class TaskPhase_PropertyBase
{
    public int TaskPhase;
    public int boxLevel;
    public int[] RewardId;
    public int[] RewarNum;
    public int[] roleClip;
}
