// The Appraise1 table (one text per chapter): the rules of the customers' bubbles, one row per bubble kind.

[Table(Chapter = true, Key = nameof(Appraise1_PropertyBase.ID))]
public sealed class Appraise1_PropertyBase
{
    public int ID;
    public int Probability;
    public int Content;
    public int goodReview;
    public float bubbleCD;
    public float bubbleEmoCD;
}
