using Vexlor;


public sealed partial class GlobalMethod
{
    /// <summary>When the last text bubble of each (kind, room) was shown; shared by every character, kept for the run.</summary>
    public static Dictionary<(BubbleType, int), DateTime>? bubbleDialogueCD;

    /// <summary>When the last emote of each (kind, room) was shown.</summary>
    public static Dictionary<(BubbleType, int), DateTime>? bubbleEmoDCD;

}
