using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The fill-up offer: while the gold lies between a share of an upgrade's price and 90 % of it, a fill-up button
/// covers the upgrade button; taking it tops the gold up to the price and buys the upgrade. A few a day,
/// with a cool-down after each.
/// </summary>
public sealed class MakeFullMgr : Singleton<MakeFullMgr>
{
    public readonly Dictionary<Transform, MakeFull> makeFullBtnDic = new();
    public float curTime = -60f;
    public Transform? m_btnTrans;

    // Stand-ins for the chapter records, the constants table and the game clock, which are not in this tree yet.
    // Each is read or written through one private method below, so wiring changes only those methods.
    internal BigInteger standInGold;
    internal int standInMakeFullCount;
    internal DateTime standInMakeFullTime = DateTime.Now.AddDays(-1);
    internal bool standInFreeOfAds;
    internal int standInRoomCount;
    internal int standInMakeFullGoldRote;
    internal int standInMakeFullMaxCount;
    internal int[] standInMakeFullCD = { 0, 0 };
    internal int standInUnlockMakeFullRoomId;
    internal Func<DateTime> standInNow = () => DateTime.Now;

    // The day's count and the cool-down hold across chapter loads.
    protected override void Awake() => SceneObject.DontDestroyOnLoad(SceneObject);

    /// <summary>Offers, updates or withdraws the fill-up of the upgrade button <paramref name="btnTrans"/> at price <paramref name="gold"/>.</summary>
    public void SetMakeFullBtn(Action? onClick, Transform btnTrans, BigInteger gold)
    {
        var now = Now();
        // The whole date: the same day and month of another year is another day.
        if (MakeFullTime().Date != now.Date)
        {
            SetMakeFullCount(0);
            SetMakeFullTime(now);
        }
        if (Time.GameTime - curTime < MakeFullCD(FreeOfAds() ? 1 : 0)) return;
        if (ChapterRecordCount() == 1 && CurrentChapterRoomCount() < UnlockMakeFullRoomId()) return;

        var held = ChapterGold();
        var low = gold * MakeFullGoldRote() / 100;
        var high = gold * 9 / 10;
        if (MakeFullCount() < MakeFullMaxCount() && low <= held && held <= high)
        {
            if (makeFullBtnDic.TryGetValue(btnTrans, out var offer))
            {
                offer._gold = gold;
                return;
            }
            var button = SpawnButton();
            offer = new MakeFull { makeFullBtn = button, _onClick = onClick, _gold = gold };
            makeFullBtnDic[btnTrans] = offer;
            m_btnTrans = btnTrans;
            button.SceneObject.SetActive(true);
            button.Transform.SetParent(btnTrans.Parent, false);
            button.Transform.Position = btnTrans.Position;
            button.Transform.LocalScale = Vector3.One;
            button.OnShow(btnTrans);
            return;
        }
        CloseBtn(btnTrans);
    }

    /// <summary>
    /// Takes an offer once its advert has played (the fill-up panel hides itself first): the gold reaches the price,
    /// the upgrade is bought, the day's count grows and every offer is withdrawn.
    /// </summary>
    public void ApplyMakeFull(MakeFull offer)
    {
        curTime = Time.GameTime;
        // Income may have come in while the advert played: topping up never lowers the gold.
        if (offer._gold > ChapterGold()) SetChapterGold(offer._gold);
        offer._onClick?.Invoke();
        SetMakeFullCount(MakeFullCount() + 1);
        CloseBtn();
    }

    public void CloseBtn(Transform btnTrans)
    {
        if (!makeFullBtnDic.Remove(btnTrans, out var offer)) return;
        DespawnButton(offer.makeFullBtn);
    }

    public void CloseBtn()
    {
        foreach (var offer in makeFullBtnDic.Values) DespawnButton(offer.makeFullBtn);
        makeFullBtnDic.Clear();
    }

    // To wire: PoolMgr.Spawn("MakeFullBtn") and its MakeFullBtn.
    private static MakeFullBtn SpawnButton() => new SceneObject("MakeFullBtn", rect: true).AddComponent<MakeFullBtn>();

    // To wire: PoolMgr.Despawn of the button's transform.
    private static void DespawnButton(MakeFullBtn? button)
    {
        if (EngineObject.Exists(button)) SceneObject.Destroy(button!.SceneObject);
    }

    // To wire: PlayerDataMgr's gold of the current chapter (read, and set with no effect).
    private BigInteger ChapterGold() => standInGold;
    private void SetChapterGold(BigInteger value) => standInGold = value;

    // To wire: PlayerDataMgr.Inst.data.makeFullCount and makeFullTime.
    private int MakeFullCount() => standInMakeFullCount;
    private void SetMakeFullCount(int value) => standInMakeFullCount = value;
    private DateTime MakeFullTime() => standInMakeFullTime;
    private void SetMakeFullTime(DateTime value) => standInMakeFullTime = value;

    // To wire: PlayerDataMgr.GetFreeOfAds().
    private bool FreeOfAds() => standInFreeOfAds;

    // To wire: the number of shop-room records of the current chapter.
    private int CurrentChapterRoomCount() => standInRoomCount;

    // To wire: Const_DataGetter.Data.MakeFullGoldRote, MakeFullMaxCount, MakeFullCD and unlockMakeFullRoomId.
    private int MakeFullGoldRote() => standInMakeFullGoldRote;
    private int MakeFullMaxCount() => standInMakeFullMaxCount;
    private int MakeFullCD(int index) => standInMakeFullCD[index];
    private int UnlockMakeFullRoomId() => standInUnlockMakeFullRoomId;

    // To wire: DataTimeHelp.Now().
    private DateTime Now() => standInNow();

    private static int ChapterRecordCount() =>
        PlayerDataMgr.HasInstance ? PlayerDataMgr.Inst.data?.chapterData?.Count ?? 0 : 0;
}
