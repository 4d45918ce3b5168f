using MessagePack;

/// <summary>A chapter's customer-flow level and the running flow boost.</summary>
[MessagePackObject(true)]
public sealed class CustomerFlowSave
{
    public int lv;
    public int curAddSpeedId;
    public float downTime;
    public float generateAiTime;

    [SerializationConstructor]
    public CustomerFlowSave() { }

    public CustomerFlowSave(int _)
    {
        lv = 1;
        curAddSpeedId = -1;
        generateAiTime = 60f / FirstLevelCustomersPerMinute();
    }

    // CustomerFlow table (chapter -1), row at index 0: Attribute.
    private static int FirstLevelCustomersPerMinute() => 1;
}
