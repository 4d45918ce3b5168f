// The skill1t4lv2 table: per chapter, the same four passive skills per shop room at level 2.

public sealed class skill1t4lv2_PropertyBase
{
    public int roomId;
    public string room;
    public int skillIndex;
    public int skillTypeId;
    public int[] skillName;
    public int[] skillDec;
    public int[] skillDec2;
    public string icon;
    public int probty;
    public float coeff;
    public int upgrade;
}

public class skill1t4lv2_DataBase : KeyedTableDataBase<skill1t4lv2_PropertyBase>
{
    public skill1t4lv2_DataBase() : base("skill1t4lv2") { }

    protected override int KeyOf(skill1t4lv2_PropertyBase row) => row.roomId;

    public List<int> GetroomIdProptyList() => Column(r => r.roomId);
    public List<string> GetroomProptyList() => Column(r => r.room);
    public List<int> GetskillIndexProptyList() => Column(r => r.skillIndex);
    public List<int> GetskillTypeIdProptyList() => Column(r => r.skillTypeId);
    public List<int[]> GetskillNameProptyList() => Column(r => r.skillName);
    public List<int[]> GetskillDecProptyList() => Column(r => r.skillDec);
    public List<int[]> GetskillDec2ProptyList() => Column(r => r.skillDec2);
    public List<string> GeticonProptyList() => Column(r => r.icon);
    public List<int> GetprobtyProptyList() => Column(r => r.probty);
    public List<float> GetcoeffProptyList() => Column(r => r.coeff);
    public List<int> GetupgradeProptyList() => Column(r => r.upgrade);
}

public sealed class skill1t4lv2_1_Data : skill1t4lv2_DataBase { }

public sealed class skill1t4lv2_2_Data : skill1t4lv2_DataBase { }

public sealed class skill1t4lv2_DataGetter : KeyedChapterTableGetter<skill1t4lv2_1_Data, skill1t4lv2_2_Data, skill1t4lv2_DataBase, skill1t4lv2_PropertyBase> { }
