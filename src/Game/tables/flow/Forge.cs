// The Forge table (one text per chapter): the starting values of every shop room's forge, keyed by the room.
using System.Numerics;

[Table(Chapter = true, Key = nameof(Forge_PropertyBase.ID))]
public sealed class Forge_PropertyBase
{
    public int ID;
    public string ModelNae;
    public int[] Name;
    public int[] Desc;
    public BigInteger BasicCost;
    public float maskTimeBase;
}
