// The CustomerFlowAds table (one text per chapter): the temporary speed-ups of the customer flow, row i for speed-up i + 1.

public sealed class CustomerFlowAds_PropertyBase
{
    public int adsBtn;
    public int time;
    public int Effect;
    public int goldORjewel;
    public float goldNum;
}

public class CustomerFlowAds_DataBase : TableDataBase<CustomerFlowAds_PropertyBase>
{
    public CustomerFlowAds_DataBase() : base("CustomerFlowAds") { }

    public List<int> GetadsBtnProptyList() => Column(r => r.adsBtn);
    public List<int> GettimeProptyList() => Column(r => r.time);
    public List<int> GetEffectProptyList() => Column(r => r.Effect);
    public List<int> GetgoldORjewelProptyList() => Column(r => r.goldORjewel);
    public List<float> GetgoldNumProptyList() => Column(r => r.goldNum);
}

public sealed class CustomerFlowAds_1_Data : CustomerFlowAds_DataBase { }

public sealed class CustomerFlowAds_2_Data : CustomerFlowAds_DataBase { }

public sealed class CustomerFlowAds_DataGetter : ChapterTableGetter<CustomerFlowAds_1_Data, CustomerFlowAds_2_Data, CustomerFlowAds_DataBase, CustomerFlowAds_PropertyBase> { }
