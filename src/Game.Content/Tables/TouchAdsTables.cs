using System.Numerics;
using static Game.Content.Tables.ChapterEconomy;

namespace Game.Content.Tables;

/// <summary>
/// The three touch adverts of each chapter, in kind order: a gold reward worth two minutes of mall revenue (a few level-ups), a
/// carriage of extra customers (4 and 1.5 a shop room) and a two-minute celebration. Chapter 2 waits a little longer
/// between offers.
/// </summary>
public sealed class TouchAdsTables : ITableGenerator
{
    public IEnumerable<TableText> Generate()
    {
        foreach (var e in All) yield return new TableText("TouchAds_" + e.Chapter, Offers(e));
    }

    public static TouchAds_PropertyBase[] Offers(ChapterEconomy e)
    {
        float wait = e.ByChapter(1f, 1.2f);
        var minGold = Gold(500 * e.MoneyScale);
        return new[]
        {
            Offer(1, "金币奖励", 60, 0, 0, new[] { 2f }, 0, minGold, 300 * wait, 240 * wait, 120),
            Offer(2, "马车送客", 90, 50, 60, new[] { 4f, 1.5f }, 2f, minGold, 360 * wait, 300 * wait, 240),
            Offer(3, "庆典加速", 90, 50, 2, new[] { 120f }, 1.5f, minGold, 420 * wait, 360 * wait, 300),
        };
    }

    private static TouchAds_PropertyBase Offer(int id, string note, float stay, float prob1, float prob2, float[] reward,
        float extraRevenue, BigInteger minGold, float cd, float adFreeCd, float firstCd) => new()
    {
        ID = id,
        bz = note,
        NameId = TableTextGroups.Key(TableTextGroups.TouchAd, 3 * id - 2),
        Dec = TableTextGroups.Key(TableTextGroups.TouchAd, 3 * id - 1),
        AwardDec = TableTextGroups.Key(TableTextGroups.TouchAd, 3 * id),
        time = stay,
        Icon = "touchAd_" + id,
        TouchAdsProb1 = prob1,
        TouchAdsProb2 = prob2,
        RweardNumCoe = reward,
        ExtraGoldRevenue = extraRevenue,
        minGold = minGold,
        TouchAdsCD = cd,
        TouchAdsCD2 = adFreeCd,
        FirstCD = firstCd,
    };
}
