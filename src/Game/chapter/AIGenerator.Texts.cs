/*
 * Turns attribute ids and combat figures into display text, either from a combat value times its
 * share or from a ready array of attributes. Both routes choose the format by id, and an id
 * outside 1 to 9 gives an empty text.
 */
using System.Globalization;
using Vexlor;

/// <summary>The texts of a customer's battle attributes for the shop-room panel.</summary>
public sealed partial class AIGenerator
{
    private static bool IsPercent(int id) => id is >= 4 and <= 9;

    /// <summary>
    /// The invariant culture keeps the decimal point a dot whatever the device's language.
    /// </summary>
    private static string Plain(float v) => string.Format(CultureInfo.InvariantCulture, "{0}", v);

    private static string TwoDecimals(float v) => Plain(MathExtension.ConvertTwoDecimal(v, 2));

    public static string SetSoldierInfo_First(int curCombatNum, int CombatToAtkID, float CombatToAtkProp) =>
        SetSoldierInfo_First((float)curCombatNum, CombatToAtkID, CombatToAtkProp);

    /// <summary>The attribute a combat value gives, by the attribute's kind: a whole number, or a percentage.</summary>
    public static string SetSoldierInfo_First(float curCombatNum, int CombatToAtkID, float CombatToAtkProp)
    {
        float v = curCombatNum * CombatToAtkProp;
        // Below 1, kinds 2 and 3 keep decimals, since the cast to long would show 50 × 0.01 = 0.5
        // as 0.
        return CombatToAtkID switch
        {
            1 => GlobalMethod.NumberExtension((long)v),
            2 or 3 => v < 1f ? TwoDecimals(v) : GlobalMethod.NumberExtension((long)v),
            _ when IsPercent(CombatToAtkID) => TwoDecimals(v) + "%",
            _ => "",
        };
    }

    /// <summary>The attribute of a record of attributes (Info[id − 1]).</summary>
    public static string SetSoldierInfo_First(float[] Info, int CombatToAtkID)
    {
        // Ids count from 1, so this also guards the index below.
        if (CombatToAtkID < 1 || CombatToAtkID > Info.Length) return "";
        float value = Info[CombatToAtkID - 1];
        return CombatToAtkID switch
        {
            _ when IsPercent(CombatToAtkID) => TwoDecimals(value) + "%",
            1 => GlobalMethod.NumberExtension((long)value),
            2 or 3 => (int)value <= 0 ? TwoDecimals(value) : GlobalMethod.NumberExtension((long)MathExtension.ConvertTwoDecimal(value, 2)),
            _ => "",
        };
    }

    /// <summary>
    /// Reads only the leading id and share pair, dropping the fraction: {2, 0.5} with 75 gives 37.
    /// </summary>
    public static int GetSoldierInfo_First(float curCombatNum, float[] CombatToAtk) =>
        CombatToAtk.Length >= 2 && (int)CombatToAtk[0] is >= 1 and <= 9 ? (int)(CombatToAtk[1] * curCombatNum) : 0;

    public static string GetSoldierInfo_unit(int CombatToAtkID) => IsPercent(CombatToAtkID) ? "%" : "";
}
