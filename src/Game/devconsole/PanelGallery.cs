using System.Collections;
using Engine;
using Vexlor;

/// <summary>
/// The maintainers' panel gallery: once the chapter's home screen is up, opens every panel class with its
/// sample record over the street, then the theme's pieces and the developer console's four tabs, in English and then in
/// Simplified Chinese, and asks for one picture of each
/// ("{panel}.en.png", "{panel}.zh.png" in the folder); quits when done. Debug builds only.
/// </summary>
public sealed class PanelGallery : Component
{
    public const int English = 1, ChineseSimplified = 16;
    private const float SettleSeconds = 0.8f;

    /// <summary>The pictures of the developer console, one a tab in tab order.</summary>
    public static readonly string[] ConsolePages = { "developpanel_log", "developpanel_cheats", "developpanel_memory", "developpanel_info" };

    public string Folder = "";
    public List<Type> Panels = new();

    /// <summary>Further pages that are no panels (the theme's pieces), shown on the dialog layer by name.</summary>
    public List<(string Name, IObjectTemplate Template)> Pages = new();

    /// <summary>How many pictures were asked for.</summary>
    public int Written { get; private set; }

    /// <summary>Called with each picture's name ("{panel}.en") as it is asked for, the panel laid out as pictured.</summary>
    public Action<string>? Inspect;

    private string? _pending;
    private bool _skipConsole;

    /// <summary>The picture to take of the frame just drawn, once; the window host asks after each frame.</summary>
    public string? TakePendingScreenshot()
    {
        var path = _pending;
        _pending = null;
        return path;
    }

    protected override void Start()
    {
        SceneObject.DontDestroyOnLoad(SceneObject);
        if (!GameConfig.IsDebugModel())
        {
            Log.Error("The panel gallery runs in debug builds only.");
            Application.Quit();
            return;
        }
        if (Folder.Length > 0) Directory.CreateDirectory(Folder);
        // PANEL_GALLERY_ONLY=shoproompanel,taskpanel takes the pictures of those panels alone.
        if (Environment.GetEnvironmentVariable("PANEL_GALLERY_ONLY") is { Length: > 0 } only)
        {
            var names = only.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            Panels = Panels.Where(p => names.Contains(p.Name, StringComparer.OrdinalIgnoreCase)).ToList();
            Pages.Clear();
            _skipConsole = true;
        }
        StartRoutine(Run());
    }

    private IEnumerator Run()
    {
        while (!UIMgr.HasInstance || !UIMgr.Inst.CheckUIIsShow<HomePagePanel>()) yield return null;
        yield return new WaitForSecondsRealtime(1f);
        int playerLanguage = PlayerDataMgr.Inst.data.playerGameLanguageID;
        // The samples unlock features, whose guides would lay their dialog over every later picture.
        if (InputTestMgr.HasInstance) InputTestMgr.Inst.isCloseGuide = true;
        var guides = PlayerDataMgr.Inst.GetGuideRateDic();
        for (var step = GuideStep.BuildShopRoom; step <= GuideStep.ChallengeBoss; step++)
        {
            guides[(int)step] = true;
            GuideMgr.Inst.RemoveFromQueue(step);
        }
        if (GuideMgr.Inst.isBeginTrgGuide)
        {
            GuideMgr.Inst.isBeginTrgGuide = false;
            UIMgr.Inst.HideUI<NovicGuidePanel>();
        }
        // The console's icon stays out of the panels' pictures; the console has pictures of its own.
        var console = DevelopPanelMgr.Inst;
        if (console is { m_HideAll: false }) console.HideAllPanel();
        foreach (var (language, suffix) in new[] { (English, "en"), (ChineseSimplified, "zh") })
        {
            SetLanguage(language);
            foreach (var type in Panels)
            {
                var routine = Show(type, suffix);
                while (routine.MoveNext()) yield return routine.Current;
            }
            foreach (var (name, template) in Pages)
            {
                var page = template.Instantiate(UIMgr.Inst.DialogTrans);
                // A disabled button shows the grey look every button takes when it cannot act.
                page.Transform.Find("Card/Disabled")?.SceneObject.GetComponent<ComButton>()?.SetGray();
                yield return new WaitForSecondsRealtime(SettleSeconds);
                Picture($"{name}.{suffix}");
                yield return null;
                yield return null;
                SceneObject.Destroy(page);
            }
            if (console is null || _skipConsole) continue;
            for (int tab = 0; tab < ConsolePages.Length; tab++)
            {
                console.ShowFullIcon();
                console.ShowPanel(tab);
                yield return new WaitForSecondsRealtime(SettleSeconds);
                Picture($"{ConsolePages[tab]}.{suffix}");
                yield return null;
                yield return null;
            }
            console.FullPanel?.SetActive(false);
        }
        SetLanguage(playerLanguage);
        Log.Info(Folder.Length > 0 ? $"Panel gallery: {Written} pictures in {Path.GetFullPath(Folder)}" : $"Panel gallery: {Written} pictures looked at");
        yield return null;
        yield return null;
        Application.Quit();
    }

