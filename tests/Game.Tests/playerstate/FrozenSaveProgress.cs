using System.Globalization;

namespace Game.Tests.PlayerState;

/// <summary>
/// A player's progress in a save, one fact a line: the current chapter's gold and stars, the jewels, the tutorial step
/// and the guides done, each room with its levels and each hero with its level, star and pieces. tests/make-frozen-save.sh
/// copies this file into an older build to write what that build read beside the save it made, so it uses only calls
/// every build of the game has had.
/// </summary>
public static class FrozenSaveProgress
{
    public const string FileName = "progress.txt";

    public static List<string> Of(PlayerDataMgr p)
    {
        var d = p.data;
        var chapter = d.chapterData[d.curChapter];
        var lines = new List<string>
        {
            $"chapter {d.curChapter}",
            $"gold {p.GetGold(-1).ToString(CultureInfo.InvariantCulture)}",
            $"jewels {p.GetJewel()}",
            $"stars {chapter.mallStar}",
            $"tutorial step {d.CurGameGuide}",
            $"guides done {GuidesDone(d)}",
        };
        foreach (var r in chapter.shopRoomSave.Values.OrderBy(r => r.id))
            lines.Add($"room {r.id} level {r.roomLevel} seats {r.sitLv} time {r.CurTimeLv} waiter {r.waiterLv} forge {r.forgeLv}");
        foreach (var h in d.HeroicRoleSaveDic.Values.OrderBy(h => h.id))
            lines.Add($"hero {h.id} level {h.Level} star {h.starLv} pieces {h.Pieces}");
        return lines;
    }

    private static string GuidesDone(PlayerData d)
    {
        var done = (d.gameGuideRate ?? new Dictionary<int, bool>()).Where(g => g.Value).Select(g => g.Key).OrderBy(k => k).ToList();
        return done.Count == 0 ? "none" : string.Join(",", done);
    }

    /// <summary>The facts written beside a save (lines starting with # say where it came from).</summary>
    public static List<string> Read(string folder) =>
        File.ReadAllLines(Path.Combine(folder, FileName)).Where(l => l.Length > 0 && !l.StartsWith('#')).ToList();
}
