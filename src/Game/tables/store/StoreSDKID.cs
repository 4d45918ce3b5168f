// The StoreSDKID table: the store products in product order with their identifiers and fallback prices.

public sealed class StoreSDKID_PropertyBase
{
    public string bz;
    public string idstr;
    public string idstrIOS;
    public string pisces;
    public int Subscription;
}

public class StoreSDKID_DataBase : TableDataBase<StoreSDKID_PropertyBase>
{
    public StoreSDKID_DataBase() : base("StoreSDKID") { }

    public List<string> GetbzProptyList() => Column(r => r.bz);
    public List<string> GetidstrProptyList() => Column(r => r.idstr);
    public List<string> GetidstrIOSProptyList() => Column(r => r.idstrIOS);
    public List<string> GetpiscesProptyList() => Column(r => r.pisces);
    public List<int> GetSubscriptionProptyList() => Column(r => r.Subscription);
}

public sealed class StoreSDKID_Data : StoreSDKID_DataBase { }

public sealed class StoreSDKID_DataGetter : SingleTableGetter<StoreSDKID_Data, StoreSDKID_PropertyBase> { }
