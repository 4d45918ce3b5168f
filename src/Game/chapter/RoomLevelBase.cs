using Engine;

/// <summary>Base of a room's level view: the room's index and the room model with its level objects.</summary>
public abstract class RoomLevelBase : Component
{
    public int _index;
    public RoomModelLvCol? _roomModelLvCol;

    public RoomModelLvCol? roomModelLvCol => _roomModelLvCol;

    public virtual void OnInit(int index) => _index = index;

    public virtual void UnlockRoom() => OnInit(_index);

    public abstract void UpdateRoom();

    public abstract void UnlockSit();
}
