using Vexlor;

/// <summary>The touch-advert panel: the offer of one kind of touch advert, taken by watching a rewarded advert.</summary>
public sealed class TouchAdPanel : UIBase
{
}
