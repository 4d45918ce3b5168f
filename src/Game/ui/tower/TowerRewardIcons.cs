using Engine;

/// <summary>The painted icon of a reward of the tower or arena: a currency by its id, a weapon by its stage row.</summary>
public static class TowerRewardIcons
{
    public static Sprite? For(int id, int stage = 1)
    {
        if (id >= 100) return GlobalMethod.GetWeaponIcon(id, stage);
        string name = id switch
        {
            1 => "icon_coin",
            2 => "icon_jewel",
            3 => "icon_star",
            4 => "icon_hero",
            5 => "icon_tech",
            6 => "icon_tower",
            7 => "icon_arena",
            8 => "icon_power",
            9 => "icon_shop",
            16 => "icon_pass",
            _ => "icon_gift",
        };
        return AssetMgr.Inst.LoadTexture("UIIcons", name);
    }
}
