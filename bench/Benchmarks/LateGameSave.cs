/*
 * Builds one large, fully populated PlayerData in memory, with no randomness and no clock, so each
 * call yields equal content in new objects. Build fills the player-wide fields and calls one
 * helper per branch of the tree; Chapter in turn calls Room for its shops. A single timestamp is
 * passed down to the helpers that need one. The helpers derive varied values from an index, so
 * entries differ while their number and size stay fixed.
 */
using System.Numerics;

namespace Benchmarks;

/// <summary>A late-game tree: both chapters with every room and desk, many heroes and weapons, full rank lists.</summary>
public static class LateGameSave
{
    /// <summary>
    /// The keys of the hero and weapon dictionaries must agree with the ids the helpers write:
    /// Hero(i) sets id 1000 + i, the same as its key, and Weapon stores its key unchanged. Of the
    /// 120 guide entries, every third is false, which leaves 80 true.
    /// </summary>
    public static PlayerData Build()
    {
        // A constant date instead of the current time keeps the saved content the same from run to
        // run.
        var now = new DateTime(2026, 5, 1, 20, 0, 0, DateTimeKind.Local);
        // Jewel is stored XORed with jewelKey, so both must change together; XORing again with
        // 54321 gives back 123,456,789.
        var data = new PlayerData
        {
            moduleRequest = new ModuleRequest { gameVersion = "1.2.0", curChapterID = 2, countryState = 2 },
            curChapter = 2,
            playerGameLanguageID = 16,
            Jewel = 123_456_789L ^ 54321,
            jewelKey = 54321,
            gameSettingSave = new GameSetting(),
            storeDataSave = Store(now),
            gameGuideRate = Enumerable.Range(1, 120).ToDictionary(i => i, i => i % 3 != 0),
            CurGameGuide = 21,
            playAdsNum = new[] { 120, 80, 40, 10 },
            playGameDay = now, makeFullTime = now, playGameTime = 900_000,
            playerInfoData = new PlayerInfoData { playerIconID = 1003, playerName = "掌柜" },
            towerRankData = Tower(now),
            arenaRankData = Arena(now),
            DialogueDisplay = true,
            playerInappReviewData = new PlayerInappReviewData { playerGameTime = 5000f, isReviewed = true },
            HeroicRoleSaveDic = Enumerable.Range(1, 40).ToDictionary(i => 1000 + i, Hero),
            weaponSaveList = Enumerable.Range(1, 200).ToDictionary(i => i, Weapon),
            heroExpGold = 1_500_000, HeroSkillPos = 3_000, weapStone = 80_000, techSkillPoint = 12_000,
            battleComData = new BattleCommonData(),
            techSkillSave = new TechSkillSave { skillList = Enumerable.Range(1, 60).ToDictionary(i => 1000 + i, i => i % 10), techPointlv = 9, reveneTime = now },
            soldierCardDataDic = Enumerable.Range(1, 40).ToDictionary(i => i, i => new SoldierCardData { id = i, receiveAward = true }),
            tempHeroicRoleIdSave = Enumerable.Range(1, 20).ToList(),
            cardDataMsg = new SoldierCardDataMsg { receiveProg = new[] { true, true, false, false } },
            lotterySave = new LotterySave { LotteryCount = 3, LotteryTime = now, LotteryHasRewardList = Enumerable.Range(1, 10).ToList() },
        };
        // Both chapters come from the same helper and differ only in the amounts that depend on
        // the chapter number.
        data.chapterData = new Dictionary<int, ChapterData> { [1] = Chapter(now, 1), [2] = Chapter(now, 2) };
        return data;
    }

