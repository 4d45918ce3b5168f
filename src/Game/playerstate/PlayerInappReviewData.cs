/*
 * Serializes as a map keyed by field name, so renaming a field loses its saved value.
 */
using MessagePack;

/// <summary>State of the in-app review prompt.</summary>
[MessagePackObject(true)]
public sealed class PlayerInappReviewData
{
    public float playerGameTime;
    public bool isReviewed;
    public int cancleTime;
    public bool isCancle;

    [SerializationConstructor]
    public PlayerInappReviewData() { }

    /// <summary>
    /// Ignores its argument; all fields keep their defaults.
    /// </summary>
    public PlayerInappReviewData(int _) { }
}
