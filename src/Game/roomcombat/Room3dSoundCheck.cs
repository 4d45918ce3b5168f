/// <summary>How many of a room's marked parts a camera sees now. Stand-in: the parts that count it come with the room effects.</summary>
public sealed class Room3dSoundCheck
{
    public int renderNum;
}
