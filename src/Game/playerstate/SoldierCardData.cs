/*
 * Saves one soldier card by id; a card built from an id starts with receiveAward false.
 */
using MessagePack;

/// <summary>An unlocked soldier card.</summary>
[MessagePackObject(true)]
public sealed class SoldierCardData
{
    public int id;
    public bool receiveAward;

    [SerializationConstructor]
    public SoldierCardData() { }

    public SoldierCardData(int id) => this.id = id;
}
