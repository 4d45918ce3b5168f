// The Waiter table (one text per chapter): the starting values of every shop room's waiters, keyed by the room.
using System.Numerics;

[Table(Chapter = true, Key = nameof(Waiter_PropertyBase.ID))]
public sealed class Waiter_PropertyBase
{
    public int ID;
    public string ModelNae;
    public int[] Name;
    public int[] Desc;
    public BigInteger BasicCost;
    public float moveSpeed;
    public int moveSpeedUI;
}
