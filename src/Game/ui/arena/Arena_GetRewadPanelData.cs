using Vexlor;
/// <summary>The arena reward panel's record: the daily reward (true) or the season's (false).</summary>
public sealed class Arena_GetRewadPanelData : UIDataBase
{
    public readonly bool isDaily;

    public Arena_GetRewadPanelData(bool _isDaily) => isDaily = _isDaily;
}
