/// <summary>Stand-in for the notice of newly unlocked soldier cards.</summary>
public sealed class UnlockNewCardPanel : UIBase
{
}
