/*
 * Saves four progress flags, all false in a new save; the constructor's int argument is ignored.
 */
using MessagePack;

/// <summary>The soldier-card collection rewards taken.</summary>
[MessagePackObject(true)]
public sealed class SoldierCardDataMsg
{
    public bool[] receiveProg;

    [SerializationConstructor]
    public SoldierCardDataMsg() { }

    public SoldierCardDataMsg(int _) => receiveProg = new bool[4];
}
