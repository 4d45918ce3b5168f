using Vexlor;

/// <summary>Opens the shade for a given time, after which it closes itself.</summary>
public sealed class ShadowPanelData : UIDataBase
{
    public float downTime;

    public ShadowPanelData(float downTime) => this.downTime = downTime;
}
