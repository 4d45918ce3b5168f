using Engine;
using Vexlor;

/// <summary>
/// The purchase marker of a room waiting to be bought: it shows the stars still missing or the price, lights up
/// when the player can pay, and buys the room (stars first, then gold).
/// </summary>
public sealed class WaitOpen : Component
{
    public const string PoolName = "WaitOpen";
    public const float CheckAfter = 1f;
    /// <summary>The buy button's word ("Unlock"), in language group 1.</summary>
    public const int UnlockTextPosition = 7;

    public Text? gold_Text, name_Text;
    public Button? OpenBtn, goldIcon;
    public SceneObject? eff;
    public int index, id;
    public float curTime;
    public ShopRoomBasic_PropertyBase? _roomBasic_proper;

    protected override void Awake()
    {
        if (OpenBtn is not null)
        {
            OpenBtn.OnClick.RemoveAllListeners();
            OpenBtn.OnClick.AddListener(UnloclRoom);
        }
    }

    public void InitWaitOpen(int _index)
    {
        index = _index;
        id = _index + 1;
        curTime = 0f;
        _roomBasic_proper = ShopRoomBasic_DataGetter.GetDataByIndex(_index, -1);
        if (name_Text is not null && _roomBasic_proper is not null) LanguageMgr.SetTranstion(name_Text, _roomBasic_proper.ShopNameID);
        if (OpenBtn?.GetComponentInChildren<Text>(true) is { } buy) LanguageMgr.SetTranstion(buy, 1, UnlockTextPosition);
        CheckUpRoom();
    }

    /// <summary>
    /// The stars missing, or the price in green when it can be paid (with the highlight and the buy button) and in red
    /// when not. Each part is set once, so that the check, run every frame, switches nothing on and off in between.
    /// </summary>
    public void CheckUpRoom()
    {
        var row = _roomBasic_proper;
        var player = PlayerDataMgr.Inst;
        bool stars = row is not null && player.CheckMallStar(row.RequireLv);
        bool afford = stars && player.CheckGold(row!.CostGold, false);
        eff?.SetActive(afford);
        OpenBtn?.SceneObject.SetActive(afford);
        if (row is null) return;
        if (goldIcon is not null) goldIcon.Interactable = stars;
        if (!stars)
        {
            if (gold_Text is not null) gold_Text.Value = GlobalMethod.NumberExtension(row.RequireLv);
            return;
        }
        if (gold_Text is null) return;
        gold_Text.Value = GlobalMethod.NumberExtension(row.CostGold);
        gold_Text.Color = afford ? new Color(0f, 1f, 0f, 1f) : new Color(1f, 0f, 0f, 1f);
    }

    protected override void Update()
    {
        curTime += Time.DeltaTime;
        if (curTime > CheckAfter) CheckUpRoom();
    }

    public void UnloclRoom() => UnloclRoom_Bool();

    /// <summary>Buys the room when the stars and the gold suffice; otherwise the banner names what is missing.</summary>
    public bool UnloclRoom_Bool()
    {
        var row = _roomBasic_proper;
        if (row is null) return false;
        var player = PlayerDataMgr.Inst;
        bool stars = player.CheckMallStar(row.RequireLv);
        if (stars && player.CheckGold(row.CostGold, false))
        {
            player.SetMallStar(row.unlockAddStar, -1);
            player.SetGold(-row.CostGold, false, -1);
            ShopRoomMgr.Inst.UnlockRoom(index);
            return true;
        }
        TipsMgr.Inst.ShowUnlockRoomTips((int)TipsType.TipsType_buildComplete, row.icon, LanguageMgr.GetTranstion(row.ShopNameID),
            LanguageMgr.GetTranstion(2, stars ? 2 : 1));
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        return false;
    }
}
