using System.Numerics;

namespace Game.Tests.Tables;

// A small table family defined by the tests: a single table "Fixture" and a chapter table "FixtureChapter", built on
// the same generic bases as the game's tables. Their texts are written by FixtureTexts.

public sealed class Fixture_PropertyBase
{
    public int ID;
    public string? name;
    public float weight;
    public BigInteger price;
    public int[]? pair;
}

public class Fixture_DataBase : KeyedTableDataBase<Fixture_PropertyBase>
{
    public Fixture_DataBase() : base("Fixture") { }

    protected override int KeyOf(Fixture_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<string?> GetnameProptyList() => Column(r => r.name);
    public List<int[]?> GetpairProptyList() => Column(r => r.pair);
}

public sealed class Fixture_Data : Fixture_DataBase { }

public sealed class Fixture_DataGetter : KeyedSingleTableGetter<Fixture_Data, Fixture_PropertyBase> { }

public class FixtureChapter_DataBase : KeyedTableDataBase<Fixture_PropertyBase>
{
    public FixtureChapter_DataBase() : base("FixtureChapter") { }

    protected override int KeyOf(Fixture_PropertyBase row) => row.ID;
}

public sealed class FixtureChapter_1_Data : FixtureChapter_DataBase { }

public sealed class FixtureChapter_2_Data : FixtureChapter_DataBase { }

public sealed class FixtureChapter_DataGetter
    : KeyedChapterTableGetter<FixtureChapter_1_Data, FixtureChapter_2_Data, FixtureChapter_DataBase, Fixture_PropertyBase> { }
