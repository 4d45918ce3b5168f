// The BGM table: one row of background music per chapter, keyed by the chapter number.

public sealed class BGM_PropertyBase
{
    public int ID;
    public string Bz;
    public string soundName;
    public float volume;
}

public class BGM_DataBase : KeyedTableDataBase<BGM_PropertyBase>
{
    public BGM_DataBase() : base("BGM") { }

    protected override int KeyOf(BGM_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<string> GetBzProptyList() => Column(r => r.Bz);
    public List<string> GetsoundNameProptyList() => Column(r => r.soundName);
    public List<float> GetvolumeProptyList() => Column(r => r.volume);
}

public sealed class BGM_Data : BGM_DataBase { }

public sealed class BGM_DataGetter : KeyedSingleTableGetter<BGM_Data, BGM_PropertyBase> { }
