// The HuxMusic table: the sound effects, one row per sound key in key order: row n is the sound of key n.

[Table(Key = nameof(HuxMusic_PropertyBase.ID))]
public sealed class HuxMusic_PropertyBase
{
    public int ID;
    public string Bz;
    public string soundName;
    public float volume;
}
