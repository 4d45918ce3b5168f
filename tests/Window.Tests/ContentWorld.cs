using Engine;
using Game.Content.Build;
using Vexlor;

namespace Window.Tests;

/// <summary>The shipped content built into a fresh folder, the run pointed at it, and a new current world.</summary>
internal static class ContentWorld
{
    /// <returns>The world and the folder to delete afterwards.</returns>
    public static (World World, string Folder) Build(string name, int seed)
    {
        var content = Path.Combine(Path.GetTempPath(), name + "-" + Guid.NewGuid().ToString("N"));
        ContentBuilder.Build(content, copyResourcesFrom: Path.Combine(AppContext.BaseDirectory, "Resources"));
        GameRun.Reset();
        Application.ResourcesPath = Path.Combine(content, "Resources");
        Application.StreamingAssetsPath = Path.Combine(content, "StreamingAssets");
        Application.PersistentDataPath = Path.Combine(content, "data");
        GameRandom.Seed(seed);
        var world = new World();
        world.MakeCurrent();
        Game.Content.GameContent.Install();
        return (world, content);
    }

    /// <summary>
    /// Undoes what a booted run leaves in the process: the shipped settings are a release build, whose boot turns the
    /// log off, and later tests listen to it.
    /// </summary>
    public static void Restore()
    {
        Log.Enabled = true;
        Time.TimeScale = 1f;
    }

    /// <summary>A player past the tutorial on the first chapter's street, booted from the shipped content.</summary>
    public static (World World, string Folder) FirstStreet(string name, int seed)
    {
        var (world, content) = Build(name, seed);
        GuideMgr.FinishMainGuideAtStart = true;
        SceneManager.LoadScene(Game.Content.GameContent.FirstScene);
        Run(world, () => SceneManager.ActiveScene?.Name == "Chapter_1", 5000);
        return (world, content);
    }

    /// <summary>Frames of 1/60 s until <paramref name="until"/> holds, at most <paramref name="frames"/>; the idle pause never comes.</summary>
    public static void Run(World world, Func<bool> until, int frames)
    {
        for (int i = 0; i < frames && !until(); i++)
        {
            GlobalMethod.Inst.HangUpTime = 0f;
            world.Frame(1f / 60f);
        }
    }
}
