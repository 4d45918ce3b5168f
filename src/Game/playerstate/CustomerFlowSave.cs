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
        generateAiTime = SecondsBetweenCustomers(lv, -1);
    }

    /// <summary>60 s over the customers a minute of the flow level's row; a missing row counts as one a minute.</summary>
    internal static float SecondsBetweenCustomers(int level, int chapter) =>
        60f / (CustomerFlow_DataGetter.GetDataByIndex(level - 1, chapter)?.Attribute ?? 1);
}
