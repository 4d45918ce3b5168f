/*
 * Runs one visit to the wish house, from the draw to the grant. OnShow pauses the special event,
 * resets the flags and has InitChooseGift draw three awards into awardMsgAr before the player
 * touches a box, so a pick only reveals what is already settled. A pick sets curChoose and starts
 * the opening, which OpenBoxEnd finishes; after that Close grants the picked gift. The advert
 * takes the other path, through ClooseAd, which sets chooseAll. Both meet in AcquireAllAward,
 * which ends the event, grants and closes.
 */
using Engine;
using Vexlor;

/// <summary>
/// The wish house: three gift boxes drawn by weight from the chapter's wish table. The player picks one; all three
/// open and closing takes the picked gift, or an advert takes all three. Either way the wish-house event ends.
/// </summary>
public sealed class WishHousePanel : UIBase
{
    public const float WaitingX = -1000f;

    public Text OpenHandName_Text = null!, head_Text = null!, AdButton_Text = null!;
    public ComButton OpenPlayAdBtn = null!;
    public SceneObject AdIcon_obj = null!, ChooseGift_obj = null!, ChooseOver_obj = null!, Bg_obj = null!;
    public Button[] chooseGiftList = Array.Empty<Button>();
    public GiftItem[] OpenAwardList = Array.Empty<GiftItem>();
    public RectTransform choseGiftParent = null!;
    public Button CloseBG_btn = null!, close_Btn = null!;

    /// <summary>
    /// Running sums, one for each row of the list GetWeightList last returned and in the same
    /// order; the last one is the total.
    /// </summary>
    public readonly List<int> weights = new();
    public AwardMsg awardMsgAr = new();
    public int curChoose = -1;
    public bool chooseAll;
    /// <summary>
    /// True from ChooseGift until the first OpenBoxEnd; meanwhile a pick, a close and the start of
    /// an advert are ignored.
    /// </summary>
    public bool openBox;

