// The CustomerFlowAds table (one text per chapter): the temporary speed-ups of the customer flow, row i for speed-up i + 1.

[Table(Chapter = true)]
public sealed class CustomerFlowAds_PropertyBase
{
    public int adsBtn;
    public int time;
    public int Effect;
    public int goldORjewel;
    public float goldNum;
}
