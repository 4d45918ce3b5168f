// The Augur table: per chapter, the gifts of the wish house by non-decreasing chapter requirement.

[Table(Chapter = true, Key = nameof(Augur_PropertyBase.ID))]
public sealed class Augur_PropertyBase
{
    public int ID;
    public float[] Award;
    public int Weight;
    public int Precondition;
}
