using Engine;

/// <summary>One kind of premium reward in the pass preview, with the sum of every level's amount.</summary>
public sealed class PassAllAwardItem : Component
{
    public GoodsCell cell = null!;

    public void OnInit(int id, long amount) => cell.Set(id, amount);
}
