/// <summary>The parts of the shop it can be opened on.</summary>
public enum PurchaseOpenState
{
    Box = 0,
    Vip = 1,
    Gift = 2,
    Gem = 3,
}