    /// <summary>
    /// Chapter 2 has 800 mall stars against 400, ten times the gold (10^26 against 10^25) and 80
    /// event stars against 40. Gold is XORed with goldKey, so the literal and the key must stay
    /// equal. The task arrays are parallel, with three entries each. The touch ad dictionary gets
    /// one entry per enum value, so it grows with the enum, and two names sharing one value would
    /// throw on the duplicate key.
    /// </summary>
    private static ChapterData Chapter(DateTime now, int chapter) => new()
    {
        mallStar = 400 * chapter,
        gold = BigInteger.Pow(10, 24 + chapter) ^ 77777,
        goldKey = 77777,
        shopRoomSave = Enumerable.Range(1, 8).ToDictionary(i => i, Room),
        cashDeskSave = Enumerable.Range(1, 6).Select(i => new CashDeskSave { id = i, level = 30, upRoomGold = BigInteger.Pow(10, 15) + i, CurTime = 1.5f }).ToList(),
        AppraiseSaveList = Enumerable.Range(1, 50).Select(i => new AppraiseSave { id = i % 9, index = i % 4, goodReview = i % 5 != 0, roomId = 1 + i % 8 }).ToList(),
        customerFlowSave = new CustomerFlowSave { lv = 40, curAddSpeedId = 2, downTime = 30f, generateAiTime = 0.8f },
        OfflineSave = new OfflineRevenueSave { LastOfflineTime = now },
        curMonsterRoomIndex = (8, 12, 30, 0),
        CurCamabtLevel = 140,
        taskSave = new TaskDataSave { phase = 40, taskId = new[] { 2, 10, 18 }, taskIndex = new[] { 0, 1, 2 }, state = new int[3], completionNum = new BigInteger[] { 5, 40, BigInteger.Pow(10, 20) } },
        touchAdSave = Enum.GetValues<TouchAdType>().ToDictionary(t => t, t => new TouchAdSave { touchAdType = t, touchAdState = TouchAdState.Over, StartTime = now, RevenuePer = BigInteger.Pow(10, 18) }),
        specialEventSave = new SpecialEventSave { eventState = EventState.ES_Over, eventType = SpecialEventType.ST_Event1, RewardRand = -1, lowerlimit = -1, uplimit = -1, CostGold = BigInteger.Pow(10, 16), frist = new[] { false, false } },
        AugurTime = now,
        eventRend_Star = 40 * chapter,
    };

    /// <summary>
    /// The id is added to several amounts so that rooms do not hold identical numbers. Room prices
    /// near 10^22 exceed the range of a long, so they exercise real BigInteger storage;
    /// combatAddinfo runs from 10.5 to 94.5.
    /// </summary>
    private static ShopRoomSave Room(int id) => new()
    {
        id = id, roomLevel = 100, upRoomGold = BigInteger.Pow(10, 22) + id, curIncome = BigInteger.Pow(10, 18) + id,
        curCombatNum = 5000f + id, combatAddinfo = Enumerable.Range(1, 9).Select(i => i * 10.5f).ToArray(),
        sitLv = 6, addTimeLv = 30, CurTimeLv = 30, upTimeGold = BigInteger.Pow(10, 20), CurTime = 2.5f, warehouseNum = 12,
        goodsShelfNum = new[] { 3, 3, 2, 3, 1, 3 }, waiterLv = 100, waiterNum = 4, waiterMoveSpeed = 6f, waiterMoveSpeed_ui = 120,
        waiterUpGold = BigInteger.Pow(10, 19), forgeLv = 100, forgeBedModelLv = 5, forgeBedNum = 4, forgeUpGold = BigInteger.Pow(10, 19),
        forgeTime = 1.2f, skillLv = new[] { 2, 2, 2, 2, 1 }, storage_lv = 10, weap_lv = 10,
    };

    /// <summary>
    /// Takes the index 1 to 40, not the hero id. Weapon keys i, i + 40 and i + 80 share out keys 1
    /// to 120 with none listed twice: hero 1005 lists 5, 45 and 85, and the fourth slot holds -1.
    /// </summary>
    private static HeroicRoleSave Hero(int i) => new()
    {
        id = 1000 + i, starLv = 5, Level = 80, Pieces = 40, baseHp = 9000, baseAtk = 1200, baseDef = 800, Evasion = 0.1f, HitRate = 0.9f,
        criticalRate = 0.2f, CriticalHit = 1.5f, parry = 0.05f, weaponIndex = new[] { i, i + 40, i + 80, -1 }, skillLv = new[] { 5, 4, 3 },
        roomSkillLv = 6, roomSkillValue = 12.5f, roomSkillValue_combatPrower = 300f, soldierNum = 5, _ProwerBase = 4000f,
    };

