using Engine;
using Vexlor;

/// <summary>The pause of the reward panels: the game stops while one is up and comes back at its own speed.</summary>
public static class RewardPause
{
    public static void Pause() => Time.TimeScale = 0f;

    /// <summary>Back to normal speed, or to the running hero battle's speed.</summary>
    public static void Restore()
    {
        if (UIMgr.Inst.GetShowingUI<HeroicBattlePanel>() is not null && HeroicBattleMgr.BeginSceneBattle)
        {
            int speed = PlayerDataMgr.Inst.data.battleComData?.speedx2 ?? 1;
            Time.TimeScale = HeroicBattleMgr.timeScale[speed == 3 ? 2 : speed == 2 ? 1 : 0];
        }
        else Time.TimeScale = 1f;
    }
}
