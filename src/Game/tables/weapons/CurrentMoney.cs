// The CurrentMoney table: one row per resource, keyed by the resource ID: icons, quality and texts.

public sealed class CurrentMoney_PropertyBase
{
    public int ID;
    public string bz;
    public string icon;
    public int Quality;
    public string TowerIcon;
    public int[] CurrentMoneyNameID;
    public int[] CurrentMoneyDescID;
}

public class CurrentMoney_DataBase : KeyedTableDataBase<CurrentMoney_PropertyBase>
{
    public CurrentMoney_DataBase() : base("CurrentMoney") { }

    protected override int KeyOf(CurrentMoney_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<string> GetbzProptyList() => Column(r => r.bz);
    public List<string> GeticonProptyList() => Column(r => r.icon);
    public List<int> GetQualityProptyList() => Column(r => r.Quality);
    public List<string> GetTowerIconProptyList() => Column(r => r.TowerIcon);
    public List<int[]> GetCurrentMoneyNameIDProptyList() => Column(r => r.CurrentMoneyNameID);
    public List<int[]> GetCurrentMoneyDescIDProptyList() => Column(r => r.CurrentMoneyDescID);
}

public sealed class CurrentMoney_Data : CurrentMoney_DataBase { }

public sealed class CurrentMoney_DataGetter : KeyedSingleTableGetter<CurrentMoney_Data, CurrentMoney_PropertyBase> { }
