using Engine;
using Vexlor;

/// <summary>Announces newly unlocked soldier cards; only its opening so far, logged.</summary>
public sealed class UnlockNewCardPanel : Singleton<UnlockNewCardPanel>
{
    public void Show() => Log.Info("UnlockNewCardPanel shown");
}
