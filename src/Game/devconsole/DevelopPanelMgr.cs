using System.Collections.Concurrent;
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// The developer console of debug builds: captures the log into the last 100 entries, folds repeats, counts warnings
/// and errors, switches the four tabs and toggles between the icon, the open console and nothing.
/// </summary>
public sealed class DevelopPanelMgr : Component
{
    /// <summary>Hides or shows the whole overlay (the desktop's stand-in for a five-finger touch).</summary>
    public const KeyCode ToggleKey = KeyCode.F1;

    private const int CounterCap = 999;
    private const int FoldFrom = 5;

    public Button? ConsoleBtn, DevelopBtn, ProfilerBtn, OherInfoBtn, CloseBtn;
    public List<SceneObject> topWindosList = new();
    public SceneObject? FullPanel, SmallPanel;
    public Text? fpsCountText, warningCountText, errorCountText;
    public FPSDisplay? fpsDisplay;
    public ScreenAdtia? autoMachCanvas;
    public DevelopUIDrag? smallIconDrag;

    public bool m_recive = true;
    public bool m_HideAll;
    public List<ConsoleLogParm> ConsoleLogParmList = new(100);
    public Action<ConsoleLogParm>? OnLogReceive;
    public Action<ConsoleLogParm>? OnLogCollapse;
    public Action<ConsoleLogParm, ConsoleLogParm>? OnDiSpawn;
    public ulong id;
    public int MaxLogCount = 100;
    public ulong WarningCount, ErrorCount;
    public int titleLenth;

    private static DevelopPanelMgr? s_inst;
    // Every console listening to the log; a run can leave more than one behind.
    private static readonly List<DevelopPanelMgr> s_hooked = new();
    private readonly ConcurrentQueue<(LogLevel Level, string Message, string? Stack)> _fromOtherThreads = new();
    private int _mainThread;
    private bool _hooked;
    private int _shownFps = -1;

    /// <summary>The console of this run; none in a release build.</summary>
    public static DevelopPanelMgr? Inst => SingletonAccess.IsLive(s_inst) ? s_inst : null;

    protected override void Awake() => s_inst = this;

    public void Init()
    {
        s_inst = this;
        m_recive = true;
        _mainThread = Environment.CurrentManagedThreadId;
        if (!_hooked)
        {
            Log.MessageLogged += OnLogMessageReceived;
            _hooked = true;
            lock (s_hooked) s_hooked.Add(this);
        }
        autoMachCanvas ??= GetComponent<ScreenAdtia>();
        autoMachCanvas?.Init(false);
        if (warningCountText is not null) warningCountText.Value = "0";
        if (errorCountText is not null) errorCountText.Value = "0";
        fpsDisplay = new FPSDisplay();
        if (smallIconDrag is not null) smallIconDrag.ClickAction += ShowFullIcon;
        ConsoleBtn?.OnClick.AddListener(() => ShowPanel(0));
        DevelopBtn?.OnClick.AddListener(() => ShowPanel(1));
        ProfilerBtn?.OnClick.AddListener(() => ShowPanel(2));
        OherInfoBtn?.OnClick.AddListener(() => ShowPanel(3));
        ShowPanel(0);
        CloseBtn?.OnClick.AddListener(ShowSmallIcon);
        ShowSmallIcon();
    }

    public void ShowPanel(int showIndex)
    {
        for (int i = 0; i < topWindosList.Count; i++) topWindosList[i].SetActive(i == showIndex);
    }

    public void ShowSmallIcon()
    {
        SmallPanel?.SetActive(true);
        FullPanel?.SetActive(false);
    }

    public void ShowFullIcon()
    {
        SmallPanel?.SetActive(false);
        FullPanel?.SetActive(true);
    }

    public void HideAllPanel()
    {
        if (m_HideAll) ShowSmallIcon();
        else
        {
            SmallPanel?.SetActive(false);
            FullPanel?.SetActive(false);
        }
        m_HideAll = !m_HideAll;
    }

    protected override void Update()
    {
        while (_fromOtherThreads.TryDequeue(out var m)) Capture(m.Level, m.Message, m.Stack);
        if (fpsDisplay is not null)
        {
            fpsDisplay.Tick(Time.DeltaTime);
            int fps = (int)fpsDisplay.GetFPS();
            // The text changes only with the figure, so a steady rate allocates nothing.
            if (fps != _shownFps && fpsCountText is not null)
            {
                fpsCountText.Value = fps.ToString(CultureInfo.InvariantCulture);
                _shownFps = fps;
            }
        }
        if (Input.GetKeyDown(ToggleKey)) HideAllPanel();
    }

