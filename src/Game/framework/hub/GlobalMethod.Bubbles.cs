public sealed partial class GlobalMethod
{
    /// <summary>
    /// When the last speech bubble (and the last emotion bubble) of a (bubble kind, room) pair was shown, shared by
    /// every walking character; made by their first user and kept for the run only.
    /// </summary>
    public static Dictionary<(int, int), DateTime>? bubbleDialogueCD, bubbleEmoDCD;
}
