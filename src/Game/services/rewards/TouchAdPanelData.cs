using Vexlor;

/// <summary>Opens the touch-advert panel on the offer of <see cref="touchType"/>.</summary>
public sealed class TouchAdPanelData : UIDataBase
{
    public TouchAdType touchType;

    public TouchAdPanelData(TouchAdType _touchType) => touchType = _touchType;
}
