/*
 * Fills one cell of the building tab from a room's data row and the player's progress, and handles
 * its unlock button. CampManagtPanel calls OnInit with a room id on each showing of the tab; the
 * row found there is kept in shopRoom_proper, which Unlock reads on a later click. A successful
 * unlock hides the whole panel.
 */
using System.Numerics;
using Engine;

/// <summary>One shop room in the camp's building tab: built, unlockable, waiting for the fight, or further on.</summary>
public sealed class BuildingItem : Component
{
    public Image icon_img = null!;
    public Text name_Text = null!, desc_Text = null!, unlockLabel_Text = null!, gold_Text = null!, star_Text = null!;
    public ComButton unlock_Nbtn = null!;
    public SceneObject lock_obj = null!, star_obj = null!, built_obj = null!;
    public ShopRoomBasic_PropertyBase? shopRoom_proper;
    public CampManagtPanel? panel;

    private bool _made;

    public void OnInit(int id)
    {
        // OnInit runs again whenever the tab is shown, so the listener is added once; a second one
        // would run Unlock twice per click.
        if (!_made)
        {
            _made = true;
            LanguageMgr.SetTranstion(unlockLabel_Text, 1, 7);
            unlock_Nbtn.m_MaxLevSprite = built_obj;
            unlock_Nbtn.AddListener(Unlock);
        }
        var player = PlayerDataMgr.Inst;
        shopRoom_proper = ShopRoomBasic_DataGetter.GetDataByID(id, -1);
        if (shopRoom_proper is not { } row) return;
        LanguageMgr.SetTranstion(name_Text, row.ShopNameID);
        string bundle = "roomIcon_" + player.GetGameChaperId();
        if (icon_img.Sprite?.Name != row.icon && AssetMgr.Inst.LoadTexture(bundle, row.icon) is { } sprite) icon_img.Sprite = sprite;
        // With fought = 3 and the previous room built, room 3 can be unlocked (2 < 3), room 4
        // waits for the fight (3 == 3), and room 5 gets the "further on" text. Room 1 has no
        // predecessor, so it counts as having one built.
        int fought = player.GetCurCamabtRoomIndex(-1);
        bool previousBuilt = id == 1 || player.GetShopRoom_key(id - 1, -1) is not null;
        if (player.GetShopRoom_key(id, -1) is not null)
        {
            unlock_Nbtn.SetMaxLevSprite();
            lock_obj.SetActive(false);
            star_obj.SetActive(false);
            LanguageMgr.SetTranstion(desc_Text, row.RoomIntro);
        }
        else if (previousBuilt && id - 1 < fought)
        {
            lock_obj.SetActive(false);
            unlock_Nbtn.CheckGold(row.CostGold, row.RequireLv);
            gold_Text.Value = GlobalMethod.NumberExtension(row.CostGold);
            StarNeed.Show(star_obj, star_Text, null, row.RequireLv, hideAtZero: true);
        }
        else
        {
            lock_obj.SetActive(true);
            star_obj.SetActive(false);
            unlock_Nbtn.SceneObject.SetActive(false);
            built_obj.SetActive(false);
            if (previousBuilt && id - 1 == fought) LanguageMgr.SetTranstion(desc_Text, 10, 19);
            else LanguageMgr.SetTranstion(desc_Text, 10, 20, row.ShopNameID);
        }
    }

    private void Unlock()
    {
        // False from UnloclRoom_Bool leaves the panel open.
        if (shopRoom_proper is { } row && ShopRoomSceneLink.UnloclRoom_Bool(row)) Vexlor.UIMgr.Inst.HideUI<CampManagtPanel>();
    }
}
