using Engine;

namespace Benchmarks;

/// <summary>
/// The late-game saves that the scripted play-through makes (tests/make-late-saves.sh), copied beside the benchmarks:
/// one at the first chapter's last boss, one two minutes into the second chapter.
/// </summary>
internal static class LateSaveFixture
{
    public const string LastBoss = "chapter1-last-boss";
    public const string SecondChapter = "chapter2-start";

    public static string File(string name) => Path.Combine(AppContext.BaseDirectory, "LateSaves", name, "PlayerData.data");

    /// <summary>
    /// The game booted headless on the save and played for <paramref name="seconds"/> with every clock of the game
    /// running (the autosave among them); the tree its saves write. Throws when the save did not load.
    /// </summary>
    public static PlayerData Played(string name, float seconds, out string root)
    {
        var host = ChapterBench.Boot(out root, File(name));
        for (int i = 0; i < (int)(seconds * 60f); i++) ChapterBench.Frame(host);
        var data = PlayerDataMgr.Inst.data;
        int chapter = name == SecondChapter ? 2 : 1;
        if (data.curChapter != chapter || data.HeroicRoleSaveDic.Count == 0)
            throw new InvalidOperationException($"the late save '{name}' did not load (chapter {data.curChapter}, {data.HeroicRoleSaveDic.Count} heroes)");
        return data;
    }
}
