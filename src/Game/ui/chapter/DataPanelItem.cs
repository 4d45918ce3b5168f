/*
 * Fills one cell of the camp's statistics list from its zero-based position. DataPanel clones the
 * cell, calls OnInit on each one whenever the tab opens, and then reads curRoomEarning and the
 * active state to decide where the highest and lowest markers go, so both must be settled when
 * OnInit returns.
 */
using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>One built shop room in the statistics tab: level, name, revenue, forge beds, waiters and seats.</summary>
public sealed class DataPanelItem : Component
{
    public Image icon_img = null!;
    public Text level_Text = null!, name_Text = null!, revenue_Text = null!, revenueTitle_Text = null!, revenueLabel_Text = null!, forge_Text = null!, waiter_Text = null!, seat_Text = null!;
    public Transform pos = null!;
    public ShopRoomSave? roomSave;
    public ShopRoomBasic_PropertyBase? shopRoomBasic_Proper;
    public BigInteger curRoomEarning;

    private bool _made;

    public Transform GetLabelPost() => pos;

    public void OnInit(int index)
    {
        if (!_made)
        {
            _made = true;
            LanguageMgr.SetTranstion(revenueTitle_Text, 10, 14);
        }
        // Cleared before the early return, so a cell that hides itself does not keep the revenue
        // of an earlier fill.
        curRoomEarning = BigInteger.Zero;
        var player = PlayerDataMgr.Inst;
        shopRoomBasic_Proper = ShopRoomBasic_DataGetter.GetDataByIndex(index, -1);
        // The row is found by index but the save by key, which is one higher: cell 0 shows row 0
        // and room 1.
        roomSave = player.GetShopRoom_key(index + 1, -1);
        if (roomSave is null || shopRoomBasic_Proper is not { } row)
        {
            SceneObject.SetActive(false);
            return;
        }
        // Loads only when the picture's name differs; a failed load leaves the current sprite in
        // place.
        if (icon_img.Sprite?.Name != row.icon && AssetMgr.Inst.LoadTexture("roomIcon_" + player.GetGameChaperId(), row.icon) is { } sprite) icon_img.Sprite = sprite;
        SceneObject.SetActive(true);
        level_Text.Value = "Lv." + roomSave.roomLevel.ToString(CultureInfo.InvariantCulture);
        LanguageMgr.SetTranstion(name_Text, row.ShopNameID);
        curRoomEarning = TechManage.GetShopRoomRevenue(index + 1);
        revenue_Text.Value = GlobalMethod.NumberExtension(curRoomEarning);
        forge_Text.Value = "  " + roomSave.forgeBedNum.ToString(CultureInfo.InvariantCulture) + "/4";
        waiter_Text.Value = "  " + roomSave.waiterNum.ToString(CultureInfo.InvariantCulture) + "/4";
        seat_Text.Value = string.Format(CultureInfo.InvariantCulture, "  {0}/{1}", roomSave.sitNum, row.MaxSitLv);
        LanguageMgr.SetTranstion(revenueLabel_Text, 1, 40);
    }
}
