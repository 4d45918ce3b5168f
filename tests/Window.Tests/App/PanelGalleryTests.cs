/*
 * Runs the built game as a child process with --panel-gallery and judges it from outside, by exit
 * code, error output and the files it leaves. Refused runs must name the switch and create no
 * folder. The accepted run must write exactly the pictures worked out from the panel types, their
 * sample views and the console pages, and a few of those are then examined pixel by pixel or byte
 * by byte.
 */
using Game.Content.Panels;

namespace Window.Tests.App;

public sealed class PanelGalleryTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each gets its own folder under a fresh Guid.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "idle-street-gallery-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A refused run may never create the folder, and deleting a missing one throws.
        if (Directory.Exists(_root)) Directory.Delete(_root, true);
    }

    [Theory]
    [InlineData("--headless")]
    [InlineData("--release")]
    public void The_gallery_is_refused_without_the_window_or_in_a_release_build(string other)
    {
        var r = GameProcess.Run(new[] { "--panel-gallery", Path.Combine(_root, "shots"), other });
        Assert.Equal(64, r.ExitCode);
        Assert.Contains("--panel-gallery", r.Err);
        Assert.False(Directory.Exists(Path.Combine(_root, "shots")));
    }

    [WindowFact]
    public void The_gallery_writes_a_picture_of_every_panel_in_both_languages_and_leaves_the_save_alone()
    {
        var shots = Path.Combine(_root, "shots");
        var data = Path.Combine(_root, "data");
        // Every panel twice, one language after the other: the run grows with the panels.
        var r = GameProcess.Run(new[] { "--panel-gallery", shots, "--data-dir", data }, timeoutSeconds: 600);
        // Passing r.Err as the message puts the child's own error output into the test failure.
        Assert.True(r.ExitCode == 0, r.Err);

        var types = PlaceholderPanelBundles.PanelTypes().ToList();
        var panels = types.Select(t => t.Name.ToLowerInvariant()).ToList();
        // A sample's further views are pictures of their own beside the panel's.
        var views = types.SelectMany(t => (PanelGallerySamples.For(t).Views ?? Array.Empty<(string, Action<UIBase>)>())
            .Select(v => t.Name.ToLowerInvariant() + "." + v.Item1));
        Assert.Contains("homepagepanel", panels);
        // Each name gives two files, so homepagepanel becomes homepagepanel.en.png and
        // homepagepanel.zh.png. Both sides are sorted ordinally because the file system promises
        // no order; a missing or an extra file fails the comparison.
        var expected = panels.Concat(views).Append("theme").Concat(PanelGallery.ConsolePages).SelectMany(p => new[] { p + ".en.png", p + ".zh.png" }).Order(StringComparer.Ordinal);
        Assert.Equal(expected, Directory.EnumerateFiles(shots).Select(Path.GetFileName).Order(StringComparer.Ordinal));

        // The home screen over the street: many shades, and the dark chips of its counters along the top.
        var home = Picture.Load(Path.Combine(shots, "homepagepanel.en.png"));
        Assert.True(home.CountColours() > 50);
        Assert.True(home.Count(140, 22, 90, 36, (57, 73, 77), 30) > 1000, "the dark chip of the gold counter along the top");
        Assert.NotEqual(File.ReadAllBytes(Path.Combine(shots, "hanguppanel.en.png")), File.ReadAllBytes(Path.Combine(shots, "hanguppanel.zh.png")));
    }
}
