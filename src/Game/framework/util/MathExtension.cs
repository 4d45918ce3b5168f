using System.Globalization;
using Engine;

/// <summary>Rounding, weighted random choice and byte counts as text.</summary>
public static class MathExtension
{
    private static readonly string[] ByteUnits = { "KB", "MB", "GB", "TB", "PB", "EB" };

    /// <summary>Rounds through a decimal (7 significant digits) to <paramref name="keepNum"/> decimals, ties to even.</summary>
    public static float ConvertTwoDecimal(float t, int keepNum)
    {
        if (!float.IsFinite(t) || MathF.Abs(t) >= 7.9e28f) return t;
        return (float)Math.Round((decimal)t, Math.Clamp(keepNum, 0, 28), MidpointRounding.ToEven);
    }

    /// <summary>Rounds through a decimal (15 significant digits) to 2 decimals, ties to even.</summary>
    public static float ConvertTwoDecimal(double t)
    {
        if (!double.IsFinite(t) || Math.Abs(t) >= 7.9e28) return (float)t;
        return (float)Math.Round((decimal)t, 2, MidpointRounding.ToEven);
    }

    /// <summary>
    /// An index drawn with probability by its weight; <paramref name="totalWeight"/> −1 means the sum of the list.
    /// −1 when the draw falls outside the weights (all zero, or a total larger than their sum).
    /// </summary>
    public static int GetIndexByWeight(List<int> list, int totalWeight) => IndexByWeight(list, totalWeight);

    public static int GetIndexByWeight(int[] list, int totalWeight) => IndexByWeight(list, totalWeight);

    private static int IndexByWeight(IReadOnlyList<int> weights, int totalWeight)
    {
        if (totalWeight == -1)
        {
            totalWeight = 0;
            for (int i = 0; i < weights.Count; i++) totalWeight += weights[i];
        }
        int r = GameRandom.Range(0, totalWeight);
        int start = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            int end = start + weights[i];
            if (start <= r && r < end) return i;
            start = end;
        }
        Log.Error("权值范围计算错误！");
        return -1;
    }

    /// <summary>"512 Bytes", "1.50 KB", … up to EB.</summary>
    public static string CoverByteToUnit(long byteLength)
    {
        if (byteLength < 1024) return string.Format(CultureInfo.InvariantCulture, "{0} Bytes", byteLength);
        int unit = 0;
        while (unit < ByteUnits.Length - 1 && byteLength >= 1L << (10 * (unit + 2))) unit++;
        float scaled = byteLength / (float)(1L << (10 * (unit + 1)));
        return string.Format(CultureInfo.InvariantCulture, "{0:F2} {1}", scaled, ByteUnits[unit]);
    }
}
