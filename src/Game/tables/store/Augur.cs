// The Augur table: per chapter, the gifts of the wish house by non-decreasing chapter requirement.

public sealed class Augur_PropertyBase
{
    public int ID;
    public float[] Award;
    public int Weight;
    public int Precondition;
}

public class Augur_DataBase : KeyedTableDataBase<Augur_PropertyBase>
{
    public Augur_DataBase() : base("Augur") { }

    protected override int KeyOf(Augur_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<float[]> GetAwardProptyList() => Column(r => r.Award);
    public List<int> GetWeightProptyList() => Column(r => r.Weight);
    public List<int> GetPreconditionProptyList() => Column(r => r.Precondition);
}

public sealed class Augur_1_Data : Augur_DataBase { }

public sealed class Augur_2_Data : Augur_DataBase { }

public sealed class Augur_DataGetter : KeyedChapterTableGetter<Augur_1_Data, Augur_2_Data, Augur_DataBase, Augur_PropertyBase> { }
