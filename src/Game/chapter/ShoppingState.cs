/// <summary>Where a customer stands in the shopping cycle of a room.</summary>
public enum ShoppingState
{
    outRoom = 0,
    toEnter = 1,
    PrepareCD = 2,
    beginCD = 3,
    changeWeapon = 4,
    toExit = 5,
}
