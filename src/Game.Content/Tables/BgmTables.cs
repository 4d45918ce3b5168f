/*
 * Supplies the BGM rows from which MusicBundles builds its loops: soundName names both clip and
 * bundle, and ID - 1 picks the chord progression.
 */
namespace Game.Content.Tables;

/// <summary>The background music of each chapter.</summary>
public sealed class BgmTables : ITableGenerator
{
    public IEnumerable<TableText> Generate()
    {
        yield return new TableText("BGM", new[]
        {
            new BGM_PropertyBase { ID = 1, Bz = "第一章", soundName = "Chapter1_BGM", volume = 0.5f },
            new BGM_PropertyBase { ID = 2, Bz = "第二章", soundName = "Chapter2_BGM", volume = 0.5f },
        });
    }
}
