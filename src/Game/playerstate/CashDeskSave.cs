using System.Numerics;
using MessagePack;

/// <summary>A registration desk; 0 as the level means locked.</summary>
[MessagePackObject(true)]
public sealed class CashDeskSave
{
    public int id;
    public int level;
    public BigInteger upRoomGold;
    public float CurTime;

    [SerializationConstructor]
    public CashDeskSave() { }

    public CashDeskSave(int id, int level)
    {
        this.id = id;
        this.level = level;
        var row = UpgradeRow(id);
        upRoomGold = row.upBaseGold;
        CurTime = row.serverTime - row.reduceTime;
    }

    // CashCheckUpgrade table, row of the desk id: UpBaseGold, ServerTime, ReduceTime.
    private static (BigInteger upBaseGold, float serverTime, float reduceTime) UpgradeRow(int id) => (BigInteger.Zero, 0f, 0f);
}
