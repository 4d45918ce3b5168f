using Engine;
using MessagePack;

/// <summary>The moment from which a chapter's offline revenue is counted.</summary>
[MessagePackObject(true)]
public sealed class OfflineRevenueSave
{
    public DateTime LastOfflineTime;

    [SerializationConstructor]
    public OfflineRevenueSave() { }

    public OfflineRevenueSave(int _) => LastOfflineTime = Kits.DeviceClock.Now;
}
