using Engine;

namespace Game.Content.Checks;

/// <summary>A BGM row per chapter (ID = chapter), each naming a sound clip in the bundle of the clip's name.</summary>
public sealed class BgmDataCheck : IDataCheck
{
    public void Check(DataCheckContext ctx)
    {
        var rows = BGM_DataGetter.GetArray();
        foreach (int chapter in ctx.Chapters)
            if (!rows.Any(r => r.ID == chapter)) ctx.Fail("BGM", $"no row for chapter {chapter} (ID {chapter})");
        for (int i = 0; i < rows.Length; i++)
        {
            var name = rows[i].soundName;
            if (string.IsNullOrEmpty(name)) ctx.Fail("BGM", i, "soundName is empty");
            else if (!ctx.HasAsset<AudioClip>(name, name)) ctx.Fail("BGM", i, $"soundName \"{name}\" names no sound clip (bundle {name.ToLowerInvariant()}.ab)");
            if (rows[i].volume is < 0f or > 1f) ctx.Fail("BGM", i, $"volume {rows[i].volume} is outside 0–1");
        }
    }
}
