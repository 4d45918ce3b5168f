using Vexlor;

namespace Game.Tests.ui.heroes;

/// <summary>What the hero and weapon panel tests set up: owned heroes, new weapons, and the last floating tip.</summary>
internal static class HeroPanelsFixture
{
    public static WeaponSave AddWeapon(int id, int lv, int stage)
    {
        var weapons = PlayerDataMgr.Inst.GetAllWeaponSave();
        var before = weapons.Values.ToHashSet();
        PlayerDataMgr.Inst.AddWeapon(id, lv, stage);
        return weapons.Values.Single(w => !before.Contains(w));
    }

    public static HeroicRoleSave Hero(int id)
    {
        PlayerDataMgr.Inst.AddHeroicRoleSave(id, 1);
        return PlayerDataMgr.Inst.GetHeroicRoleSave(id)!;
    }

    public static string LastTip() =>
        UIMgr.Inst.GetShowingUI<TipsPanel>()!.tipsParent_trans.GetChild(0).SceneObject.GetComponent<ComTipsTrans>()!.comTips_Text.Value;
}
