using System.Numerics;

/// <summary>The gold a chapter earns while the game is away, paid by brackets of minutes at falling rates.</summary>
public static class OfflineRevenue
{
    /// <summary>Bracket edges in minutes; beyond the last the final rate applies.</summary>
    public static readonly int[] Edges = { 0, 60, 120, 240, 360, 480, 600 };

    public const int CardMinutes = 600;

    /// <summary>The longest paid absence in minutes: the constant's plain time, or the card's, plus the technology's whole minutes.</summary>
    public static int Cap(bool card, float techBonus, AppConst_Property k) => (int)techBonus + (card ? CardMinutes : k.OfflineTime);

    /// <param name="income">The chapter's income per minute.</param>
    /// <param name="minutes">Whole minutes away, not capped.</param>
    public static BigInteger Compute(BigInteger income, int minutes, bool card, float techBonus, AppConst_Property k)
    {
        int r = Math.Min(minutes, Cap(card, techBonus, k));
        BigInteger total;
        if (r <= Edges[1]) total = GlobalMethod.Multiplication(income * r, k.OfflineTimeRewards2);
        else
        {
            total = GlobalMethod.Multiplication(income * Edges[1], k.OfflineTimeRewards2);
            r -= Edges[1];
            for (int b = 1; b < Edges.Length - 1 && r > 0; b++)
            {
                int width = Edges[b + 1] - Edges[b];
                int paid = Math.Min(r, width);
                total += GlobalMethod.Multiplication(income, k.OfflineTimeRewards[b - 1] * paid);
                r -= paid;
            }
            if (r > 0) total += GlobalMethod.Multiplication(income, k.OfflineTimeRewards[Edges.Length - 2] * r);
        }
        if (card) total = GlobalMethod.Multiplication(total, k.OfflineMallCoe);
        return total < income ? income : total;
    }
}
