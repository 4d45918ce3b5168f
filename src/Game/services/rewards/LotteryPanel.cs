using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The daily lottery wheel: the first spin of the day is free and lands on prize 5, later ones need an advert
/// (unless adverts are removed) and draw by weight. The drawn prize is saved as pending when the spin starts and
/// granted by the tap on it, or at the next start when the game closed before the tap.
/// </summary>
public sealed class LotteryPanel : UIBase
{
    public const int SectorCount = 8;
    public const int FirstSpinId = 5;
    public const float SpinSeconds = 2.5f;
    public const float WheelRadius = 190f;

    public LotteryItem[] ItemArr = Array.Empty<LotteryItem>();
    public Lottery_PropertyBase[] Lottery_ProperArr = Array.Empty<Lottery_PropertyBase>();
    public LotterySave lotterySave = null!;
    public bool playRota;
    public int rollID;
    public float item_rangle;
    public RectTransform rotate_trans = null!;
    public ComButton Lottery_Nbtn = null!;
    public Text Lottery_Text = null!, count_Text = null!, title_Text = null!, rewardNum_Text = null!;
    public SceneObject adIcon_obj = null!;
    public Button RewardEffPanel_Btn = null!, Shadow_btn = null!, Close_btn = null!;
    public Image rewardIcon_img = null!;

    /// <summary>The wheel's angle now, in degrees about z.</summary>
    public float WheelAngle { get; private set; }