    /// <summary>
    /// Every message of the log. Messages written on a worker thread (saves) wait for the next frame, so the
    /// entries and the handlers are only touched on the main thread.
    /// </summary>
    public void OnLogMessageReceived(LogLevel type, string message, string? stackTrace)
    {
        if (!m_recive) return;
        if (_mainThread != 0 && Environment.CurrentManagedThreadId != _mainThread)
        {
            _fromOtherThreads.Enqueue((type, message, stackTrace));
            return;
        }
        Capture(type, message, stackTrace);
    }

    private void Capture(LogLevel type, string message, string? stackTrace)
    {
        if (!m_recive) return;
        stackTrace ??= "";
        string key = EncryptHelp.GetMD5HashFromString(type.ToString() + message + stackTrace);
        var first = ConsoleLogParmList.Find(e => e.md5 == key);
        if (first is not null)
        {
            first.count++;
            if (first.count >= FoldFrom)
            {
                OnLogCollapse?.Invoke(first);
                return;
            }
        }
        var kind = KindOf(type);
        if (kind == ConsoleLogType.Error) ErrorCount = Raise(ErrorCount, errorCountText);
        else if (kind == ConsoleLogType.Warning) WarningCount = Raise(WarningCount, warningCountText);
        var entry = new ConsoleLogParm
        {
            logType = kind,
            message = GetColorStr(message, kind),
            stackTrace = GetColorStr(stackTrace, ConsoleLogType.Normal),
            md5 = key,
            id = id++,
        };
        ConsoleLogParmList.Add(entry);
        if (ConsoleLogParmList.Count <= MaxLogCount)
        {
            OnLogReceive?.Invoke(entry);
            return;
        }
        var dropped = ConsoleLogParmList[0];
        ConsoleLogParmList.RemoveAt(0);
        OnDiSpawn?.Invoke(dropped, entry);
    }

    private static ConsoleLogType KindOf(LogLevel level) => level switch
    {
        LogLevel.Warning => ConsoleLogType.Warning,
        LogLevel.Error or LogLevel.Exception => ConsoleLogType.Error,
        _ => ConsoleLogType.Normal,
    };

    private static ulong Raise(ulong counter, Text? shown)
    {
        counter = Math.Min(counter + 1, CounterCap);
        if (shown is not null) shown.Value = counter.ToString(CultureInfo.InvariantCulture);
        return counter;
    }

    public static string GetColorStr(string contens, ConsoleLogType logType) => logType switch
    {
        ConsoleLogType.Normal => "<color=white>" + contens + "</color>",
        ConsoleLogType.Warning => "<color=yellow>" + contens + "</color>",
        ConsoleLogType.Error => "<color=red>" + contens + "</color>",
        _ => "",
    };

    public List<ConsoleLogParm> GetConsoleLogDic() => ConsoleLogParmList;

    public ConsoleLogParm? GetConsoleLogParm(ulong logId)
    {
        foreach (var entry in ConsoleLogParmList)
            if (entry.id == logId) return entry;
        Log.Error(string.Format(CultureInfo.InvariantCulture, "找不到ID: {0}", logId));
        return null;
    }

    /// <summary>A label padded to 12 characters (never cut), ":      " and the value.</summary>
    public static string GetInserSpaceString(string str1, string str2) => str1.PadRight(12) + ":      " + str2;

    protected override void OnApplicationQuit() => m_recive = false;

    /// <summary>
    /// Unhooks the console of a run that ends without destroying its scene (a test's abandoned world): the log's
    /// static event would otherwise keep that console, its world and every scene object of it alive.
    /// </summary>
    internal static void ResetRun()
    {
        DevelopPanelMgr[] hooked;
        lock (s_hooked) hooked = s_hooked.ToArray();
        foreach (var console in hooked) console.Unhook();
        s_inst = null;
        DevelopConsolePanel.ResetRun();
    }

    private void Unhook()
    {
        if (_hooked) Log.MessageLogged -= OnLogMessageReceived;
        _hooked = false;
        lock (s_hooked) s_hooked.Remove(this);
    }

    protected override void OnDestroy()
    {
        Unhook();
        if (s_inst == this) s_inst = null;
    }
}
