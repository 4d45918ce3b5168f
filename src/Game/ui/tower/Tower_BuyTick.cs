/*
 * Lets the player pick a number of tower tickets and pay for them in jewels. The chosen number
 * lives in tickCount; showing the panel or calling FlashAll first fits it to today's allowance,
 * then Refresh derives the cost, the texts and the visible buy button from it. The plus and minus
 * handlers change the number and refresh again, and a successful purchase updates the tower panels
 * that are showing before this one closes.
 */
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>Buys tower tickets with jewels, from 1 up to what today's allowance still holds, in one step.</summary>
public sealed class Tower_BuyTick : UIBase
{
    public Text Top_Text = null!, Count_Text = null!, TickCountDesc_Text = null!, GemAmout_Text = null!, GreyPrice_Text = null!;
    public ComButton Close_Btn = null!, Reduce_btn = null!, Add_btn = null!, BuyNormal_btn = null!, BuyGary_btn = null!;

    public int tickCount;
    public int requestGemCount;

    /// <summary>
    /// Jewels per ticket; 0 while the constants row is absent.
    /// </summary>
    private static int Price => Const_DataGetter.Data?.ChallengeTickPrice ?? 0;

    public override void OnInit()
    {
        tickCount = 0;
        LanguageMgr.SetTranstion(Top_Text, 43, 8);
        CloseOnBackKey(Close_Btn);
        Close_Btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
            ClosePanel(null);
        });
        Add_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            OnAddClick();
        });
        Reduce_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            OnReduceClick();
        });
        BuyNormal_btn.AddListener(OnBuyClick);
        BuyGary_btn.AddListener(() => TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(2, 3)));
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        CheckCanBuyCount(true);
        Refresh();
    }

    /// <summary>A new day may have begun: the chosen number is checked against today's allowance again.</summary>
    public void FlashAll()
    {
        CheckCanBuyCount(false);
        Refresh();
    }

    /// <summary>
    /// On opening, the number restarts at 1, or 0 when nothing is left. Later it is only lowered:
    /// with 3 left, a choice of 5 becomes 3 and a choice of 2 stays.
    /// </summary>
    private void CheckCanBuyCount(bool isInit)
    {
        int left = GlobalMethod.TowerTicksLeftToBuy();
        if (left <= 0 || isInit) tickCount = left > 0 ? 1 : 0;
        else if (left < tickCount) tickCount = left;
    }

    /// <summary>
    /// Must follow every change of tickCount, since the cost is stored here and not computed on
    /// reading. At 0 tickets the cost is 0, so the normal button shows and its click ends in the
    /// none-left tip.
    /// </summary>
    private void Refresh()
    {
        requestGemCount = tickCount * Price;
        Count_Text.Value = tickCount.ToString(CultureInfo.InvariantCulture);
        GemAmout_Text.Value = GreyPrice_Text.Value = requestGemCount.ToString(CultureInfo.InvariantCulture);
        TickCountDesc_Text.Value = string.Format(CultureInfo.InvariantCulture, "{0} ×{1}", LanguageMgr.GetTranstion(1, 23), tickCount);
        bool enough = PlayerDataMgr.Inst.GetJewel() >= requestGemCount;
        BuyNormal_btn.SceneObject.SetActive(enough);
        BuyGary_btn.SceneObject.SetActive(!enough);
    }

    private void OnReduceClick()
    {
        if (tickCount <= 1) return;
        tickCount--;
        Refresh();
    }

    private void OnAddClick()
    {
        int left = GlobalMethod.TowerTicksLeftToBuy();
        if (left <= 0)
        {
            NoneLeftToday();
            return;
        }
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        // The allowance is read afresh on each click, so the number stops at what is left now.
        if (tickCount >= left) return;
        tickCount++;
        Refresh();
    }

    private void OnBuyClick()
    {
        if (GlobalMethod.TowerTicksLeftToBuy() <= 0)
        {
            NoneLeftToday();
            return;
        }
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        // A refused purchase leaves the panel open with the chosen number unchanged.
        if (!GlobalMethod.BuyTowerTicks(tickCount)) return;
        var ui = UIMgr.Inst;
        if (ui.GetShowingUI<Tower_MainPanel>() is { } main)
        {
            main.SetChanllengeBtnState();
            main.FlashTickCount();
        }
        ui.GetShowingUI<Tower_SuccessPanel>()?.FlashBtnState();
        FlashAll();
        ClosePanel(null);
    }

    private static void NoneLeftToday()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click_Error);
        TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(2, 7));
    }
}
