using System.Numerics;

/// <summary>One fill-up offer: the button shown for it, the upgrade button's click and the upgrade's price.</summary>
public sealed class MakeFull
{
    public MakeFullBtn? makeFullBtn;
    public Action? _onClick;
    public BigInteger _gold;
}