    /// <summary>
    /// Many weapons share an id while the key stays unique: key 41 gives id 211 and hero 1001. Keys
    /// above 120 carry -1 as hero, so 80 of the 200 weapons have no owner.
    /// </summary>
    private static WeaponSave Weapon(int key) => new()
    {
        id = 200 + key % 30, key = key, lv = 60, stage = 4, upNeedGold = 50_000, upNeedStone = 300, infoValue = new[] { 900, 300, 200 },
        valueCoeff = new[] { 1.2f, 1.3f, 1.1f }, otherInfo = new[] { 10, 20, 30, 0 }, otherInfoId = new[] { 1, 4, 7, -1 },
        curHeroId = key <= 120 ? 1000 + key % 40 : -1, alreadyUsedGold = BigInteger.Pow(10, 12) + key, alreadyUsedStone = 4000, _ProwerBase = 2500,
    };

    /// <summary>
    /// The pass has 60 levels whose reward pairs are true below index 40 and below index 30, so
    /// index 35 holds (true, false). Each task target is ten times its progress: index 3 has 10^6
    /// of 10^7. Task states stay at the enum's zero value.
    /// </summary>
    private static StoreDataSave Store(DateTime now) => new()
    {
        freeAds = true, monthlyCard = true, openBox1FeeTime = now, openBox2FeeTime = now, DailyGiftPack = now, monthlyCardTime = now,
        monthlyCardMaxDay = 30, monthlyCardReceiveAwardTime = now, giftPack = new bool[4], firstBuyGem = new bool[6], buyPass = true, PassLv = 40,
        PassExp = 120, PassReceiveLv = Enumerable.Range(0, 60).Select(i => (i < 40, i < 30)).ToArray(),
        PassTaskNum = Enumerable.Range(0, 10).Select(i => BigInteger.Pow(10, i * 2)).ToArray(), PassTaskNum_target = Enumerable.Range(0, 10).Select(i => BigInteger.Pow(10, i * 2 + 1)).ToArray(),
        PassTaskState = new TaskState[10], BeginPassTime = now.Date, PassTaskResetTime = now, DoubleIncomeTime = now,
    };

    /// <summary>
    /// The list is already in rank order, with floors falling from 299 to 200 as ranks rise from 1
    /// to 100. Exactly one entry is the player, at rank 37 and floor 263.
    /// </summary>
    private static TowerRankData Tower(DateTime now) => new()
    {
        towerRankSystemOpen = true, challengeCount = 5, challengeTotalTime = 9000, lastOfflineTime = now, offlineRewardTime = 20000,
        equimentList = Enumerable.Range(1, 20).Select(i => new TowerOfflineEquiment { id = i, amount = i * 3, stage = 2 }).ToList(),
        robotRankData = Enumerable.Range(1, 100).Select(i => new TowerRobotRankData { isPlayer = i == 37, floorLevel = 300 - i, rankLevel = i, name = "掌柜" + i, iconID = 1000 + i % 12 }).ToList(),
    };

    private static ArenaRankData Arena(DateTime now)
    {
        // Scores fall as the id rises, so lists built in id order are also sorted by score. The
        // five hero ids are consecutive, wrapping at 40: robot 1 gets 1002 to 1006.
        ArenaRobotData Robot(int i) => new()
        {
            robotID = i, robotLevel = 60, robotScore = 2000 - i, robotPower = 50_000 + i, robotName = "对手" + i, iconID = 1003,
            pvpHeroIDList = Enumerable.Range(1, 5).Select(h => 1000 + (i + h) % 40).ToList(),
        };
        // Robots 1 to 5 appear in both lists as separate objects with equal values, so changing
        // one does not change its twin.
        return new ArenaRankData
        {
            ArenaRankActive = true, CompetitionSeasonTime = 400_000, DailyRewardTime = 30_000, ChallengeCount = 5, lastOfflineTime = now,
            arenaMatchRobotIdList = Enumerable.Range(1, 5).Select(Robot).ToList(), arenaRobotDataList = Enumerable.Range(1, 30).Select(Robot).ToList(),
        };
    }
}
