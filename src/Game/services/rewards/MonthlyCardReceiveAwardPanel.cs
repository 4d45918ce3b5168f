/// <summary>The daily award of the monthly card. Stand-in: an empty panel until the shop is built.</summary>
public sealed class MonthlyCardReceiveAwardPanel : UIBase
{
}
