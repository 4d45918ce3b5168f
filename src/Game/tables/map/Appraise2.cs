// The Appraise2 table (one text per chapter): the customers' remarks: one run of rows per pool.

[Table(Chapter = true, Key = nameof(Appraise2_PropertyBase.ID))]
public sealed class Appraise2_PropertyBase
{
    public int ID;
    public string bz;
    public int Weight;
    public string icon;
    public int[] Content;
    public int[] complain;
    public int goodReview;
    public int RelevantEmoj;
}
