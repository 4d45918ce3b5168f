// The LanguageConfig table: the languages of the game's texts, keyed by the language number.

public sealed class LanguageConfig_PropertyBase
{
    public int ID;
    public string Notice;
    public string LoadName;
    public string CountryName;
    public int Order;
}

public class LanguageConfig_DataBase : KeyedTableDataBase<LanguageConfig_PropertyBase>
{
    public LanguageConfig_DataBase() : base("LanguageConfig") { }

    protected override int KeyOf(LanguageConfig_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<string> GetNoticeProptyList() => Column(r => r.Notice);
    public List<string> GetLoadNameProptyList() => Column(r => r.LoadName);
    public List<string> GetCountryNameProptyList() => Column(r => r.CountryName);
    public List<int> GetOrderProptyList() => Column(r => r.Order);
}

public sealed class LanguageConfig_Data : LanguageConfig_DataBase { }

public sealed class LanguageConfig_DataGetter : KeyedSingleTableGetter<LanguageConfig_Data, LanguageConfig_PropertyBase> { }