    private IEnumerator Show(Type type, string suffix)
    {
        var ui = UIMgr.Inst;
        // The street goes on meanwhile: a card it won or the review ask it made must not cover this panel's picture.
        ChapterSceneColl.unlockCardId.Clear();
        foreach (var popup in new[] { nameof(UnlockNewCardPanel), nameof(InAppviewPanel) })
            if (popup != type.Name && ui.dicShowingUI.ContainsKey(popup.ToLowerInvariant())) ui.HideUI(popup, null);
        var sample = PanelGallerySamples.For(type);
        sample.Before?.Invoke();
        bool wasShowing = ui.dicShowingUI.ContainsKey(type.Name.ToLowerInvariant());
        if (!wasShowing) ui.ShowUI(type.Name, sample.Record());
        var panel = ui.GetUIByAllUIDic(type.Name.ToLowerInvariant());
        if (panel is not null) sample.AfterOpen?.Invoke(panel);
        yield return new WaitForSecondsRealtime(SettleSeconds);
        if (type != typeof(TipsPanel)) QuietTips();
        Picture($"{type.Name.ToLowerInvariant()}.{suffix}");
        yield return null;
        yield return null;
        foreach (var (name, show) in sample.Views ?? Array.Empty<(string, Action<UIBase>)>())
        {
            if (panel is null) break;
            show(panel);
            yield return new WaitForSecondsRealtime(SettleSeconds);
            if (type != typeof(TipsPanel)) QuietTips();
            Picture($"{type.Name.ToLowerInvariant()}.{name}.{suffix}");
            yield return null;
            yield return null;
        }
        if (!wasShowing) ui.HideUI(type.Name, null);
        sample.After?.Invoke();
        // Back to the home screen alone: a panel may have opened the currency bar and left it.
        if (ui.CheckUIIsShow<HomePagePanel>()) ui.HideUI<HeadPanel>();
        Time.TimeScale = 1f;
        yield return new WaitForSecondsRealtime(0.3f);
    }

    /// <summary>
    /// Takes down the tips and banners the street raised meanwhile (a task done, a room unlocked by the sample), so
    /// the picture shows the panel alone; the tips panel's own sample shows them on purpose.
    /// </summary>
    private static void QuietTips()
    {
        if (UIMgr.Inst.GetUIByAllUIDic<TipsPanel>() is not { } tips) return;
        foreach (var banner in new[] { tips.roomUnlockTips_obj, tips.TaskTipsBg_obj, tips.gassTaskTips_obj }) banner.SetActive(false);
        var floating = Enumerable.Range(0, tips.tipsParent_trans.ChildCount).Select(i => tips.tipsParent_trans.GetChild(i))
            .Where(t => t.SceneObject.ActiveSelf).ToList();
        foreach (var tip in floating)
        {
            ((RectTransform)tip).DOKill();
            PoolMgr.Inst.Despawn(tip);
        }
    }

    private void Picture(string name)
    {
        if (Folder.Length > 0) _pending = Path.Combine(Folder, name + ".png");
        Written++;
        Inspect?.Invoke(name);
    }

    private static void SetLanguage(int id)
    {
        PlayerDataMgr.Inst.data.playerGameLanguageID = id;
        LanguageMgr.ChangeLanguage();
    }
}
