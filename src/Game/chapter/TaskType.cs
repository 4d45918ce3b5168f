/// <summary>Kinds of chapter task (the task row's TypeID).</summary>
public enum TaskType
{
    None = 0,
    /// <summary>
    /// CheckTask runs CheckMethods[TypeID - 1], so 1 picks BuildShopRoom; renumbering must follow
    /// InOrder.
    /// </summary>
    buildRomm = 1,
    UpRoomLv = 2,
    UpRoomTime = 3,
    UpRoomSit = 4,
    UpRoomForg = 5,
    UpRoomWiter = 6,
    unlockCask = 7,
    upCask = 8,
    upCustomer = 9,
    killMonster = 10,
    killBoss = 11,
    Recruit = 12,
    upHeroic = 13,
    upStar = 14,
    toweerFoor = 15,
    unlockTech = 16,
    upTechnical = 17,
    /// <summary>
    /// Its check only compares; AddCompletionNum does the counting, as for killMonster.
    /// </summary>
    gold = 18,
}
