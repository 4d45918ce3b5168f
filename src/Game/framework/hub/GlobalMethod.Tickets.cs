/// <summary>Spending the tower and arena tickets when a battle starts.</summary>
public sealed partial class GlobalMethod
{
    public void ReduceArenaTick(int n) => playerData.arenaRankData.ChallengeCount -= n;

    /// <summary>A tower ticket is a credit of seconds; spending one takes its seconds, never below 0.</summary>
    public void ReduceTowerTick(int n)
    {
        var tower = playerData.towerRankData;
        int restore = Const_DataGetter.Data?.ChallengeTimeRestore ?? 1;
        if (restore <= 0) restore = 1;
        tower.challengeTotalTime = Math.Max(0, tower.challengeTotalTime - n * restore);
        tower.challengeCount = Math.Max(0, tower.challengeTotalTime / restore);
    }
}
