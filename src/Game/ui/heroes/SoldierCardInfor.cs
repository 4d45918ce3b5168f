/*
 * Shows one owned card's details and pays its jewel reward. A press on a SoldierCard_Tab reaches
 * OnStart through SoldierRolePanel.ClickCard; OnStart stores the card, its row and the cell, and
 * the button listeners work on those fields. TakeReward marks the card as taken and has the cell
 * redraw itself. However the popup is hidden, OnDisable takes back the return key that OnStart
 * registered.
 */
using Engine;
using Vexlor;

/// <summary>The info popup of an owned card: its career, name and description, and its one-time jewel reward.</summary>
public sealed class SoldierCardInfor : Component
{
    public SoldierCardData? curCarSave;
    public SoldierCard_PropertyBase? curCarProperty;
    public SoldierCard_Tab? card_Tab;
    public Text Title_Text = null!, roleDec_text = null!, awardNum_text = null!;
    public Image jobIcon_NImg = null!;
    public SpineHelp_SkeletonGraphic figure_spine = null!;
    public ComButton award_Nbtn = null!, cloose_btn = null!, BgCloose_btn = null!;
    public SceneObject award_done = null!;

    /// <summary>
    /// OnStart runs for each card opened, so without this flag the listeners would pile up and one
    /// press would run them several times.
    /// </summary>
    [NonSerialized] private bool _bound;

    public void OnStart(SoldierCardData save, SoldierCard_Tab cell)
    {
        if (!_bound)
        {
            _bound = true;
            award_Nbtn.AddListener(TakeReward);
            cloose_btn.AddListener(Close);
            BgCloose_btn.AddListener(Close);
        }
        GlobalMethod.SetReturnKetEvent(cloose_btn.onClick.Invoke);
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        card_Tab = cell;
        curCarSave = save;
        curCarProperty = SoldierCard_DataGetter.GetDataByID(save.id);
        SceneObject.SetActive(true);
        // The clamp keeps the icon name within 1 to 3: career 0 gives icon_career1, career 5 gives
        // icon_career3, and a missing row counts as career 1.
        jobIcon_NImg.Sprite = AssetMgr.Inst.LoadTexture("UIIcons", "icon_career" + Math.Clamp(curCarProperty?.IdentityType ?? 1, 1, 3));
        LanguageMgr.SetTranstion(Title_Text, curCarProperty?.Name);
        LanguageMgr.SetTranstion(roleDec_text, curCarProperty?.Desc);
        if (curCarProperty is not null) figure_spine.ShowFigure(curCarProperty.spineName);
        LanguageMgr.SetTranstion(awardNum_text, GlobalMethod.NumberExtension(curCarProperty?.awardNum ?? 0));
        ShowReward();
    }

    private void ShowReward()
    {
        // No card counts as taken, which hides the button.
        bool taken = curCarSave?.receiveAward ?? true;
        award_Nbtn.SceneObject.SetActive(!taken);
        award_done.SetActive(taken);
    }

    /// <summary>The card's jewels, once.</summary>
    private void TakeReward()
    {
        if (curCarSave is null || curCarSave.receiveAward) return;
        // Set before the cell is refreshed, since RefreshItem draws its red dot from this same
        // card object, and before the jewels are added, so that a repeated call stops at the test
        // above.
        curCarSave.receiveAward = true;
        card_Tab?.RefreshItem();
        PlayerDataMgr.Inst.SetJewel(curCarProperty?.awardNum ?? 0, true);
        ShowReward();
    }

    private void Close()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// The removal sits here rather than in Close because the roster and the card tab also hide the
    /// popup directly. Before the first OnStart no key is registered, hence the test.
    /// </summary>
    protected override void OnDisable()
    {
        if (_bound) GlobalMethod.RemoveReturnKetEvent(cloose_btn.onClick.Invoke);
    }
}
