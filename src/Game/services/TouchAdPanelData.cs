using Vexlor;

/// <summary>Opens the touch-advert panel on the advert offered.</summary>
public sealed class TouchAdPanelData : UIDataBase
{
    public TouchAdType touchType;

    public TouchAdPanelData(TouchAdType touchType) => this.touchType = touchType;
}
