/*
 * Carries one id, amount and stage triple; TowerRankData keeps a list of them as its offline
 * reward.
 */
using MessagePack;

/// <summary>One item of the tower's offline reward.</summary>
[MessagePackObject(true)]
public sealed class TowerOfflineEquiment
{
    public int id;
    public int amount;
    public int stage;

    [SerializationConstructor]
    public TowerOfflineEquiment() { }

    public TowerOfflineEquiment(int id, int amount, int stage) => (this.id, this.amount, this.stage) = (id, amount, stage);
}
