using Engine;

/// <summary>Icon sprites by their bundles' name patterns; a name no bundle holds gives nothing.</summary>
public sealed partial class GlobalMethod
{
    /// <summary>A hero's head at a square size: bundle "roleIcon76x76", sprite "role76x76_1003".</summary>
    public Sprite? LoadHeroIcon(int size, int id) =>
        AssetMgr.Inst.LoadTexture(string.Format(Inv, "roleIcon{0}x{1}", size, size), string.Format(Inv, "role{0}x{1}_{2}", size, size, id));

    /// <summary>A hero's small piece mark: bundle "HeroPieces32x32", sprite "HeroPieces32_1003".</summary>
    public Sprite? LoadHeroPiecesIcon(int id) =>
        AssetMgr.Inst.LoadTexture("HeroPieces32x32", string.Format(Inv, "HeroPieces32_{0}", id));

    /// <summary>A quality frame at a square size.</summary>
    public Sprite? LoadCellType(int size, int quilty) =>
        AssetMgr.Inst.LoadTexture("CellType", string.Format(Inv, "Cell{0}x{1}_{2}", size, size, quilty));

    public const string ArenaRankIconBundle = "ArenaRankIconType";

    public Sprite? LoadArenaTopThreeIcon(int level) =>
        AssetMgr.Inst.LoadTexture(ArenaRankIconBundle, string.Format(Inv, "Arena_{0}", level));

    /// <summary>A currency's icon, named by its currency row.</summary>
    public Sprite? LoadCurrentIcon(int itemID) =>
        CurrentMoney_DataGetter.GetDataByID(itemID) is { } row ? AssetMgr.Inst.LoadTexture("TowerRewardIcon", row.TowerIcon) : null;

    /// <summary>A weapon's icon at a stage (from 1), named by that stage's row among the weapon's level rows.</summary>
    public static Sprite? GetWeaponIcon(int id, int stage) =>
        WeaponLevel_DataGetter.GetDataBySameID(id, stage - 1) is { } row ? GetWeaponIcon(row) : null;

    public static Sprite? GetWeaponIcon(WeaponLevel_PropertyBase propertyBase) => AssetMgr.Inst.LoadTexture("weaponIcon", propertyBase.Icon);
}
