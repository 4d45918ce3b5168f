/// <summary>The kinds of tip; only common tips float up.</summary>
public enum TipsType
{
    TipsType_CommonTips = 0,
    TipsType_buildComplete = 1,
    TipsType_task = 2,
    TipsType_AugurCD = 3,
}