    private Action _close = null!;

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(OpenHandName_Text, 53, 2);
        LanguageMgr.SetTranstion(head_Text, 53, 1);
        LanguageMgr.SetTranstion(AdButton_Text, 53, 3);
        OpenPlayAdBtn.AddListener(PlayAd);
        for (int k = 0; k < chooseGiftList.Length; k++)
        {
            // A copy for each turn of the loop: the handlers would otherwise share k and see its
            // final value.
            int box = k;
            chooseGiftList[k].OnClick.AddListener(() =>
            {
                if (openBox || curChoose >= 0) return;
                AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
                curChoose = box;
                ChooseGift();
            });
        }
        _close = Close;
        CloseBG_btn.OnClick.AddListener(_close);
        close_Btn.OnClick.AddListener(_close);
        // The gifts share one handler: the first report clears openBox and the later ones return
        // at once.
        foreach (var gift in OpenAwardList) gift.OpenBoxEnd = OpenBoxEnd;
        ChooseGift_obj.SetActive(false);
        ChooseOver_obj.SetActive(false);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        SpecialEventMgr.Inst.PauseEvent();
        GlobalMethod.SetReturnKetEvent(_close, out returnEventIndex);
        ChooseGift_obj.SetActive(true);
        ChooseOver_obj.SetActive(false);
        OpenPlayAdBtn.SceneObject.SetActive(true);
        OpenPlayAdBtn.button.Interactable = true;
        Bg_obj.SetActive(true);
        chooseAll = false;
        openBox = false;
        curChoose = -1;
        InitChooseGift();
        AdIcon_obj.SetActive(!PlayerDataMgr.Inst.GetFreeOfAds());
        CloseBG_btn.Interactable = close_Btn.Interactable = true;
        OpenHandName_Text.SceneObject.SetActive(true);
        choseGiftParent.AnchoredPosition = choseGiftParent.AnchoredPosition with { X = WaitingX };
        foreach (var gift in OpenAwardList) gift.PlayIdle();
    }

    public override void OnHide()
    {
        ChooseGift_obj.SetActive(false);
        ChooseOver_obj.SetActive(false);
        foreach (var gift in OpenAwardList) gift.Stop();
        curChoose = -1;
        openBox = false;
        GlobalMethod.RemoveReturnKetEvent(_close, out returnEventIndex);
        SpecialEventMgr.Inst.ContinueEvent();
    }

    /// <summary>The gifts' figures reached the end of their opening.</summary>
    public void OpenBoxEnd()
    {
        if (!openBox) return;
        ChooseOver_obj.SetActive(true);
        openBox = false;
    }

    /// <summary>The running sums of the weights of the rows this chapter may draw, in table order.</summary>
    public List<Augur_PropertyBase> GetWeightList()
    {
        weights.Clear();
        int chapter = PlayerDataMgr.Inst.GetGameChaperId();
        var eligible = Augur_DataGetter.GetArray(-1).Where(r => r.Precondition <= chapter).ToList();
        int sum = 0;
        // Weights 5, 0 and 10 give the sums 5, 5 and 15. A negative weight counts as 0, which
        // keeps the sums from falling.
        foreach (var row in eligible)
        {
            sum += Math.Max(0, row.Weight);
            weights.Add(sum);
        }
        return eligible;
    }

    /// <summary>A position among the weighted rows, from 1; -1 when nothing can be drawn.</summary>
    public int RandomByWeight()
    {
        if (weights.Count == 0 || weights[^1] <= 0)
        {
            Log.Error("随机奖励错误");
            return -1;
        }
        // With sums 5, 5 and 15, a roll of 0 to 4 gives position 1 and a roll of 5 to 14 gives
        // position 3; a row of zero weight adds no width and can't be hit.
        int r = GameRandom.Range(0, weights[^1]);
        for (int i = 0; i < weights.Count; i++)
            if (r < weights[i]) return i + 1;
        Log.Error("随机奖励错误");
        return -1;
    }

    /// <summary>Three independent draws; a drawn position names that eligible row, nothing drawn the table's first.</summary>
    public void InitChooseGift()
    {
        // Must come before the draws, as it fills the weights that RandomByWeight reads.
        var eligible = GetWeightList();
        var table = Augur_DataGetter.GetArray(-1);
        awardMsgAr = new AwardMsg();
        for (int slot = 0; slot < 3; slot++)
        {
            int drawn = RandomByWeight();
            // Positions start at 1, so the index is one less. The fallback is the first row of the
            // whole table, whatever its Precondition; with an empty table, or an award of fewer
            // than two numbers, the slot is left unset.
            var row = drawn >= 1 && drawn <= eligible.Count ? eligible[drawn - 1] : table.FirstOrDefault();
            if (row?.Award is { Length: >= 2 } award) awardMsgAr.SetAward(award, slot);
        }
    }

    public void ChooseGift()
    {
        openBox = true;
        PlayerDataMgr.Inst.SetLastAugurTime(-1);
        OpenHandName_Text.SceneObject.SetActive(false);
        ChooseGift_obj.SetActive(false);
        choseGiftParent.AnchoredPosition = choseGiftParent.AnchoredPosition with { X = 0f };
        for (int k = 0; k < OpenAwardList.Length; k++) OpenAwardList[k].OnStart(awardMsgAr, k, k == curChoose);
    }

    private void PlayAd()
    {
        // An advert is still allowed once a picked box has finished opening; its reward then gives
        // all three gifts in place of the single one.
        if (openBox || chooseAll) return;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        Log.Info("开始播放广告");
        RewardedAdService.Inst.ShowRewardedAd(ClooseAd, PlayAdIsFail, PlacementId.ad_spectEvent3);
    }

    public void ClooseAd()
    {
        // Once only, and only while the wishes are still on the table.
        if (chooseAll || UIMgr.Inst.GetShowingUI<WishHousePanel>() != this) return;
        // Set before AcquireAllAward, which reads it to choose between all three gifts and the
        // picked one.
        chooseAll = true;
        OpenPlayAdBtn.button.Interactable = false;
        PlayerDataMgr.Inst.SetLastAugurTime(-1);
        AcquireAllAward();
    }

    public void PlayAdIsFail() { }

    public void AcquireAllAward()
    {
        SpecialEventMgr.Inst.EventOver();
        if (chooseAll) PlayerDataMgr.Inst.SetResNum(awardMsgAr.award_ID, awardMsgAr.awardCount, true);
        else AcquireOneAward();
        // Comes last because OnHide resets curChoose, which AcquireOneAward needs.
        ClosePanel(null);
    }

    /// <summary>The picked box's prize, when a box was picked.</summary>
    public void AcquireOneAward()
    {
        if (curChoose >= 0 && curChoose < 3)
            PlayerDataMgr.Inst.SetResNum(awardMsgAr.award_ID[curChoose], awardMsgAr.awardCount[curChoose], true);
    }

    private void Close()
    {
        if (openBox) return;
        // With no box picked the panel just closes: nothing is granted and EventOver isn't called.
        // With a pick made, ClooseUI grants it on the way out.
        if (curChoose < 0)
        {
            ClosePanel(null);
            return;
        }
        ClooseUI();
    }

    /// <summary>Closing with a box picked grants it.</summary>
    public void ClooseUI()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        Bg_obj.SetActive(false);
        AcquireAllAward();
    }
}
