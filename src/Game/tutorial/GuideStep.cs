/// <summary>The feature guide steps that unlock notices lead to.</summary>
public enum GuideStep
{
    unlockRole = 101,
    unlockTechnical = 102,
    unlockTower = 103,
    unlockArena = 104,
}
