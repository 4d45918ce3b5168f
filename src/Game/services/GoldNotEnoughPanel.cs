using Vexlor;

/// <summary>The offer shown when jewels run short; its screen is still to come and opens as a stand-in card.</summary>
public sealed class GoldNotEnoughPanel : UIBase
{
}
