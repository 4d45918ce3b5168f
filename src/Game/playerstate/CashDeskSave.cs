/*
 * A desk's saved record: building one by id and level copies its starting gold and time from the
 * upgrade table, while loading uses the empty constructor and reads no table.
 */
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

    /// <summary>
    /// A desk without a row gets zeros.
    /// </summary>
    private static (BigInteger upBaseGold, float serverTime, float reduceTime) UpgradeRow(int id) =>
        CashCheckUpgrade_DataGetter.GetDataByID(id) is { } r ? (r.UpBaseGold, r.ServerTime, r.ReduceTime) : (0, 0f, 0f);
}
