/// <summary>
/// The monthly card's term: it runs from the midnight of its start for the days bought. A purchase while it runs adds
/// 30 days; a purchase while it has run out (or was never held) starts a new term today.
/// </summary>
public static class MonthlyCardTerm
{
    public const int DaysPerPurchase = 30;
    private const int DaySeconds = 86_400;

    public static DateTime End(StoreDataSave store) => store.monthlyCardTime.Date.AddDays(store.monthlyCardMaxDay);

    public static bool Runs(StoreDataSave store, DateTime now) => store.monthlyCard && now < End(store);

    /// <summary>Whole days of the term left, counted from the start as the card's texts show them.</summary>
    public static int DaysLeft(StoreDataSave store, DateTime now) =>
        Math.Max(0, store.monthlyCardMaxDay - DataTimeHelp.TimeDuration(now, store.monthlyCardTime, int.MaxValue) / DaySeconds);

    /// <summary>Applies one purchase; true when it started a new term, whose first day's items are then due at once.</summary>
    public static bool Buy(StoreDataSave store, DateTime now)
    {
        bool starts = !Runs(store, now);
        if (starts)
        {
            store.monthlyCardTime = now.Date;
            store.monthlyCardMaxDay = 0;
        }
        store.monthlyCard = true;
        store.monthlyCardMaxDay += DaysPerPurchase;
        store.monthlyCardReceiveAwardTime = now.Date;
        return starts;
    }

    /// <summary>At a chapter start: ends a card whose term is over; true when today's claim is due.</summary>
    public static bool CheckAtChapterStart(StoreDataSave store, DateTime now)
    {
        if (!store.monthlyCard) return false;
        if (!Runs(store, now))
        {
            store.monthlyCard = false;
            return false;
        }
        return DataTimeHelp.TimeDuration(now, store.monthlyCardReceiveAwardTime, int.MaxValue) > DaySeconds;
    }
}
