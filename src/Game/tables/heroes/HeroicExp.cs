// The HeroicExp table: one row per hero level, read at position level - 1: the level-up price and the defence coefficient.

[Table]
public sealed class HeroicExp_PropertyBase
{
    public int lv;
    public int upBaseCount;
    public float defensiveCoe;
}
