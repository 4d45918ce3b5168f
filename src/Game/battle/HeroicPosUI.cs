using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// One of the five places where the player's heroes stand before a battle: free or taken, the hero's level and combat
/// type, a button to the hero's detail panel when the hero can be levelled. Its sibling index is its slot.
/// </summary>
public sealed class HeroicPosUI : Component
{
    public Image? Bg;

    /// <summary>The slot's mark on the ground, shown and hidden with the background.</summary>
    public SceneObject? groundMark;
    public SceneObject? move_ui;
    public Sprite?[] Bg_sprite = new Sprite?[4];
    public ComSprite? heroJobIcon;
    public SceneObject? BattleLvUI;
    public Vector3 BattleLvUI_pos;
    public Text? lv_text;
    public Button? canUp_obj;

    private bool _bound, _posKept;

    public Ai_HeroicBattle? Ai_Heroic { get; private set; }

    public int SlotIndex => Transform.GetSiblingIndex();

    /// <summary>Free again: no hero, the free background, the level group hidden.</summary>
    public void OnInit()
    {
        Ai_Heroic = null;
        if (Bg is not null)
        {
            Bg.Sprite = Bg_sprite[0];
            Bg.SceneObject.SetActive(true);
        }
        groundMark?.SetActive(true);
        // Kept from the first time only: a slot freed after its hero stood on it has its group moved to that hero.
        if (BattleLvUI is not null && !_posKept)
        {
            BattleLvUI_pos = BattleLvUI.Transform.LocalPosition;
            _posKept = true;
        }
        if (BattleLvUI is not null) BattleLvUI.Transform.LocalPosition = BattleLvUI_pos;
        move_ui?.SetActive(false);
        BattleLvUI?.SetActive(false);
        canUp_obj?.SceneObject.SetActive(false);
        if (!_bound && canUp_obj is not null)
        {
            canUp_obj.OnClick.AddListener(OpenHero);
            _bound = true;
        }
    }

    private void OpenHero()
    {
        if (Ai_Heroic is { } hero) UIMgr.Inst.ShowUI<HeroDataPanel>(new HeroDataPanelData(hero.RoleId, null));
    }

    public void SetHeroic(Ai_HeroicBattle? ai)
    {
        Ai_Heroic = ai;
        BattleLvUI?.SetActive(ai is not null);
        Bg?.SceneObject.SetActive(true);
        groundMark?.SetActive(true);
        if (ai is not null)
        {
            canUp_obj?.SceneObject.SetActive(ai.isCanUp);
            if (lv_text is not null) lv_text.Value = "LV. " + (ai.heroicRoleSave?.Level ?? 1);
            if (Bg is not null) Bg.Sprite = Bg_sprite[3];
            if (BattleLvUI is not null && ai.uiPos is not null) BattleLvUI.Transform.Position = ai.uiPos.Position;
            if (ai.heroic_Proper is { } role) heroJobIcon?.SetSprite(role.CombatType - 1);
            return;
        }
        canUp_obj?.SceneObject.SetActive(false);
        if (Bg is not null) Bg.Sprite = Bg_sprite[0];
        if (BattleLvUI is not null) BattleLvUI.Transform.LocalPosition = BattleLvUI_pos;
    }

    public void Refresh() => SetHeroic(Ai_Heroic);

    public void BeginBattle()
    {
        Bg?.SceneObject.SetActive(false);
        groundMark?.SetActive(false);
        BattleLvUI?.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (Ai_Heroic?.uiPos is { } anchor && BattleLvUI is { ActiveSelf: true } lv) lv.Transform.Position = anchor.Position;
    }
}
