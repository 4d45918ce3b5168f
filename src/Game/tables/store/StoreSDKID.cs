// The StoreSDKID table: the store products in product order with their identifiers and fallback prices.

[Table]
public sealed class StoreSDKID_PropertyBase
{
    public string bz;
    public string idstr;
    public string idstrIOS;
    public string pisces;
    public int Subscription;
}
