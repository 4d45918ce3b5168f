/// <summary>
/// The panel elements the guides' fingers point at, by guide: each names a panel and the field of it (a button,
/// or the list cell that holds the button) that its <c>GetBtn_Guide</c> hands out. The data check makes sure every
/// panel's template binds them, and the scene anchors the fingers use on the street.
/// </summary>
public static class GuideTargets
{
    public static readonly (GuideStep Guide, Type Panel, string Field)[] PanelFields =
    {
        (GuideStep.UpdateShopRoom, typeof(ShopRoomPanel), nameof(ShopRoomPanel.UpRoom_Nbtn)),
        (GuideStep.UpdateShopRoom, typeof(ShopRoomPanel), nameof(ShopRoomPanel.UpSit_Nbtn)),
        (GuideStep.UpdateShopRoom, typeof(BellhousePanel), nameof(BellhousePanel.UpCarrierEff_Nbtn)),
        (GuideStep.UpdateShopRoom, typeof(BellhousePanel), nameof(BellhousePanel.upSpeed_Nbtn)),
        (GuideStep.UpdateShopRoom, typeof(BellhousePanel), nameof(BellhousePanel.close_btn)),
        (GuideStep.UpdateShopRoom, typeof(CashDeskPanel), nameof(CashDeskPanel.slot1)),
        (GuideStep.UpdateShopRoom, typeof(CashDeskPanel), nameof(CashDeskPanel.close_btn)),
        (GuideStep.GuideTask, typeof(HomePagePanel), nameof(HomePagePanel.Task_btn)),
        (GuideStep.GuideTask, typeof(TaskPanel), nameof(TaskPanel.taskItem)),
        (GuideStep.unlockRole, typeof(HomePagePanel), nameof(HomePagePanel.JewelShop_Btn)),
        (GuideStep.unlockRole, typeof(PuechaseShop_Panel), nameof(PuechaseShop_Panel.BoxOnce_btn)),
        (GuideStep.unlockRole, typeof(ShopRoomPanel), nameof(ShopRoomPanel.WorkerIcon_Btn)),
        (GuideStep.unlockRole, typeof(HeroDataPanel), nameof(HeroDataPanel.Up_NBtn)),
        (GuideStep.unlockTechnical, typeof(HomePagePanel), nameof(HomePagePanel.Techtree_btn)),
        (GuideStep.unlockTechnical, typeof(TechtreePanel), nameof(TechtreePanel.fruitItem)),
        (GuideStep.unlockTower, typeof(HomePagePanel), nameof(HomePagePanel.Combat_Btn)),
        (GuideStep.unlockTower, typeof(Tower_MainPanel), nameof(Tower_MainPanel.Challenge_btn)),
        (GuideStep.unlockTower, typeof(HeroicBattlePanel), nameof(HeroicBattlePanel.roleItem)),
        (GuideStep.unlockTower, typeof(HeroicBattlePanel), nameof(HeroicBattlePanel.fight_btn)),
        (GuideStep.unlockArena, typeof(HomePagePanel), nameof(HomePagePanel.Arena_Btn)),
        (GuideStep.unlockArena, typeof(Arena_MainPanel), nameof(Arena_MainPanel.Challenge_Btn)),
        (GuideStep.unlockArena, typeof(Arena_SelectMatchPanel), nameof(Arena_SelectMatchPanel.MiddleRobotList_Trans)),
        (GuideStep.EquipWeapon, typeof(HomePagePanel), nameof(HomePagePanel.Card_Btn)),
        (GuideStep.EquipWeapon, typeof(HeroicRolePanel), nameof(HeroicRolePanel.roleItem)),
        (GuideStep.EquipWeapon, typeof(HeroDataPanel), nameof(HeroDataPanel.weapItemArr)),
        (GuideStep.EquipWeapon, typeof(WeaponChosePanel), nameof(WeaponChosePanel.weaponItem)),
        (GuideStep.weaponMerge, typeof(WeaponChosePanel), nameof(WeaponChosePanel.curWeapon_btn)),
        (GuideStep.weaponMerge, typeof(WeaponInfoPanel), nameof(WeaponInfoPanel.synthesis_btn)),
        (GuideStep.weaponMerge, typeof(WeaponCombinedPanel), nameof(WeaponCombinedPanel.compWeapItem)),
    };

    /// <summary>The street's camera anchors the fingers of the main guide point at, under the chapter's anchor set.</summary>
    public static readonly string[] SceneAnchors = { "LookDoorPos", "LookCashDesk/group0", "LookShopRoomPos/room0" };
}
