/*
 * Expected lists each bundle with the picture names that the tables and the fixed naming patterns
 * ask of it, and Check compares that list with the manifest and then with the bundle's contents. A
 * bundle the manifest lacks gives one fault and its pictures are skipped. When a panel starts to
 * load from another bundle, or a naming pattern changes, Expected has to follow, because nothing
 * here reads the panels themselves.
 */
using Engine;
using Game.Content.Panels;

namespace Game.Content.Checks;

/// <summary>
/// Every bundle of pictures the panels load is in the manifest, and holds each picture the tables name in it: the
/// heads at every avatar size, the hero cards and pieces, the soldiers' and reviewers' pictures, the resource and
/// weapon icons, the skill icons and the pictures of each chapter's rooms.
/// </summary>
public sealed class PanelIconDataCheck : IDataCheck
{
    public void Check(DataCheckContext ctx)
    {
        var listed = ctx.Assets.Manifest?.GetAllAssetBundles().ToHashSet(StringComparer.Ordinal);
        // Without a manifest there is nothing to compare; BundleDataCheck reports that case.
        if (listed is null) return;
        foreach (var (bundle, names) in Expected(ctx))
        {
            // Manifest names are compared ordinally, so the name is lower-cased first: RoleCard is
            // looked up as rolecard.ab.
            string file = bundle.ToLowerInvariant() + ".ab";
            if (!listed.Contains(file))
            {
                ctx.Fail(file, $"the panels load pictures from {bundle}, which no bundle holds");
                continue;
            }
            // Several rows may share a picture; Distinct keeps a missing one from being reported
            // once per row.
            foreach (var name in names.Distinct(StringComparer.Ordinal))
                if (!ctx.HasAsset<Texture>(bundle, name)) ctx.Fail(file, $"the panels load the picture {name} from {bundle}, which it does not hold");
        }
    }

    private static IEnumerable<(string Bundle, IEnumerable<string> Names)> Expected(DataCheckContext ctx)
    {
        var heroes = HeroicRole_DataGetter.GetArray().Select(h => h.ID).ToArray();
        var cards = SoldierCard_DataGetter.GetArray();
        // Soldier cards name their heads by the same kind of id as heroes, so both must be present
        // at each avatar size.
        var avatars = heroes.Concat(cards.Select(c => c.headID)).ToArray();
        var money = CurrentMoney_DataGetter.GetArray();
        var weapons = WeaponLevel_DataGetter.GetArray().Select(w => w.Icon).ToArray();

        // For size 108 and id 5 this asks for role108x108_5 in roleIcon108x108.
        foreach (int size in HeroIconBundles.Sizes)
            yield return (Inv($"roleIcon{size}x{size}"), avatars.Select(id => Inv($"role{size}x{size}_{id}")));
        yield return ("roleIcon108x108", heroes.Select(id => Inv($"role108x108_{id}")));
        yield return ("RoleCard", heroes.Select(id => Inv($"roleCard_{id}")));
        yield return ("RoleCombat", heroes.Select(id => Inv($"roleCombat_{id}")));
        foreach (int size in HeroPiecesBundles.Sizes)
            yield return (HeroPiecesBundles.BundleOf(size), heroes.Select(id => HeroPiecesBundles.SpriteOf(size, id)));
        yield return ("HeroicSkillIcon", HeroicSkill_DataGetter.GetArray().Select(s => s.icon));
        yield return ("roleJobIcon", new[] { 1, 2, 3 }.SelectMany(n => new[] { Inv($"roleJob_{n}"), Inv($"CombatType_{n}") }));
        yield return ("SoldierIcon", cards.Select(c => c.soldierIcon).Concat(ctx.Chapters.SelectMany(c => Appraise2_DataGetter.GetArray(c).Select(r => r.icon))));
        // Weapon icons are expected twice, here beside the money icons and again in weaponIcon
        // below.
        yield return ("GoldIcon", money.Select(m => m.icon).Concat(weapons));
        yield return ("TowerRewardIcon", money.Select(m => m.TowerIcon));
        yield return ("weaponIcon", weapons);
        // An empty name list asks only that the manifest lists the bundle; no picture in it is
        // tested.
        yield return ("UIIcons", Array.Empty<string>());
        yield return ("CellType", Array.Empty<string>());
        yield return ("ArenaRankIconType", Array.Empty<string>());
        yield return ("BattleUI", Array.Empty<string>());
        // An empty icon or "-1" names no picture. If no row of either chapter names one, the
        // Lottery bundle is not asked for at all.
        var lottery = ctx.Chapters.SelectMany(c => Lottery_DataGetter.GetArray(c)).Select(r => r.icon).Where(n => !string.IsNullOrEmpty(n) && n != "-1").ToArray();
        if (lottery.Length > 0) yield return ("Lottery", lottery);
        foreach (int c in ctx.Chapters)
        {
            yield return (Inv($"roomIcon_{c}"), Array.Empty<string>());
            yield return (Inv($"roomStage_{c}"), Array.Empty<string>());
            yield return (Inv($"RoomSkill176x176_{c}"), Array.Empty<string>());
            yield return (Inv($"heroRoomSkill_{c}"), Array.Empty<string>());
        }
    }

    /// <summary>
    /// Names must match the bundles on every machine, so numbers are formatted without the current
    /// culture, whose minus sign could differ.
    /// </summary>
    private static string Inv(FormattableString s) => FormattableString.Invariant(s);
}
