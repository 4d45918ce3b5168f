using Vexlor;

/// <summary>The wish house's button over the street. Stand-in: not shown yet.</summary>
public sealed class WishHouseOpenBtn : Singleton<WishHouseOpenBtn>
{
    public void OnInit() { }
}
