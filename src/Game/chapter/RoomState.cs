/// <summary>
/// Names the four states of a room by fixed numbers; an unset value reads as _open.
/// </summary>
public enum RoomState
{
    _open = 0,
    combat = 1,
    _waitUnlock = 2,
    _lock = 3,
}
