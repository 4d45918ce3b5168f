// The BGM table: one row of background music per chapter, keyed by the chapter number.

[Table(Key = nameof(BGM_PropertyBase.ID))]
public sealed class BGM_PropertyBase
{
    public int ID;
    public string Bz;
    public string soundName;
    public float volume;
}
