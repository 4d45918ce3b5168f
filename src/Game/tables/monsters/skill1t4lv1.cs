// The skill1t4lv1 table: per chapter, four passive skills per shop room at level 1, keyed by the room ID.

public sealed class skill1t4lv1_PropertyBase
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

public class skill1t4lv1_DataBase : KeyedTableDataBase<skill1t4lv1_PropertyBase>
{
    public skill1t4lv1_DataBase() : base("skill1t4lv1") { }

    protected override int KeyOf(skill1t4lv1_PropertyBase row) => row.roomId;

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

public sealed class skill1t4lv1_1_Data : skill1t4lv1_DataBase { }

public sealed class skill1t4lv1_2_Data : skill1t4lv1_DataBase { }

public sealed class skill1t4lv1_DataGetter : KeyedChapterTableGetter<skill1t4lv1_1_Data, skill1t4lv1_2_Data, skill1t4lv1_DataBase, skill1t4lv1_PropertyBase> { }
