/*
 * Draws one cell of the card collection and passes presses on it to the info popup.
 * SoldierRolePanel calls OnInit with a table row and the player's card, where null means not
 * owned. A press finds the card tab through HeroicRolePanel, and the popup it opens calls
 * RefreshItem once the reward is taken.
 */
using Engine;
using Vexlor;

/// <summary>One card of the collection: owned (picture, name, a red dot while its reward waits) or covered.</summary>
public sealed class SoldierCard_Tab : Component
{
    /// <summary>
    /// An opening colour tag only; whoever uses it must add the closing tag after the text.
    /// </summary>
    public const string MissingOpen = "<color=#776F82>";

    public SoldierCard_PropertyBase car_proper = null!;
    public SoldierCardData? carData;
    public ComButton click_btn = null!;
    public Image bgImg = null!, icon_img = null!, job_img = null!;
    public Sprite[] job_Sprite = Array.Empty<Sprite>();
    public Text name_text = null!;
    public Outline name_outline = null!;
    public SceneObject unlock_obj = null!, tips_obj = null!;

    /// <summary>
    /// OnInit runs at each redraw, so this keeps the click listener to one.
    /// </summary>
    [NonSerialized] private bool _bound;

    public void OnInit(SoldierCard_PropertyBase row, SoldierCardData? data)
    {
        car_proper = row;
        carData = data;
        if (!_bound)
        {
            _bound = true;
            click_btn.AddListener(OnClick);
        }
        // A missing card fails the pattern as well, so only an owned card with an untaken reward
        // gets the dot.
        tips_obj.SetActive(data is { receiveAward: false });
        // Shown while the card is not owned, whatever the name suggests.
        unlock_obj.SetActive(data is null);
        // Covered cards take frame 1 and owned ones grade + 1, so grade 2 takes frame 3.
        bgImg.Sprite = GlobalMethod.Inst.LoadCellType(112, data is null ? 1 : row.gradeType + 1);
        if (data is null) LanguageMgr.SetTranstion(name_text, MissingOpen + LanguageMgr.GetTranstion(49, 4) + "</color>");
        else LanguageMgr.SetTranstion(name_text, row.Name);
        name_outline.Enabled = data is not null;
        job_img.SceneObject.SetActive(data is not null);
        if (data is null) return;
        job_img.Sprite = BattleIcons.Pick(job_Sprite, row.IdentityType);
        // A cell can get another card when the owned ones change, so the name decides whether to
        // load; a failed load keeps the present picture.
        if (icon_img.Sprite?.Name != row.soldierIcon && AssetMgr.Inst.LoadTexture("SoldierIcon", row.soldierIcon) is { } picture) icon_img.Sprite = picture;
    }

    public void RefreshItem() => OnInit(car_proper, carData);

    private void OnClick()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        // The pattern also rejects null, so a covered card only makes the click sound.
        if (carData is { id: > 0 } && UIMgr.Inst.GetUIByAllUIDic<HeroicRolePanel>()?.soldierRolePanel is { } tab) tab.ClickCard(carData, this);
    }
}
