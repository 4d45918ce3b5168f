/*
 * Draws one avatar cell and passes a press on to the panel. FlashItem sets the cell from iconID,
 * so iconID must be set first, and it can run again whenever the avatar or ownership changes.
 * OnPressed then reports the choice to the panel, while the small show and hide methods switch the
 * outline and mask without a redraw.
 */
using Engine;

/// <summary>One avatar to choose: a hero, a soldier card's head or a default picture, locked while not owned.</summary>
public sealed class PlayerInfoSelectHeroItem : Component
{
    public int iconID;
    public ComButton SelectBtn = null!;
    public Image CellImg = null!, HeroIconImg = null!;
    public SceneObject CurrSelectOutLineObj = null!, CurrSelectMaskObj = null!, BlackMaskObj = null!, LockObj = null!;
    public PlayerInfoAndGameSettingPanel? panel;

    [NonSerialized] private bool _bound;

    /// <summary>Whether the player may take avatar <paramref name="id"/>; null for a card head without a card row.</summary>
    public static bool? Owned(int id)
    {
        // The id range decides the kind: 1000 and up is free to take, 100 to 999 is a card head
        // looked up by headID, and anything lower is a hero id.
        var player = PlayerDataMgr.Inst;
        if (id >= 1000) return true;
        if (id >= 100)
        {
            var card = SoldierCard_DataGetter.GetArray().FirstOrDefault(c => c.headID == id);
            return card is null ? null : player.GetAllSodilerSave().ContainsKey(card.ID);
        }
        return player.GetHeroicRoleSave(id) is not null;
    }

    public void FlashItem()
    {
        // FlashItem can run many times on one cell, so the listener is added once; a second one
        // would report each press twice.
        if (!_bound)
        {
            SelectBtn.AddListener(OnPressed);
            _bound = true;
        }
        if (GlobalMethod.Inst.LoadHeroIcon(PlayerInfoAndGameSettingPanel.CellIconSize, iconID) is { } icon) HeroIconImg.Sprite = icon;
        if (iconID == PlayerInfoAndGameSettingPanel.TakenAvatar)
        {
            LockObj.SetActive(false);
            BlackMaskObj.SetActive(false);
            CurrSelectMaskObj.SetActive(true);
            CurrSelectOutLineObj.SetActive(false);
            return;
        }
        CurrSelectMaskObj.SetActive(false);
        bool? owned = Owned(iconID);
        if (owned is null) Log.Info("BUG");
        // A null answer is logged but compares unequal to false, so such a cell shows no lock.
        bool locked = owned == false;
        LockObj.SetActive(locked);
        BlackMaskObj.SetActive(locked);
        // A hero's frame is its grade plus 2, so grade 3 gives 5 and a hero without a row gives 2.
        int quality = iconID >= 1000 ? 1 : iconID >= 100 ? 2 : (HeroicRole_DataGetter.GetDataByID(iconID)?.gradeType ?? 0) + 2;
        if (GlobalMethod.Inst.LoadCellType(116, quality) is { } frame) CellImg.Sprite = frame;
    }

    private void OnPressed()
    {
        // The avatar in use cannot be chosen again, so its press does nothing.
        if (iconID == PlayerInfoAndGameSettingPanel.TakenAvatar) return;
        CurrSelectOutLineObj.SetActive(true);
        panel?.OnHeroItemClick(iconID);
    }

    public void HideOutLine() => CurrSelectOutLineObj.SetActive(false);

    public void ShowSelectMask()
    {
        CurrSelectOutLineObj.SetActive(false);
        CurrSelectMaskObj.SetActive(true);
    }

    public void HideSelectMask() => CurrSelectMaskObj.SetActive(false);
}
