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

    public AppraiseSave(int id, int index, int roomId) => Set(id, index, roomId);

    /// <summary>Makes this record the review of <paramref name="id"/>, <paramref name="index"/> and <paramref name="roomId"/>.</summary>
    public void Set(int id, int index, int roomId)
    {
        this.id = id;
        this.index = index;
        this.roomId = roomId;
        addTimeLv = 0;
        goodReview = ReviewIsGood(id, index) == 1;
    }

    private static int ReviewIsGood(int id, int index) => Appraise2_DataGetter.GetDataBySameID(id, index, -1)?.goodReview ?? 0;
}
