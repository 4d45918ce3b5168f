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

    // The day's count and the cool-down hold across chapter loads.
    protected override void Awake() => SceneObject.DontDestroyOnLoad(SceneObject);

    public const string ButtonPoolName = "MakeFullBtn";

    /// <summary>The same for a button: taking the offer clicks it.</summary>
    public void SetMakeFullBtn(ComButton clickBtn, BigInteger glod) => SetMakeFullBtn(clickBtn.onClick.Invoke, clickBtn.Transform, glod);

    public void SetMakeFullBtn(Button clickBtn, BigInteger glod) => SetMakeFullBtn(clickBtn.OnClick.Invoke, clickBtn.Transform, glod);

    /// <summary>Offers, updates or withdraws the fill-up of the upgrade button <paramref name="btnTrans"/> at price <paramref name="gold"/>.</summary>
    public void SetMakeFullBtn(Action? onClick, Transform btnTrans, BigInteger gold)
    {
        var player = PlayerDataMgr.Inst;
        var data = player.data;
        var now = DataTimeHelp.Now();
        // The whole date: the same day and month of another year is another day.
        if (data.makeFullTime.Date != now.Date)
        {
            data.makeFullCount = 0;
            data.makeFullTime = now;
        }
        var k = Const_DataGetter.Data;
        if (k is null) return;
        if (Time.GameTime - curTime < k.MakeFullCD[player.GetFreeOfAds() ? 1 : 0]) return;
        if (data.chapterData.Count == 1 && RoomCount(player) < k.unlockMakeFullRoomId) return;

        var held = player.GetGold(-1);
        var low = gold * k.MakeFullGoldRote / 100;
        var high = gold * 9 / 10;
        if (data.makeFullCount < k.MakeFullMaxCount && low <= held && held <= high)
        {
            if (makeFullBtnDic.TryGetValue(btnTrans, out var offer))
            {
                offer._gold = gold;
                return;
            }
            if (PoolMgr.Inst.Spawn(ButtonPoolName)?.GetComponent<MakeFullBtn>() is not { } button) return;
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
    /// Takes an offer once its advert has played (the fill-up panel hides itself first): the whole price is added to
    /// the gold and the upgrade bought with it, so the player keeps the gold held before; the day's count grows and
    /// every offer is withdrawn.
    /// </summary>
    public void ApplyMakeFull(MakeFull offer)
    {
        curTime = Time.GameTime;
        PlayerDataMgr.Inst.SetGold(offer._gold, false, -1);
        offer._onClick?.Invoke();
        PlayerDataMgr.Inst.data.makeFullCount++;
        CloseBtn();
    }

    public void CloseBtn(Button btn) => CloseBtn(btn.Transform);

    public void CloseBtn(ComButton btn) => CloseBtn(btn.Transform);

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

    private static void DespawnButton(MakeFullBtn? button)
    {
        if (EngineObject.Exists(button)) PoolMgr.Inst.Despawn(button!.Transform);
    }

    // The shop-room records of the current chapter: one per room bought.
    private static int RoomCount(PlayerDataMgr player) => player.FindChapter(-1)?.shopRoomSave?.Count ?? 0;
}
