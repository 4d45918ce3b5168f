/// <summary>
/// Tells the cash desk from shop rooms; an unset value reads as _cashDesk.
/// </summary>
public enum RoomType
{
    _cashDesk = 0,
    _shopRoom = 1,
}
