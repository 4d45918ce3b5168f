using Vexlor;

/// <summary>Stand-in for the hero battle panel: the results it shows for battles other than the arena and tower.</summary>
public sealed class HeroicBattlePanel : UIBase
{
    public void BattleVictory() => Engine.Log.Info("HeroicBattlePanel.BattleVictory");

    public void BattleFaill() => Engine.Log.Info("HeroicBattlePanel.BattleFaill");
}