    private Tween _spin;

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(title_Text, 52, 17);
        lotterySave = PlayerDataMgr.Inst.GetLotteryDataSave();
        Lottery_ProperArr = Lottery_DataGetter.GetArray(-1) ?? Array.Empty<Lottery_PropertyBase>();
        item_rangle = 360f / Math.Max(1, ItemArr.Length);
        PlaceSectors();
        Shadow_btn.OnClick.AddListener(OnClose);
        Close_btn.OnClick.AddListener(() => Shadow_btn.OnClick.Invoke());
        Lottery_Nbtn.onClick.AddListener(ClickLotteryBtn);
        RewardEffPanel_Btn.OnClick.AddListener(ClaimPrize);
    }

    /// <summary>Sector k sits where a turn of k sectors brings it under the pointer at the top.</summary>
    private void PlaceSectors()
    {
        for (int k = 0; k < ItemArr.Length; k++)
        {
            float a = k * item_rangle * MathF.PI / 180f;
            var rt = (RectTransform)ItemArr[k].Transform;
            rt.AnchoredPosition = new System.Numerics.Vector2(WheelRadius * MathF.Sin(a), WheelRadius * MathF.Cos(a));
            rt.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, -k * item_rangle);
        }
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        RewardEffPanel_Btn.SceneObject.SetActive(false);
        FillLotteryItem();
        SetBtnState();
    }

    public override void OnHide() { }

    private void SetWheel(float angle)
    {
        WheelAngle = angle;
        rotate_trans.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, angle);
    }

    public void FillLotteryItem()
    {
        SetWheel(0f);
        for (int k = 0; k < ItemArr.Length; k++) ItemArr[k].OnInit(k);
    }

    private static int DailyCount => LotterySave.DailyDraws();

    private void HandleTimesReset()
    {
        if (ChapterCalendar.LotteryDue(lotterySave.LotteryTime, DataTimeHelp.Now())) PlayerDataMgr.Inst.ResetLotteryTimes();
    }

    private void RefreshCount()
    {
        HandleTimesReset();
        count_Text.Value = LanguageMgr.GetTranstion(52, 18) + string.Format("<color=#55E729>{0}</color>", lotterySave.LotteryCount);
    }

    public void SetBtnState()
    {
        Lottery_Nbtn.SceneObject.SetActive(true);
        RefreshCount();
        if (PlayerDataMgr.Inst.GetFreeAds())
        {
            adIcon_obj.SetActive(false);
            LanguageMgr.SetTranstion(Lottery_Text, 1, 11);
            if (lotterySave.LotteryCount > 0) Lottery_Nbtn.SetNormal();
            return;
        }
        bool free = lotterySave.LotteryCount == DailyCount;
        adIcon_obj.SetActive(!free);
        LanguageMgr.SetTranstion(Lottery_Text, 1, free ? 11 : 10);
        Lottery_Nbtn.SetNormal();
    }

    public void ClickLotteryBtn()
    {
        if (playRota)
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click_Error);
            return;
        }
        RefreshCount();
        if (lotterySave.LotteryCount <= 0)
        {
            TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(2, 7));
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click_Error);
            return;
        }
        if (lotterySave.LotteryCount == DailyCount || PlayerDataMgr.Inst.GetFreeAds())
        {
            StartSpin();
            return;
        }
        RewardedAdService.Inst.ShowRewardedAd(StartSpin, () => playRota = false, PlacementId.ad_lottery);
    }

    /// <summary>Uses a spin, draws its prize, saves it as pending and turns the wheel to it.</summary>
    public void StartSpin()
    {
        if (playRota || lotterySave.LotteryCount <= 0) return;
        bool first = lotterySave.LotteryCount == DailyCount;
        int id = first ? FirstSpinId : GetRanId(Lottery_ProperArr, lotterySave.LotteryHasRewardList, GameRandom.Range(0, TotalWeight() + 1));
        // A draw with no sector (nothing left eligible) turns to the first sector and gives what it shows.
        var item = GetDataById(ItemArr, id - 1, out int sector) ?? ItemArr[sector];
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_startLottey);
        Lottery_Nbtn.SceneObject.SetActive(false);
        PlayerDataMgr.Inst.SetLotteryTimes(-1);
        playRota = true;
        rollID = id;
        LotteryPrize.Record(lotterySave, item.rewardID, item.rewardArr_proper?.rewardType ?? -1, item.rewardNum);
        PlayerDataMgr.Inst.SaveData();

        float start = ((WheelAngle % 360f) + 360f) % 360f;
        int turns = GameRandom.Range(7, 10);
        float jitter = GameRandom.Range(-item_rangle / 3f, item_rangle / 3f);
        float end = jitter + item_rangle * sector + turns * 360f;
        _spin.Kill();
        _spin = Tween.Float(start, end, SpinSeconds, SetWheel).SetEase(Ease.OutExpo).SetUpdate(true).SetLink(SceneObject)
            .OnComplete(() =>
            {
                playRota = false;
                ShowRewardPanel(item);
            });
        RefreshCount();
    }

    /// <summary>Stops a running spin on its prize at once.</summary>
    public void FinishSpin()
    {
        if (_spin.IsActive) _spin.Complete();
    }

    private int TotalWeight()
    {
        int total = 0;
        foreach (var row in Lottery_ProperArr)
            if (Eligible(row, lotterySave.LotteryHasRewardList)) total += Math.Max(0, row.rewardPropor);
        return total;
    }

    private static bool Eligible(Lottery_PropertyBase row, List<int>? excluded) => row.rewardType >= 0 && excluded?.Contains(row.ID) != true;

    /// <summary>
    /// The first eligible row, in table order, at which the running sum of weights reaches <paramref name="r"/>;
    /// -1 when none does.
    /// </summary>
    public static int GetRanId(IReadOnlyList<Lottery_PropertyBase> rows, List<int>? excluded, int r)
    {
        int sum = 0;
        foreach (var row in rows)
        {
            if (!Eligible(row, excluded)) continue;
            sum += Math.Max(0, row.rewardPropor);
            if (sum < r) continue;
            Log.Info("随机数：" + r + ",随机id：" + row.ID);
            return row.ID;
        }
        Log.Error("没有随机到，随机数为：" + r);
        return -1;
    }

    /// <summary>The first cell whose row index is <paramref name="id"/>, and its position; none and 0 when no cell has it.</summary>
    public static LotteryItem? GetDataById(LotteryItem[] cells, int id, out int index)
    {
        for (index = 0; index < cells.Length; index++)
            if (cells[index].index == id) return cells[index];
        index = 0;
        return null;
    }

    private void ShowRewardPanel(LotteryItem item)
    {
        RewardEffPanel_Btn.SceneObject.SetActive(true);
        rewardIcon_img.Sprite = item.icon.Sprite;
        rewardNum_Text.Value = item.num.Value;
    }

    private void ClaimPrize()
    {
        playRota = false;
        FillLotteryItem();
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        RewardEffPanel_Btn.SceneObject.SetActive(false);
        LotteryPrize.GrantPending(lotterySave, true);
        ClosePanel(null);
    }

    private void OnClose()
    {
        if (playRota)
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            return;
        }
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        ClosePanel(null);
        SpecialEventMgr.Inst.ContinueEvent();
    }
}
