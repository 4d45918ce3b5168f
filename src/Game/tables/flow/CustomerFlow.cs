// The CustomerFlow table (one text per chapter): the customer-flow levels, row i for level i + 1.
using System.Numerics;

public sealed class CustomerFlow_PropertyBase
{
    public int level;
    public int Attribute;
    public BigInteger upNeedGold;
    public int upNeedStar;
    public int Attributes;
    public int unlockAddStar;
}

public class CustomerFlow_DataBase : TableDataBase<CustomerFlow_PropertyBase>
{
    public CustomerFlow_DataBase() : base("CustomerFlow") { }

    public List<int> GetlevelProptyList() => Column(r => r.level);
    public List<int> GetAttributeProptyList() => Column(r => r.Attribute);
    public List<BigInteger> GetupNeedGoldProptyList() => Column(r => r.upNeedGold);
    public List<int> GetupNeedStarProptyList() => Column(r => r.upNeedStar);
    public List<int> GetAttributesProptyList() => Column(r => r.Attributes);
    public List<int> GetunlockAddStarProptyList() => Column(r => r.unlockAddStar);
}

public sealed class CustomerFlow_1_Data : CustomerFlow_DataBase { }

public sealed class CustomerFlow_2_Data : CustomerFlow_DataBase { }

public sealed class CustomerFlow_DataGetter : ChapterTableGetter<CustomerFlow_1_Data, CustomerFlow_2_Data, CustomerFlow_DataBase, CustomerFlow_PropertyBase> { }
