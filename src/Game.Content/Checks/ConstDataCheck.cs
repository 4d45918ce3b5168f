/*
 * Tests the values of the one constants object, first the array lengths, then the elements, then
 * the room numbers and the plain numbers. The small helpers at the end each report under the
 * constants text and go on, so a single run lists every fault found. Only Length reports a missing
 * array, while the element tests pass over it, which keeps one missing array from being reported
 * twice.
 */
namespace Game.Content.Checks;

/// <summary>The constants the game indexes or divides by: array lengths, ranges, and room numbers that exist.</summary>
public sealed class ConstDataCheck : IDataCheck
{
    /// <summary>The rooms of a chapter (ShopRoomBasic keys 1–8).</summary>
    public const int RoomCount = 8;

    /// <summary>Hero grades 1–3 (HeroicRole.gradeType).</summary>
    public const int HeroGrades = 3;

    /// <summary>Offline brackets after the first: 60–120, 120–240, 240–360, 360–480, 480–600 and beyond 600 minutes.</summary>
    public const int OfflineBrackets = 6;

    /// <summary>
    /// Table name of each fault here; the constants are one object without rows, so the message has
    /// to name the constant.
    /// </summary>
    private const string T = Const_DataGetter.TextName;

    public void Check(DataCheckContext ctx)
    {
        var c = ctx.Constants;
        // Without constants there is nothing to test, and the runner has dealt with the failed
        // load before the checks start.
        if (c is null) return;
        Length(ctx, nameof(c.touchAdsCustomerCount), c.touchAdsCustomerCount, 2);
        Length(ctx, nameof(c.SpecialEventInterval), c.SpecialEventInterval, 2);
        Length(ctx, nameof(c.MakeFullCD), c.MakeFullCD, 2);
        Length(ctx, nameof(c.heroRarityCoeff), c.heroRarityCoeff, HeroGrades);
        Length(ctx, nameof(c.OfflineTimeRewards), c.OfflineTimeRewards, OfflineBrackets);

        // The list pattern matches only an array of exactly two elements, so a null or wrongly
        // sized one is left to Length above. [0, 0] passes, [3, 1] fails because 3 > 1, and [-1,
        // 4] fails because of the negative start.
        if (c.touchAdsCustomerCount is [var least, var most] && (least < 0 || least > most))
            ctx.Fail(T, $"touchAdsCustomerCount [{least}, {most}] must be a range from 0 up");
        All(ctx, nameof(c.SpecialEventInterval), c.SpecialEventInterval, v => v > 0, "a positive number of seconds");
        All(ctx, nameof(c.MakeFullCD), c.MakeFullCD, v => v >= 0, "0 or more seconds");
        All(ctx, nameof(c.heroRarityCoeff), c.heroRarityCoeff, v => v > 0, "a positive factor");
        All(ctx, nameof(c.OfflineTimeRewards), c.OfflineTimeRewards, v => v >= 0, "a rate of 0 or more");
        // No length is asked of this array: each entry present must be a room from 1 to 8, and an
        // empty array passes.
        All(ctx, nameof(c.showInAppViewShopID), c.showInAppViewShopID, IsRoom, $"a room number 1–{RoomCount}");

        Room(ctx, nameof(c.TowerUnlockRoomCount), c.TowerUnlockRoomCount);
        Room(ctx, nameof(c.ArenaUnlockRoomCount), c.ArenaUnlockRoomCount);
        Room(ctx, nameof(c.TechnologyOpens), c.TechnologyOpens);
        Room(ctx, nameof(c.LotteyUnlockRoomCount), c.LotteyUnlockRoomCount);
        Room(ctx, nameof(c.HeroUnlockRoomCount), c.HeroUnlockRoomCount);
        Room(ctx, nameof(c.unlockMakeFullRoomId), c.unlockMakeFullRoomId);

        Positive(ctx, nameof(c.NoOperation), c.NoOperation);
        Positive(ctx, nameof(c.ChallengeCombatTime), c.ChallengeCombatTime);
        Positive(ctx, nameof(c.ChallengeCount), c.ChallengeCount);
        Positive(ctx, nameof(c.ArenaSeasonDate), c.ArenaSeasonDate);
        Positive(ctx, nameof(c.ArenaRobotFlashTime), c.ArenaRobotFlashTime);
        Positive(ctx, nameof(c.doubleIncomeTime), c.doubleIncomeTime);
        Positive(ctx, nameof(c.OfflineTime), c.OfflineTime);
        Positive(ctx, nameof(c.queueBubbleTime), c.queueBubbleTime);
        Positive(ctx, nameof(c.sodierWalkSpeed), c.sodierWalkSpeed);
        Positive(ctx, nameof(c.sodierRunSpeed), c.sodierRunSpeed);
        // Zero is a valid setting here, so Positive, which refuses zero, can't be used.
        if (c.ChallengeTimeRestore < 0) ctx.Fail(T, "ChallengeTimeRestore must be 0 (no regeneration) or more seconds");
        // Both ends are allowed: 0 and 90 pass.
        if (c.MakeFullGoldRote is < 0 or > 90) ctx.Fail(T, $"MakeFullGoldRote {c.MakeFullGoldRote} must be 0–90 per cent (the offer needs gold below 90 % of the price)");
    }

    private static bool IsRoom(int id) => id is >= 1 and <= RoomCount;

    private static void Length<TValue>(DataCheckContext ctx, string name, TValue[]? array, int length)
    {
        // Too long is as much a fault as too short: with length 2, arrays of 1 and of 3 elements
        // are both reported.
        if (array is null) ctx.Fail(T, $"{name} is missing; it needs {length} elements");
        else if (array.Length != length) ctx.Fail(T, $"{name} has {array.Length} elements; it needs {length}");
    }

    private static void All<TValue>(DataCheckContext ctx, string name, TValue[]? array, Func<TValue, bool> ok, string what)
    {
        // A missing array is the business of Length; here it counts as having nothing to test.
        if (array is null) return;
        for (int i = 0; i < array.Length; i++)
            if (!ok(array[i])) ctx.Fail(T, $"{name}[{i}] = {array[i]} must be {what}");
    }

    private static void Room(DataCheckContext ctx, string name, int id)
    {
        if (!IsRoom(id)) ctx.Fail(T, $"{name} = {id} is no room number 1–{RoomCount}");
    }

    private static void Positive(DataCheckContext ctx, string name, float value)
    {
        // Written as a negated comparison so that NaN is reported too: NaN > 0 is false, whereas a
        // test for value <= 0 would let NaN pass.
        if (!(value > 0)) ctx.Fail(T, $"{name} = {value} must be positive");
    }
}
