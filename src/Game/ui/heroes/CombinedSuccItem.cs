using Engine;
using Vexlor;

/// <summary>One entry of the merge success list: a raised weapon, or refunded gold or weapon stones.</summary>
public sealed class CombinedSuccItem : Component
{
    public WeaponSave? weaponSave;
    public WeaponSlotView view = null!;

    public void OnInit(WeaponSave weapon)
    {
        weaponSave = weapon;
        var stage = WeaponRules.StageRow(weapon);
        view.Draw(weapon, stage, stage?.starLv ?? 0);
    }

    /// <summary>A currency entry (<paramref name="currency"/> 1 gold, 9 weapon stones) with its amount.</summary>
    public void OnInit(int currency, string amount)
    {
        weaponSave = null;
        var row = CurrentMoney_DataGetter.GetDataByID(currency);
        view.Draw(null, null, 0);
        view.empty?.SetActive(false);
        view.bg.Sprite = GlobalMethod.Inst.LoadCellType(112, row?.Quality ?? 1);
        view.icon.SceneObject.SetActive(true);
        view.icon.Sprite = GlobalMethod.Inst.LoadCurrentIcon(currency);
        LanguageMgr.SetTranstion(view.lv, "+" + amount);
    }
}
