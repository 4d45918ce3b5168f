/*
 * Holds what one chapter saves: stars, masked gold, and the records of its rooms, desks and other
 * features. Building it by chapter id reads the map and room tables and opens room 1 and desk 1.
 * Loading goes through the empty constructor, which leaves the fields to the deserializer.
 */
using System.Numerics;
using MessagePack;

/// <summary>One chapter's saved state.</summary>
[MessagePackObject(true)]
public sealed class ChapterData
{
    public int mallStar;
    /// <summary>
    /// Stored XOR goldKey, so the two must be written together.
    /// </summary>
    public BigInteger gold;
    public int goldKey;
    public Dictionary<int, ShopRoomSave> shopRoomSave;
    public List<CashDeskSave> cashDeskSave;
    public List<AppraiseSave> AppraiseSaveList;
    public CustomerFlowSave customerFlowSave;
    public OfflineRevenueSave OfflineSave;
    public (int, int, int, int) curMonsterRoomIndex;
    public int CurCamabtLevel;
    public TaskDataSave taskSave;
    public Dictionary<TouchAdType, TouchAdSave> touchAdSave;
    public SpecialEventSave specialEventSave;
    public DateTime AugurTime;
    public int eventRend_Star;

    [SerializationConstructor]
    public ChapterData() { }

    public ChapterData(int chapterID)
    {
        eventRend_Star = 0;
        CurCamabtLevel = 1;
        AugurTime = DataTimeHelp.Now();
        OfflineSave = new OfflineRevenueSave(0);
        curMonsterRoomIndex = (0, 0, 1, 0);
        goldKey = Masked.NewMask();
        customerFlowSave = new CustomerFlowSave(0);
        specialEventSave = new SpecialEventSave(0);
        touchAdSave = new Dictionary<TouchAdType, TouchAdSave>();
        AppraiseSaveList = new List<AppraiseSave>();
        taskSave = new TaskDataSave(1);
        var map = ChapterMapRow(chapterID);
        var room1 = FirstRoomStars();
        gold = map.initGold;
        // Room 1 exists from the start, so its stars are counted here already; missing rows add 0.
        mallStar = map.initSchoolStar + room1.unlockAddStar + room1.upSitAddStar;
        shopRoomSave = new Dictionary<int, ShopRoomSave> { [1] = new ShopRoomSave(1) };
        cashDeskSave = new List<CashDeskSave>();
        // Six desks in id order, with only desk 1 at level 1.
        for (int desk = 1; desk <= 6; desk++) cashDeskSave.Add(new CashDeskSave(desk, desk == 1 ? 1 : 0));
        // Masks the plain amount set above, so it must run once and after it: 500 with key 10000
        // is stored as 9956.
        gold ^= goldKey;
    }

    private static (BigInteger initGold, int initSchoolStar) ChapterMapRow(int chapterID) =>
        ChapterMap_DataGetter.GetDataByID(chapterID) is { } r ? (r.InitGold, r.InitSchoolStar) : (0, 0);

    private static (int unlockAddStar, int upSitAddStar) FirstRoomStars() =>
        ShopRoomBasic_DataGetter.GetDataByID(1, -1) is { } r ? (r.unlockAddStar, r.upSitAddStar) : (0, 0);
}
