// The NormalAtk table: the room warriors' attack and defence constants, in the row with ID 1.

[Table(Key = nameof(NormalAtk_PropertyBase.id))]
public sealed class NormalAtk_PropertyBase
{
    public int id;
    public float cd;
    public int defDrop;
    public float defBounus;
}
