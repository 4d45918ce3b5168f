/*
 * Gathers the whole saved state in one tree: currencies, chapters, heroes, weapons, rankings and
 * settings. Init fills the tree for a new player and calls AddChapter for chapter 1, which builds
 * that chapter from the tables. Jewels and the three key counts are held XOR a mask kept in a
 * field beside them, so a raw field value is not the real amount.
 */
using Engine;
using MessagePack;

/// <summary>The root of the saved state.</summary>
[MessagePackObject(true)]
public sealed class PlayerData
{
    public ModuleRequest moduleRequest;
    public int playerGameLanguageID;
    public int curChapter;
    public Dictionary<int, ChapterData> chapterData;
    public long Jewel;
    public int jewelKey;
    public int bronzeKeyCount;
    public int silverKeyCount;
    public int goldKeyCount;
    /// <summary>
    /// Despite the name, this and the next two are XOR masks for the key counts, not digests.
    /// </summary>
    public int bronzeKeyHash;
    public int silverKeyHash;
    public int goldKeyHash;
    public GameSetting gameSettingSave;
    public StoreDataSave storeDataSave;
    /// <summary>
    /// Init does not set this, so a new player's tree leaves it null.
    /// </summary>
    public Dictionary<int, bool>? gameGuideRate;
    public int CurGameGuide;
    public int[] playAdsNum;
    public DateTime playGameDay;
    public DateTime makeFullTime;
    public int makeFullCount;
    public int playGameTime;
    public PlayerInfoData? playerInfoData;
    public TowerRankData towerRankData;
    public ArenaRankData arenaRankData;
    public bool DialogueDisplay;
    public PlayerInappReviewData? playerInappReviewData;
    public Dictionary<int, HeroicRoleSave> HeroicRoleSaveDic;
    public Dictionary<int, WeaponSave> weaponSaveList;
    public int heroExpGold;
    public int HeroSkillPos;
    public int weapStone;
    public int techSkillPoint;
    public BattleCommonData battleComData;
    public TechSkillSave techSkillSave;
    public Dictionary<int, SoldierCardData> soldierCardDataDic;
    public List<int> tempHeroicRoleIdSave;
    public SoldierCardDataMsg cardDataMsg;
    public LotterySave lotterySave;
    public int PurchasedJewel;

    public PlayerData() => curChapter = 1;

    /// <summary>Fills a new player's tree. The manager must already hold this tree: table reads look at its chapter.</summary>
    public void Init()
    {
        PurchasedJewel = 0;
        techSkillPoint = 0;
        // Masks are drawn first because the counts below and the last line of Init use them.
        jewelKey = Masked.NewMask();
        bronzeKeyHash = Masked.NewMask();
        silverKeyHash = Masked.NewMask();
        goldKeyHash = Masked.NewMask();
        var now = DataTimeHelp.Now();
        makeFullTime = now.AddDays(-1);
        makeFullCount = 0;
        // Zero XOR a mask is the mask itself, so storing the mask makes each count read as 0.
        bronzeKeyCount = bronzeKeyHash;
        silverKeyCount = silverKeyHash;
        goldKeyCount = goldKeyHash;
        playGameDay = now;
        playGameTime = 0;
        CurGameGuide = 0;
        weapStone = 0;
        heroExpGold = 0;
        HeroSkillPos = 0;
        playerInappReviewData = new PlayerInappReviewData(0);
        // Set before AddChapter, whose ChapterData constructor reads the tables.
        curChapter = 1;
        DialogueDisplay = true;
        storeDataSave = new StoreDataSave(0);
        weaponSaveList = new Dictionary<int, WeaponSave>();
        Jewel = 0;
        gameSettingSave = new GameSetting();
        moduleRequest = new ModuleRequest(0);
        playerGameLanguageID = PhoneLanguageMgr.GetDefaultLanguageID();
        // Logged at error level although nothing has failed; it only reports the chosen language.
        Log.Error("当前语言:  " + playerGameLanguageID + "  :" + LanguageCountryName(playerGameLanguageID));
        towerRankData = new TowerRankData(0);
        arenaRankData = new ArenaRankData(0);
        AddChapter(1);
        playAdsNum = new int[4];
        HeroicRoleSaveDic = new Dictionary<int, HeroicRoleSave>();
        soldierCardDataDic = new Dictionary<int, SoldierCardData>();
        tempHeroicRoleIdSave = new List<int>();
        cardDataMsg = new SoldierCardDataMsg(0);
        battleComData = new BattleCommonData();
        techSkillSave = new TechSkillSave(0);
        lotterySave = new LotterySave(0);
        // Turns the plain 0 set above into its masked form; running it twice would store the plain
        // amount again.
        Jewel ^= jewelKey;
    }

    /// <summary>
    /// Adds a chapter at its starting state. One that is already present is logged and kept, so its
    /// progress is not overwritten.
    /// </summary>
    public void AddChapter(int chapterid)
    {
        // A tree without chapters yet has no dictionary, so the first call creates it.
        chapterData ??= new Dictionary<int, ChapterData>();
        if (chapterData.ContainsKey(chapterid))
        {
            Log.Error(string.Format("当前已有第{0}章,请检查", chapterid));
            return;
        }
        chapterData[chapterid] = new ChapterData(chapterid);
    }

    /// <summary>
    /// Used for the log text; a language without a row gives an empty name.
    /// </summary>
    private static string LanguageCountryName(int languageID) => LanguageConfig_DataGetter.GetDataByID(languageID)?.CountryName ?? "";
}
