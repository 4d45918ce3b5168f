using Engine;

namespace Game.Content.Checks;

/// <summary>Every row of the HuxMusic table, and every hero's attack and skill sound, names a sound clip in the bundle of the clip's name.</summary>
public sealed class SoundDataCheck : IDataCheck
{
    public void Check(DataCheckContext ctx)
    {
        var rows = HuxMusic_DataGetter.GetArray();
        for (int i = 0; i < rows.Length; i++)
        {
            var name = rows[i].soundName;
            if (string.IsNullOrEmpty(name)) ctx.Fail("HuxMusic", i, "soundName is empty");
            else if (!ctx.HasAsset<AudioClip>(name, name)) ctx.Fail("HuxMusic", i, $"soundName \"{name}\" names no sound clip (bundle {name.ToLowerInvariant()}.ab)");
        }
        var heroes = HeroicRole_DataGetter.GetArray();
        for (int i = 0; i < heroes.Length; i++)
            foreach (var (field, name) in new[] { ("atkSoundEffect", heroes[i].atkSoundEffect), ("skillSoundEffect", heroes[i].skillSoundEffect) })
                if (string.IsNullOrEmpty(name) || !ctx.HasAsset<AudioClip>(name, name))
                    ctx.Fail("HeroicRole", i, $"{field} \"{name}\" names no sound clip (bundle {name?.ToLowerInvariant()}.ab)");
    }
}
