// The Waiter table (one text per chapter): the starting values of every shop room's waiters, keyed by the room.
using System.Numerics;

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

public class Waiter_DataBase : KeyedTableDataBase<Waiter_PropertyBase>
{
    public Waiter_DataBase() : base("Waiter") { }

    protected override int KeyOf(Waiter_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<string> GetModelNaeProptyList() => Column(r => r.ModelNae);
    public List<int[]> GetNameProptyList() => Column(r => r.Name);
    public List<int[]> GetDescProptyList() => Column(r => r.Desc);
    public List<BigInteger> GetBasicCostProptyList() => Column(r => r.BasicCost);
    public List<float> GetmoveSpeedProptyList() => Column(r => r.moveSpeed);
    public List<int> GetmoveSpeedUIProptyList() => Column(r => r.moveSpeedUI);
}

public sealed class Waiter_1_Data : Waiter_DataBase { }

public sealed class Waiter_2_Data : Waiter_DataBase { }

public sealed class Waiter_DataGetter : KeyedChapterTableGetter<Waiter_1_Data, Waiter_2_Data, Waiter_DataBase, Waiter_PropertyBase> { }
