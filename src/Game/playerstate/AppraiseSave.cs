using MessagePack;

/// <summary>One customer review of a room.</summary>
[MessagePackObject(true)]
public sealed class AppraiseSave
{
    public int id;
    public int index;
    public int addTimeLv;
    public bool goodReview;
    public int roomId;

    [SerializationConstructor]
    public AppraiseSave() { }

    public AppraiseSave(int id, int index, int roomId)
    {
        this.id = id;
        this.index = index;
        this.roomId = roomId;
        goodReview = ReviewIsGood(id, index) == 1;
    }

    // Appraise2 table (chapter -1), GetDataBySameID(id, index): goodReview.
    private static int ReviewIsGood(int id, int index) => 0;
}
