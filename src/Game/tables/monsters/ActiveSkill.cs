// The ActiveSkill table: the fifth skill of each shop room, keyed by the room ID: name, description and icon.

public sealed class ActiveSkill_PropertyBase
{
    public int skillID;
    public string bz;
    public int[] skillName;
    public int[] skillDec;
    public string icon;
}

public class ActiveSkill_DataBase : KeyedTableDataBase<ActiveSkill_PropertyBase>
{
    public ActiveSkill_DataBase() : base("ActiveSkill") { }

    protected override int KeyOf(ActiveSkill_PropertyBase row) => row.skillID;

    public List<int> GetskillIDProptyList() => Column(r => r.skillID);
    public List<string> GetbzProptyList() => Column(r => r.bz);
    public List<int[]> GetskillNameProptyList() => Column(r => r.skillName);
    public List<int[]> GetskillDecProptyList() => Column(r => r.skillDec);
    public List<string> GeticonProptyList() => Column(r => r.icon);
}

public sealed class ActiveSkill_Data : ActiveSkill_DataBase { }

public sealed class ActiveSkill_DataGetter : KeyedSingleTableGetter<ActiveSkill_Data, ActiveSkill_PropertyBase> { }
