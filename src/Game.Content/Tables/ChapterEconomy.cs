using System.Numerics;

namespace Game.Content.Tables;

/// <summary>
/// The balancing figures a chapter's tables share: the money scale, the income ladder of the eight shop
/// rooms and how steeply prices outgrow incomes. Chapter 2 is richer (bigger numbers) and harder (prices
/// grow faster than incomes and every room costs more minutes of income).
/// </summary>
public sealed class ChapterEconomy
{
    public const int RoomCount = 8;

    public static readonly ChapterEconomy One = new(1, moneyScale: 1, roomIncomeGrowth: 2.6, stageCostGrowth: 1.85, unlockMinutes: 1.0);
    public static readonly ChapterEconomy Two = new(2, moneyScale: 12, roomIncomeGrowth: 2.7, stageCostGrowth: 2.0, unlockMinutes: 2.0);

    public static IReadOnlyList<ChapterEconomy> All { get; } = new[] { One, Two };

    private ChapterEconomy(int chapter, double moneyScale, double roomIncomeGrowth, double stageCostGrowth, double unlockMinutes)
    {
        Chapter = chapter;
        MoneyScale = moneyScale;
        RoomIncomeGrowth = roomIncomeGrowth;
        StageCostGrowth = stageCostGrowth;
        UnlockMinutes = unlockMinutes;
    }

    public int Chapter { get; }

    /// <summary>Every income and gold price of the chapter is multiplied by this.</summary>
    public double MoneyScale { get; }

    /// <summary>A room earns this many times the income of the room before it.</summary>
    public double RoomIncomeGrowth { get; }

    /// <summary>Each stage of ten levels makes level-ups this many times dearer; incomes grow by 1.5 a stage.</summary>
    public double StageCostGrowth { get; }

    /// <summary>Scales the saving time before each room unlock.</summary>
    public double UnlockMinutes { get; }

    public static ChapterEconomy For(int chapter) => chapter == 2 ? Two : One;

    /// <summary>A figure that differs between the chapters.</summary>
    public T ByChapter<T>(T one, T two) => Chapter == 2 ? two : one;

    /// <summary>Income of one sale in a new room: 10 gold in the first room, times the growth per room.</summary>
    public double IncomeBase(int room) => MoneyScale * 10 * Math.Pow(RoomIncomeGrowth, room - 1);

    /// <summary>Combat a new room hands every customer: 10 in the first room of chapter 1, +60 % a room, four times more in chapter 2.</summary>
    public double CombatBase(int room) => ByChapter(10, 40) * Math.Pow(1.6, room - 1);

    /// <summary>An amount of gold rounded to three significant digits, at least 1.</summary>
    public static BigInteger Gold(double amount)
    {
        if (amount < 1) return BigInteger.One;
        double magnitude = Math.Pow(10, Math.Floor(Math.Log10(amount)) - 2);
        return magnitude <= 1 ? new BigInteger(Math.Round(amount)) : new BigInteger(Math.Round(amount / magnitude)) * new BigInteger(magnitude);
    }
}
