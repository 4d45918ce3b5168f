/// <summary>How many of a room's marked parts the camera sees now; the room's money sound plays only when it sees two or more.</summary>
public sealed class Check3DSound
{
    public int renderNum;
}
