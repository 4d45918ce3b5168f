// The CustomerFlow table (one text per chapter): the customer-flow levels, row i for level i + 1.
using System.Numerics;

[Table(Chapter = true)]
public sealed class CustomerFlow_PropertyBase
{
    public int level;
    public int Attribute;
    public BigInteger upNeedGold;
    public int upNeedStar;
    public int Attributes;
    public int unlockAddStar;
}
