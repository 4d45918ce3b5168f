namespace Engine;

/// <summary>One paid purchase in the local store's ledger.</summary>
public sealed record LedgerEntry(string TransactionId, string ProductId);
