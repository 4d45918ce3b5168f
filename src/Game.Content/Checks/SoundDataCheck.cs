/*
 * Walks three tables by row index and reports each sound that is empty or that the context cannot
 * find as an AudioClip. Music rows are tested in place; hero and monster rows go through
 * CheckClips, which tests two fields a row.
 */
using Engine;

namespace Game.Content.Checks;

/// <summary>Every row of the HuxMusic table, and every hero's and monster's attack and skill sound, names a sound clip in the bundle of the clip's name.</summary>
public sealed class SoundDataCheck : IDataCheck
{
    public void Check(DataCheckContext ctx)
    {
        var rows = HuxMusic_DataGetter.GetArray();
        for (int i = 0; i < rows.Length; i++)
        {
            var name = rows[i].soundName;
            // The empty case comes first, so it gets its own message and HasAsset is not asked
            // about it.
            if (string.IsNullOrEmpty(name)) ctx.Fail("HuxMusic", i, "soundName is empty");
            else if (!ctx.HasAsset<AudioClip>(name, name)) ctx.Fail("HuxMusic", i, $"soundName \"{name}\" names no sound clip (bundle {name.ToLowerInvariant()}.ab)");
        }
        var heroes = HeroicRole_DataGetter.GetArray();
        for (int i = 0; i < heroes.Length; i++) CheckClips(ctx, "HeroicRole", i, heroes[i].atkSoundEffect, heroes[i].skillSoundEffect);
        var monsters = Monster_DataGetter.GetArray();
        for (int i = 0; i < monsters.Length; i++) CheckClips(ctx, "Monster", i, monsters[i].atkSoundEffect, monsters[i].skillSoundEffect);
    }

    private static void CheckClips(DataCheckContext ctx, string table, int row, string? attack, string? skill)
    {
        // Pairing each value with its field name lets the message tell which one failed; a row
        // with both wrong gives two failures.
        foreach (var (field, name) in new[] { ("atkSoundEffect", attack), ("skillSoundEffect", skill) })
            if (string.IsNullOrEmpty(name) || !ctx.HasAsset<AudioClip>(name, name))
                ctx.Fail(table, row, $"{field} \"{name}\" names no sound clip (bundle {name?.ToLowerInvariant()}.ab)");
    }
}
