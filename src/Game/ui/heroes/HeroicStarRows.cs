/// <summary>
/// The 16 star rows (stars 0 to 15) of each hero, read once per hero from the hero-level table and kept until the
/// tables are loaded again. A missing row is the table's fallback row, kept in its place.
/// </summary>
internal sealed class HeroicStarRows
{
    public const int StarCount = 16;

    private readonly Dictionary<int, HeroicLevel_PropertyBase?[]> _rows = new();
    private bool _registered;

    public bool Has(int id) => _rows.ContainsKey(id);

    public void Fill(int id)
    {
        if (!_registered)
        {
            // Tables read again (a new run, a test) must not meet rows of the old ones.
            TableTexts.Loaded(Clear);
            _registered = true;
        }
        if (_rows.ContainsKey(id)) return;
        var list = new HeroicLevel_PropertyBase?[StarCount];
        for (int star = 0; star < StarCount; star++) list[star] = HeroicLevel_DataGetter.GetDataBySameID(id, star);
        _rows[id] = list;
    }

    /// <summary>The star row of a hero; a star level beyond the cached ones is looked up in the table.</summary>
    public HeroicLevel_PropertyBase? Row(int id, int starLv)
    {
        Fill(id);
        return starLv >= 0 && starLv < StarCount ? _rows[id][starLv] : HeroicLevel_DataGetter.GetDataBySameID(id, starLv);
    }

    private void Clear()
    {
        _rows.Clear();
        _registered = false;
    }
}
