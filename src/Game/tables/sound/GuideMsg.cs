// The GuideMsg table: the tutorial's dialogues, one row per guide in guide order from 1.

[Table(Key = nameof(GuideMsg_PropertyBase.ID))]
public sealed class GuideMsg_PropertyBase
{
    public int ID;
    public string Bz;
    public int[] Dec;
    public int[] role;
    public int[] phiz;
}
