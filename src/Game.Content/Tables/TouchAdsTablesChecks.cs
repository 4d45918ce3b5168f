/*
 * Checks the touch adverts of each chapter in that chapter's own table, reporting to fail and
 * going on, so a table with too few rows still has its present rows tested.
 */
using static Game.Content.Tables.TableRules;

namespace Game.Content.Tables;

/// <summary>What the game expects of the touch-advert table.</summary>
public static class TouchAdsTablesChecks
{
    public static void Check(Action<string, int, string> fail) => Check(TableSet.Shipped(), fail);

    public static void Check(TableSet tables, Action<string, int, string> fail)
    {
        foreach (var e in ChapterEconomy.All)
        {
            string table = "TouchAds_" + e.Chapter;
            var rows = tables.Rows<TouchAds_PropertyBase>(table);
            // Rows are read by kind: 0 gold reward, 1 extra customers, 2 celebration.
            if (rows.Length < 3) fail(table, -1, "needs a row for each of the three kinds");
            KeysArePositions(table, rows, r => r.ID, fail);
            for (int i = 0; i < rows.Length; i++)
            {
                var r = rows[i];
                // Row 1, the extra customers, needs two reward numbers, as in { 4, 1.5 }; the
                // other rows need one. A null array counts as length 0 and fails.
                int needed = i == 1 ? 2 : 1;
                if ((r.RweardNumCoe?.Length ?? 0) < needed) fail(table, i, $"RweardNumCoe needs {needed} element(s)");
                if (r.time <= 0 || r.TouchAdsCD < 0 || r.TouchAdsCD2 < 0 || r.FirstCD < 0) fail(table, i, "an offer needs a positive time and no negative wait");
                Text(table, i, nameof(r.NameId), r.NameId, fail);
                Text(table, i, nameof(r.Dec), r.Dec, fail);
            }
        }
    }
}
