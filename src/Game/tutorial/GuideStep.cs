/// <summary>The tutorial's steps: the main steps and marks of each chapter, then the guides that features trigger.</summary>
public enum GuideStep
{
    GuideNull = 0,
    FirstSigninGame = 1,
    UpdateShopRoom = 2,
    GuideTask = 3,
    guideOver = 4,
    FirstSigninGame_2 = 10,
    guideOver_2 = 11,
    FirstSigninGame_3 = 20,
    guideOver_3 = 21,
    BuildShopRoom = 100,
    unlockRole = 101,
    unlockTechnical = 102,
    unlockTower = 103,
    unlockArena = 104,
    EquipWeapon = 105,
    weaponMerge = 106,
    ChallengeBoss = 107,
}
