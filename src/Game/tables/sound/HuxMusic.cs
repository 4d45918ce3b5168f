// The HuxMusic table: the sound effects, one row per sound key in key order: row n is the sound of key n.

public sealed class HuxMusic_PropertyBase
{
    public int ID;
    public string Bz;
    public string soundName;
    public float volume;
}

public class HuxMusic_DataBase : KeyedTableDataBase<HuxMusic_PropertyBase>
{
    public HuxMusic_DataBase() : base("HuxMusic") { }

    protected override int KeyOf(HuxMusic_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<string> GetBzProptyList() => Column(r => r.Bz);
    public List<string> GetsoundNameProptyList() => Column(r => r.soundName);
    public List<float> GetvolumeProptyList() => Column(r => r.volume);
}

public sealed class HuxMusic_Data : HuxMusic_DataBase { }

public sealed class HuxMusic_DataGetter : KeyedSingleTableGetter<HuxMusic_Data, HuxMusic_PropertyBase> { }
