using System.Text.Json;

namespace Engine;

/// <summary>
/// The desktop's store: nothing is charged. A purchase waits for the player's answer in the window
/// (<see cref="Buy"/>, <see cref="Cancel"/> or <see cref="Decline"/>). A bought product gets a transaction id that
/// is written to the ledger file before the game hears of it, and stays there until a later start finds it
/// settled, so a purchase cut short by a crash is delivered again at the next start.
/// </summary>
public sealed class LocalStore : IStoreKit
{
    private readonly string _ledgerPath;
    private readonly Queue<Action> _reports = new();
    private readonly List<LedgerEntry> _ledger = new();
    private readonly HashSet<string> _delivered = new(StringComparer.Ordinal);
    private List<StoreProduct> _products = new();
    private IStoreListener? _listener;
    private bool _ledgerRead;

    public LocalStore(string ledgerPath) => _ledgerPath = ledgerPath;

    /// <summary>The next start fails with this reason.</summary>
    public StoreStartFailure? FailStartWith { get; set; }

    /// <summary>The purchase waiting for the player's answer.</summary>
    public StoreProduct? AwaitingAnswer { get; private set; }

    public event Action<StoreProduct>? AnswerRequested;

    public IReadOnlyList<StoreProduct> Products => _products;

    public IReadOnlyList<LedgerEntry> Ledger
    {
        get
        {
            ReadLedger();
            return _ledger;
        }
    }

    /// <summary>Drops the ledger's entries that the game holds as granted in what it loaded from disk.</summary>
    public void SettleLedger(Func<string, bool> granted)
    {
        ReadLedger();
        if (_ledger.RemoveAll(e => granted(e.TransactionId)) > 0) WriteLedger();
    }

    public void Start(IReadOnlyList<StoreProduct> catalogue, IStoreListener listener)
    {
        _listener = listener;
        if (FailStartWith is { } reason)
        {
            _reports.Enqueue(() => listener.OnStartFailed(reason));
            return;
        }
        _products = catalogue.ToList();
        _reports.Enqueue(() => listener.OnStarted(this));
        ReadLedger();
        foreach (var entry in _ledger.ToList())
            if (!_delivered.Contains(entry.TransactionId)) _reports.Enqueue(() => Deliver(entry));
    }

    public StoreProduct? WithId(string id) => _products.FirstOrDefault(p => p.Id == id);

    public void InitiatePurchase(StoreProduct product)
    {
        if (AwaitingAnswer is not null)
        {
            _reports.Enqueue(() => _listener?.OnPurchaseFailed(product, StorePurchaseFailure.ExistingPurchasePending));
            return;
        }
        AwaitingAnswer = product;
        AnswerRequested?.Invoke(product);
    }

    /// <summary>The player pays: the purchase is in the ledger before it is delivered, next frame.</summary>
    public void Buy()
    {
        if (TakeAnswer() is not { } product) return;
        var entry = new LedgerEntry("local-" + Guid.NewGuid().ToString("N"), product.Id);
        _ledger.Add(entry);
        try { WriteLedger(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unrecorded means undeliverable after a crash: refuse the purchase rather than risk it.
            _ledger.Remove(entry);
            Log.Error("The store ledger could not be written: " + e.Message);
            _reports.Enqueue(() => _listener?.OnPurchaseFailed(product, StorePurchaseFailure.PurchasingUnavailable));
            return;
        }
        _reports.Enqueue(() => Deliver(entry));
    }

    public void Cancel() => Refuse(StorePurchaseFailure.UserCancelled);

    public void Decline() => Refuse(StorePurchaseFailure.PaymentDeclined);

    public void ConfirmPendingPurchase(StoreProduct product)
    {
        if (product.TransactionId is { } id) _delivered.Add(id);
    }

    public int RestoreTransactions()
    {
        if (_listener is null) return 0;
        ReadLedger();
        var owed = _ledger.Where(e => !_delivered.Contains(e.TransactionId)).ToList();
        foreach (var entry in owed) _reports.Enqueue(() => Deliver(entry));
        return owed.Count;
    }

    public void Pump()
    {
        for (int n = _reports.Count; n > 0 && _reports.Count > 0; n--) _reports.Dequeue()();
    }

    private void Refuse(StorePurchaseFailure reason)
    {
        if (TakeAnswer() is { } product) _reports.Enqueue(() => _listener?.OnPurchaseFailed(product, reason));
    }

    private StoreProduct? TakeAnswer()
    {
        var product = AwaitingAnswer;
        AwaitingAnswer = null;
        return product;
    }

    private void Deliver(LedgerEntry entry)
    {
        if (_listener is null || _delivered.Contains(entry.TransactionId)) return;
        var known = WithId(entry.ProductId);
        if (known is null)
        {
            Log.Error("The store ledger names an unknown product: " + entry.ProductId);
            return;
        }
        var purchase = new StoreProduct(known.Id, known.Type)
        {
            AvailableToPurchase = known.AvailableToPurchase,
            LocalizedPrice = known.LocalizedPrice,
            LocalizedPriceString = known.LocalizedPriceString,
            IsoCurrencyCode = known.IsoCurrencyCode,
            LocalizedTitle = known.LocalizedTitle,
            LocalizedDescription = known.LocalizedDescription,
            TransactionId = entry.TransactionId,
        };
        if (_listener.ProcessPurchase(purchase) == PurchaseAnswer.Complete) _delivered.Add(entry.TransactionId);
    }

    private void ReadLedger()
    {
        if (_ledgerRead) return;
        _ledgerRead = true;
        if (!File.Exists(_ledgerPath)) return;
        try
        {
            var entries = JsonSerializer.Deserialize<List<LedgerEntry>>(File.ReadAllText(_ledgerPath));
            if (entries is null || entries.Any(e => string.IsNullOrEmpty(e?.TransactionId) || string.IsNullOrEmpty(e.ProductId)))
                throw new JsonException("an entry without its ids");
            _ledger.AddRange(entries);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // Kept for a person to look at: its purchases may still be owed.
            var aside = _ledgerPath + "." + Kits.DeviceClock.Now.ToString("yyyyMMdd-HHmmss") + ".unreadable";
            Log.Error($"The store ledger is unreadable ({e.Message}); moved to {aside}");
            try { File.Move(_ledgerPath, aside); }
            catch (Exception m) when (m is IOException or UnauthorizedAccessException) { Log.Error("The store ledger could not be moved: " + m.Message); }
        }
    }

    private void WriteLedger() => AtomicFile.WriteAllText(_ledgerPath, JsonSerializer.Serialize(_ledger));
}
