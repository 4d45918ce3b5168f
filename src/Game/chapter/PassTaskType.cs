/// <summary>Kinds of battle-pass task; the value is the task's position in the pass arrays.</summary>
public enum PassTaskType
{
    gold = 0,
    roomLv = 1,
    openBox = 2,
    watchAds = 3,
    upHeroic = 4,
    upWeapoin = 5,
    arena = 6,
    tower = 7,
    skillMonster = 8,
    playGame = 9,
}
