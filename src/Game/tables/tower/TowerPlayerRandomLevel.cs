// The TowerPlayerRandomLevel table: one row per low floor: the range of the rank shown for the player there.

[Table(Key = nameof(TowerPlayerRandomLevel_PropertyBase.ID))]
public sealed class TowerPlayerRandomLevel_PropertyBase
{
    public int ID;
    public int RandomMin;
    public int RandomMax;
}
