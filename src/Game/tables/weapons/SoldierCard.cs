// The SoldierCard table: one row per soldier card: looks, texts, the room and chance by which it is won and its reward.

public sealed class SoldierCard_PropertyBase
{
    public int ID;
    public string bz;
    public int[] Name;
    public int[] Desc;
    public int gradeType;
    public int IdentityType;
    public string spineName;
    public int headID;
    public string SoldierBodyicon;
    public string soldierIcon;
    public int unlockSoldierRoomId;
    public int[] unlockRoomId;
    public int[] unlockRoomLv;
    public int unlockProb;
    public int awardNum;
}

public class SoldierCard_DataBase : KeyedTableDataBase<SoldierCard_PropertyBase>
{
    public SoldierCard_DataBase() : base("SoldierCard") { }

    protected override int KeyOf(SoldierCard_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<string> GetbzProptyList() => Column(r => r.bz);
    public List<int[]> GetNameProptyList() => Column(r => r.Name);
    public List<int[]> GetDescProptyList() => Column(r => r.Desc);
    public List<int> GetgradeTypeProptyList() => Column(r => r.gradeType);
    public List<int> GetIdentityTypeProptyList() => Column(r => r.IdentityType);
    public List<string> GetspineNameProptyList() => Column(r => r.spineName);
    public List<int> GetheadIDProptyList() => Column(r => r.headID);
    public List<string> GetSoldierBodyiconProptyList() => Column(r => r.SoldierBodyicon);
    public List<string> GetsoldierIconProptyList() => Column(r => r.soldierIcon);
    public List<int> GetunlockSoldierRoomIdProptyList() => Column(r => r.unlockSoldierRoomId);
    public List<int[]> GetunlockRoomIdProptyList() => Column(r => r.unlockRoomId);
    public List<int[]> GetunlockRoomLvProptyList() => Column(r => r.unlockRoomLv);
    public List<int> GetunlockProbProptyList() => Column(r => r.unlockProb);
    public List<int> GetawardNumProptyList() => Column(r => r.awardNum);
}

public sealed class SoldierCard_Data : SoldierCard_DataBase { }

public sealed class SoldierCard_DataGetter : KeyedSingleTableGetter<SoldierCard_Data, SoldierCard_PropertyBase> { }
