using Engine;

namespace Game.Content.Checks;

/// <summary>Every row of the HuxMusic table names a sound clip in the bundle of the clip's name.</summary>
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
    }
}
