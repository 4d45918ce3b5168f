// The Forge table (one text per chapter): the starting values of every shop room's forge, keyed by the room.
using System.Numerics;

public sealed class Forge_PropertyBase
{
    public int ID;
    public string ModelNae;
    public int[] Name;
    public int[] Desc;
    public BigInteger BasicCost;
    public float maskTimeBase;
}

public class Forge_DataBase : KeyedTableDataBase<Forge_PropertyBase>
{
    public Forge_DataBase() : base("Forge") { }

    protected override int KeyOf(Forge_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<string> GetModelNaeProptyList() => Column(r => r.ModelNae);
    public List<int[]> GetNameProptyList() => Column(r => r.Name);
    public List<int[]> GetDescProptyList() => Column(r => r.Desc);
    public List<BigInteger> GetBasicCostProptyList() => Column(r => r.BasicCost);
    public List<float> GetmaskTimeBaseProptyList() => Column(r => r.maskTimeBase);
}

public sealed class Forge_1_Data : Forge_DataBase { }

public sealed class Forge_2_Data : Forge_DataBase { }

public sealed class Forge_DataGetter : KeyedChapterTableGetter<Forge_1_Data, Forge_2_Data, Forge_DataBase, Forge_PropertyBase> { }
