// The StoreAdmin table: the shop's offline time values.

[Table(Key = nameof(StoreAdmin_PropertyBase.Id))]
public sealed class StoreAdmin_PropertyBase
{
    public int Id;
    public int[] Time;
    public float[] IncomePro;
}
