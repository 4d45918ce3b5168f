using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.Playthrough;

/// <summary>
/// The saves the scripted run keeps as fixtures of a late game: one at the first chapter's last boss and one in the
/// second chapter's first minutes. <c>tests/make-late-saves.sh</c> writes them again (LATE_SAVES names the folder).
/// </summary>
internal static class LateSaves
{
    public const string LastBoss = "chapter1-last-boss";
    public const string SecondChapter = "chapter2-start";

    /// <summary>The folder of the kept saves beside the test assembly.</summary>
    public static string Folder(string name) => Path.Combine(AppContext.BaseDirectory, "LateSaves", name);

    /// <summary>A game started on a copy of the kept save <paramref name="name"/>, a second after its street came up.</summary>
    public static TestGame Street(string name = LastBoss) => OnStreet(TestGame.BootFrom(Folder(name)));

    /// <summary>Runs <paramref name="game"/> until its street is up, then a second more.</summary>
    public static TestGame OnStreet(TestGame game)
    {
        Assert.True(game.Host.RunUntil(() => ChapterSceneColl.Ins is not null && SceneManager.ActiveScene?.Name?.StartsWith("Chapter_", StringComparison.Ordinal) == true, 3000));
        game.RunFor(1f);
        return game;
    }

    /// <summary>Closes every panel the start opened over the home page (the offline reward and the like).</summary>
    public static void CloseEveryPanel(TestGame game)
    {
        foreach (var shown in UIMgr.Inst.dicShowingUI.Values.Where(p => !p.AlwaysDisplayed).ToList()) shown.ClosePanel(null);
        game.RunFor(0.5f);
    }

    private static string? Target => Environment.GetEnvironmentVariable("LATE_SAVES") is { Length: > 0 } dir ? dir : null;

    /// <summary>With LATE_SAVES set, writes the game's own save now and keeps a copy of it as <paramref name="name"/>.</summary>
    public static void Keep(ScriptedPlayer run, string name)
    {
        if (Target is not { } root) return;
        PlayerDataMgr.Inst.SaveData();
        BinarySerializ.WaitForPendingWrites(TimeSpan.FromSeconds(10));
        var dir = Path.Combine(root, name);
        Directory.CreateDirectory(dir);
        File.Copy(PlayerDataPath.PlayerDataSavePath, Path.Combine(dir, Path.GetFileName(PlayerDataPath.PlayerDataSavePath)), overwrite: true);
        run.Mark($"late save {name} kept");
    }

    /// <summary>The last room's boss is being fought (or already beaten, when the fight was missed between looks).</summary>
    public static bool AtLastBoss()
    {
        var p = PlayerDataMgr.Inst;
        if (p.data.curChapter != 1) return true;
        bool lastRoom = p.GetCurCamabtRoomIndex(-1) + 1 >= ShopRoomMgr.Inst.room.Count;
        return (lastRoom && CombatMgr.Inst.beginAtkBoss) || p.GetLasBossIsDie(1);
    }
}
