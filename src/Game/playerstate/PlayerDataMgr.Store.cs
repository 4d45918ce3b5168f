public sealed partial class PlayerDataMgr
{
    public bool HasGrantedTransaction(string transactionId) =>
        data.storeDataSave?.grantedTransactions?.Contains(transactionId) ?? false;

    /// <summary>Notes a purchase's transaction as granted and saves at once, so the id lands with the goods.</summary>
    public void RecordGrantedTransaction(string transactionId)
    {
        var store = data.storeDataSave;
        (store.grantedTransactions ??= new List<string>()).Add(transactionId);
        SaveData();
    }
}
