using Game.Content.Models;

namespace Game.Content.Checks;

/// <summary>Every remark's emote is one the emote bubble has a picture for.</summary>
public sealed class EmoteDataCheck : IDataCheck
{
    public void Check(DataCheckContext ctx)
    {
        foreach (int chapter in ctx.Chapters)
        {
            var rows = Appraise2_DataGetter.GetArray(chapter);
            for (int i = 0; i < rows.Length; i++)
                if (rows[i].RelevantEmoj is < 1 or > StreetModels.EmoteCount)
                    ctx.Fail("Appraise2_" + chapter, i, $"RelevantEmoj {rows[i].RelevantEmoj} is outside the emotes 1–{StreetModels.EmoteCount}");
        }
    }
}
