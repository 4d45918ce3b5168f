using Engine;

/// <summary>
/// The icon of a reward of the tower or arena: a currency's tower icon by its id, a weapon's by its stage row; an
/// empty slot (id 0 or below) has none.
/// </summary>
public static class TowerRewardIcons
{
    public static Sprite? For(int id, int stage = 1) =>
        id <= 0 ? null : id >= 100 ? GlobalMethod.GetWeaponIcon(id, stage) : GlobalMethod.Inst.LoadCurrentIcon(id);
}
