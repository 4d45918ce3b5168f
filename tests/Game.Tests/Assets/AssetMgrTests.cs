/*
 * Runs AssetMgr against bundle files written to a scratch folder, covering dependency order,
 * caching, unloading, logged failures and the start-up sequence. The constructor writes the
 * bundles and their manifest, starts an empty game on that folder and only then loads the
 * manifest, because dependencies are looked up there. Tests judge the manager by what it returns,
 * by the list of files it opened and by the game's error log.
 */
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.Assets;

/// <summary>The asset manager over real bundle files.</summary>
public sealed class AssetMgrTests : IDisposable
{
    /// <summary>
    /// Each test gets its own copy, so it can rewrite or delete bundle files without touching the
    /// others.
    /// </summary>
    private readonly string _content = TestContent.ScratchCopy();
    private readonly TestGame _game;
    private readonly BundleFixture _bundles;

    public AssetMgrTests()
    {
        // a needs b and c, and b needs d. The texture name Icon appears in both b (red) and d
        // (green), which the sprite cache test depends on.
        _bundles = new BundleFixture(_content)
            .Add("a.ab", new[] { "b.ab", "c.ab" }, BundleFixture.Text("Hello", "hello"))
            .Add("b.ab", new[] { "d.ab" }, BundleFixture.Png("Icon", 255, 0, 0), BundleFixture.Png("Other", 0, 0, 255))
            .Add("c.ab", Array.Empty<string>(), BundleFixture.Wav("Beep"))
            .Add("d.ab", Array.Empty<string>(), BundleFixture.Png("Icon", 0, 255, 0))
            .Add("normal_font.ab", Array.Empty<string>(), BundleFixture.Font("Normal_Font"))
            .WriteManifest();
        _game = TestGame.Empty(_content);
        AssetMgr.Inst.LoadManifest();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Hands out the manager's live list, so clearing it starts a new record of opened files.
    /// </summary>
    private static List<string> Opened => AssetMgr.Inst.OpenedBundleFiles;

    [Fact]
    public void Dependencies_open_first_and_a_second_load_opens_nothing()
    {
        Assert.Equal("hello", AssetMgr.Inst.LoadAsset<TextAsset>("a", "Hello")!.Text);
        // Depth first: the manifest, then d for b, b itself, c, and a last. The loads below differ
        // in letter case or ask for a bundle already opened as a dependency, so the count stays at
        // 5.
        Assert.Equal(new[] { "Andriod", "d.ab", "b.ab", "c.ab", "a.ab" }, Opened);
        Assert.NotNull(AssetMgr.Inst.LoadAsset<TextAsset>("A", "hello"));
        Assert.NotNull(AssetMgr.Inst.LoadAsset<Texture>("b", "Icon"));
        Assert.Equal(5, Opened.Count);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void The_manifest_bundle_is_named_Andriod()
    {
        Assert.Equal("Andriod", AssetMgr.ManifestBundleName);
        Assert.EndsWith("/AllAssetBundles/Andriod/", PlatformLoadPath.GetAssetBundleDirPath());
        Assert.Equal(new[] { "b.ab", "c.ab" }, AssetMgr.Inst.GetDependenciesAssets("a.ab"));
        // The lookup wants the full file name; without the extension it finds no entry and returns
        // an empty list.
        Assert.Empty(AssetMgr.Inst.GetDependenciesAssets("a"));
    }

    [Fact]
    public void A_missing_bundle_gives_nothing_and_logs_the_bundle_and_asset()
    {
        Assert.Null(AssetMgr.Inst.LoadAsset<TextAsset>("Nope", "Nope"));
        // Two messages come from one failed load: the file step logs the lower-cased file name,
        // and the asset step logs the names as the caller wrote them.
        Assert.Equal(new[] { "加载 nope.ab 出错！", "加载:Nope:Nope错误！！" }, _game.Errors.ToArray());
        Assert.Null(AssetMgr.Inst.LoadAllAssets<Texture>("Nope"));
        Assert.Equal("加载:Nope错误！！", _game.Errors.Last());
        Assert.Null(AssetMgr.Inst.LoadTexture("Nope", "Icon"));
        Assert.Null(AssetMgr.Inst.LoadObjPfefab("Nope"));
        Assert.Equal("加载:Nope错误！！", _game.Errors.Last());
        Assert.Null(AssetMgr.Inst.LoadGameobj("Nope"));
    }

    [Fact]
    public void A_missing_asset_gives_nothing_and_logs_bundle_and_name()
    {
        Assert.Null(AssetMgr.Inst.LoadAsset<TextAsset>("a", "Missing"));
        // The bundle itself opens, so only the asset step logs. This is checked before the next
        // load, which fails on type instead of name.
        Assert.Equal("加载:a:Missing错误！！", Assert.Single(_game.Errors));
        Assert.Null(AssetMgr.Inst.LoadAsset<AudioClip>("a", "Hello"));  // there, but not a clip
    }

    [Fact]
    public void Textures_become_whole_centred_sprites_cached_by_texture_name()
    {
        var red = AssetMgr.Inst.LoadTexture("b", "Icon")!;
        Assert.Equal((2f, 2f, 0.5f, 0.5f), (red.Rect.Width, red.Rect.Height, red.Pivot.X, red.Pivot.Y));
        Assert.Equal(255, red.Texture.Rgba[0]);
        // The green Icon of d is not returned, because the cache key is the texture name without
        // its bundle.
        var again = AssetMgr.Inst.LoadTexture("d", "Icon")!;  // another bundle, same texture name: the first sprite
        Assert.Same(red, again);
        var all = AssetMgr.Inst.LoadAllTexture("b")!;
        Assert.Equal(new[] { "Icon", "Other" }, all.Keys.OrderBy(k => k));
        // The dictionary is built anew for each call, so a caller may change its own.
        Assert.NotSame(all, AssetMgr.Inst.LoadAllTexture("b"));
    }

    [Fact]
    public void Clips_and_fonts_load_from_their_bundles()
    {
        var clip = AssetMgr.Inst.LoadAsset<AudioClip>("c", "Beep")!;
        Assert.Equal((1, 22050), (clip.Channels, clip.Frequency));
        Assert.InRange(clip.Length, 0.09f, 0.11f);
        Assert.Equal("Test Face", AssetMgr.Inst.LoadAsset<Font>("Normal_Font", "Normal_Font")!.FaceName);
        Assert.Equal(2, AssetMgr.Inst.LoadAllAssets<Texture>("b")!.Length);
    }

    [Fact]
    public void Unloading_takes_the_file_name_and_closes_the_dependencies_first()
    {
        AssetMgr.Inst.LoadAsset<TextAsset>("a", "Hello");
        AssetMgr.Inst.UnloadAsset("a");  // a plain name: nothing
        Assert.NotNull(AssetMgr.Inst.GetAssetBundCache("a.ab"));
        // Held before unloading, because the cache entry is gone afterwards and IsLoaded could not
        // be read through it.
        var b = AssetMgr.Inst.GetAssetBundCache("b.ab")!.Bundle;
        AssetMgr.Inst.UnloadAsset("A.AB");
        Assert.Null(AssetMgr.Inst.GetAssetBundCache("a.ab"));
        Assert.Null(AssetMgr.Inst.GetAssetBundCache("d.ab"));
        Assert.False(b.IsLoaded);
        // The later comparison then sees only the reopened files; the manifest is absent from it
        // because it stays loaded.
        Opened.Clear();
        Assert.NotNull(AssetMgr.Inst.LoadAsset<TextAsset>("a", "Hello"));
        Assert.Equal(new[] { "d.ab", "b.ab", "c.ab", "a.ab" }, Opened);
        // Closes c although a, which depends on it, is still open. The entry is then gone, so
        // removing it once more only logs an error.
        AssetMgr.Inst.ForceUnloadAsset("c.ab");
        Assert.Null(AssetMgr.Inst.GetAssetBundCache("c.ab"));
        AssetMgr.Inst.RemoveAssetBundCache("c.ab");
        Assert.Equal("找不到ab包:c.ab的缓存", _game.Errors.Last());
    }

    [Fact]
    public void A_dependency_cycle_is_logged_and_ends()
    {
        // Writes a new manifest in which x and y need each other, so a fresh game has to read it.
        // The walk must stop on meeting x again, log that name and still deliver the asset.
        new BundleFixture(_content)
            .Add("x.ab", new[] { "y.ab" }, BundleFixture.Text("X", "x"))
            .Add("y.ab", new[] { "x.ab" }, BundleFixture.Text("Y", "y"))
            .WriteManifest();
        using var game = TestGame.Empty(_content);
        AssetMgr.Inst.LoadManifest();
        Assert.Equal("x", AssetMgr.Inst.LoadAsset<TextAsset>("x", "X")!.Text);
        Assert.Contains("ab包依赖成环：x.ab", game.Errors);
    }

    [Fact]
    public void Init_loads_the_manifest_and_fonts_and_repeats_the_unloading()
    {
        int unloads = 0;
        Action count = () => unloads++;
        // The event is static, so the finally block must detach the counter or it would go on
        // counting in later tests.
        Resources.UnusedAssetsUnloading += count;
        try
        {
            AssetMgr.Inst.Init();
            Assert.Equal(AssetLoadMode.AssetBundleMode, GameConfig.GameSetting.assetLoadMode);
            Assert.Equal("Test Face", AssetMgr.Inst.NormalFont!.FaceName);
            Assert.Null(AssetMgr.Inst.ES_FR_Font);
            // The fixture holds only the normal font; the others are logged as missing and Init
            // carries on.
            Assert.Contains("找不到ES_FR_Font", _game.Errors);
            Assert.Contains("French_Font", _game.Errors);
            Assert.True(AssetMgr.Inst.IsInvoking("UnloadResousce"));
            _game.RunFor(299f);
            Assert.Equal(0, unloads);
            // At 299 seconds nothing has run, and at 601 there were two runs, which fits a period
            // of 300 seconds.
            _game.RunFor(302f);
            Assert.Equal(2, unloads);
        }
        finally { Resources.UnusedAssetsUnloading -= count; }
    }

    [Fact]
    public void A_missing_manifest_leaves_bundles_without_dependencies()
    {
        File.Delete(Path.Combine(_bundles.Dir, "Andriod"));
        using var game = TestGame.Empty(_content);
        AssetMgr.Inst.LoadManifest();
        Assert.Equal("加载 Andriod 出错！", Assert.Single(game.Errors));
        Assert.NotNull(AssetMgr.Inst.LoadAsset<TextAsset>("a", "Hello"));
        // Without a manifest, a opens alone: its dependencies are unknown, and the manifest that
        // failed is not listed as opened.
        Assert.Equal(new[] { "a.ab" }, AssetMgr.Inst.OpenedBundleFiles);
    }

    [Fact]
    public void Waiting_execution_runs_after_real_seconds_whatever_the_time_scale()
    {
        var waiter = new SceneObject("Waiter").AddComponent<WaitingExecution>();
        int runs = 0;
        waiter.WaitExecution(1f, () => runs++);
        // At this scale 1.1 real seconds are only 0.011 game seconds, so a wait on scaled time
        // would not have ended by the second check.
        Time.TimeScale = 0.01f;
        _game.RunFor(0.9f);
        Assert.Equal(0, runs);
        _game.RunFor(0.2f);
        Assert.Equal(1, runs);
        _game.RunFor(2f);
        Assert.Equal(1, runs);
        Assert.False(waiter.begin);
    }
}
