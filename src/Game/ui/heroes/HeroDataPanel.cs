using Vexlor;

/// <summary>The hero detail panel; its screen is still to come and opens as a stand-in card.</summary>
public sealed class HeroDataPanel : UIBase
{
}
