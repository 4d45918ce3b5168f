/*
 * Draws the entries that DevelopPanelMgr captures as a scrolling list of rows. Awake restores the
 * saved switches and wires the controls; each enabling then redraws from the manager's list and
 * hands the manager three callbacks, through which new, folded and displaced entries arrive. A
 * changed kind or text filter clears the rows and draws them again from that list. spawnPoolList
 * keeps the rows for reuse, while DevelopLogIDList holds those on show from top to bottom.
 */
using Engine;
using Vexlor;

/// <summary>
/// The log tab: the captured entries as coloured rows, newest at the bottom, with kind and text filters, a lock on
/// the automatic scroll, a clear button and the details of a tapped row. The filters survive restarts.
/// </summary>
public sealed class DevelopConsolePanel : Component
{
    /// <summary>
    /// The settings are saved under these names, so a renamed key makes its choice fall back to the
    /// default in Awake: lock off, kinds on. The text filter has no key and starts empty.
    /// </summary>
    public const string LockKey = "ConsolePanelm_lock";
    public const string NormalKey = "ConsolePanelm_normalLog";
    public const string WarningKey = "ConsolePanelm_warningLog";
    public const string ErrorKey = "ConsolePanelm_errorLog";

    public Button? ClearLogBtn;
    public Toggle? lockToggle, NormalLogToggle, WarningLogToggle, ErrorLogToggle;
    public InputField? filterInput;
    public ScrollRect? scrollRect;
    public Transform? logTextParent;
    public SceneObject? logItemTemplate;
    public Text? detailText;

    public bool m_lock, m_normalLog, m_warningLog, m_errorLog;
    public string m_filterStr = "";
    public List<DevelopLogID> DevelopLogIDList = new(50);
    public List<DevelopLogID> spawnPoolList = new(50);

    private static DevelopConsolePanel? s_inst;

    public static DevelopConsolePanel? Inst => SingletonAccess.IsLive(s_inst) ? s_inst : null;

    internal static void ResetRun() => s_inst = null;

    private static DevelopPanelMgr? Manager => DevelopPanelMgr.Inst;

    protected override void Awake()
    {
        s_inst = this;
        m_lock = PlayerPrefsbTools.GetBool(LockKey, false);
        m_normalLog = PlayerPrefsbTools.GetBool(NormalKey, true);
        m_warningLog = PlayerPrefsbTools.GetBool(WarningKey, true);
        m_errorLog = PlayerPrefsbTools.GetBool(ErrorKey, true);
        if (detailText is not null) detailText.Value = "";
        ClearLogBtn?.OnClick.AddListener(() =>
        {
            ClearLog();
            // GetConsoleLogDic returns the manager's own list, so this empties the store itself;
            // with the rows alone cleared, the next redraw would bring them back.
            Manager?.GetConsoleLogDic().Clear();
        });
        if (lockToggle is not null)
        {
            lockToggle.SetIsOnWithoutNotify(m_lock);
            lockToggle.OnValueChanged.AddListener(SetLock);
        }
        Wire(NormalLogToggle, m_normalLog, SetNormalLog);
        Wire(WarningLogToggle, m_warningLog, SetWarningLog);
        Wire(ErrorLogToggle, m_errorLog, SetErrorLog);
        filterInput?.OnEndEdit.AddListener(SetFilter);
    }

    private static void Wire(Toggle? toggle, bool value, Action<bool> handler)
    {
        if (toggle is null) return;
        // Set without notifying, and before the listener is added, so restoring a switch does not
        // run its handler and redraw.
        toggle.SetIsOnWithoutNotify(value);
        toggle.OnValueChanged.AddListener(handler);
    }

    public void SetLock(bool on)
    {
        m_lock = on;
        PlayerPrefsbTools.SetBool(LockKey, on);
    }

    public void SetNormalLog(bool on) => SetKind(ref m_normalLog, NormalKey, on);

    public void SetWarningLog(bool on) => SetKind(ref m_warningLog, WarningKey, on);

    public void SetErrorLog(bool on) => SetKind(ref m_errorLog, ErrorKey, on);

    /// <summary>
    /// The field is written before the redraw because InstantiateLog reads it to decide which
    /// entries get a row; the setting is saved only when it changes.
    /// </summary>
    private void SetKind(ref bool field, string key, bool on)
    {
        if (field != on) PlayerPrefsbTools.SetBool(key, on);
        field = on;
        Redraw();
    }

    public void SetFilter(string text)
    {
        m_filterStr = text;
        Redraw();
    }

    private void Redraw()
    {
        ClearLog();
        DrwaLog();
    }

    protected override void OnEnable()
    {
        // Entries that came while the tab was hidden took rows already: start from none so none shows twice.
        ClearLog();
        DrwaLog();
        if (Manager is not { } manager) return;
        // Assigned, not added, so enabling the tab repeatedly leaves one handler per event instead
        // of one more each time.
        manager.OnLogReceive = OnLogReceive;
        manager.OnLogCollapse = OnLogCollapse;
        manager.OnDiSpawn = OnDiSpawn;
    }

    protected override void OnDisable() => ClearLog();

    public void DrwaLog()
    {
        if (Manager is not { } manager) return;
        foreach (var entry in manager.GetConsoleLogDic()) InstantiateLog(entry);
    }

    public void InstantiateLog(ConsoleLogParm logParm)
    {
        bool kindShown = logParm.logType switch
        {
            ConsoleLogType.Error => m_errorLog,
            ConsoleLogType.Warning => m_warningLog,
            _ => m_normalLog,
        };
        if (!kindShown) return;
        if (m_filterStr.Length > 0 && !logParm.message.Contains(m_filterStr, StringComparison.Ordinal)) return;
        var row = SpawnLogItem();
        row.SetText(logParm.message);
        row.id = logParm.id;
        DevelopLogIDList.Add(row);
    }

    /// <summary>
    /// An inactive row counts as free, so the row must be active before the next call or it would
    /// be handed out twice. A new one is made only when all pooled rows are in use.
    /// </summary>
    public DevelopLogID SpawnLogItem()
    {
        DevelopLogID? row = null;
        foreach (var pooled in spawnPoolList)
        {
            if (pooled.SceneObject.ActiveSelf) continue;
            row = pooled;
            break;
        }
        if (row is null)
        {
            var obj = logItemTemplate is null ? new SceneObject("LogRow", rect: true) : SceneObject.Instantiate(logItemTemplate);
            row = obj.GetComponent<DevelopLogID>() ?? obj.AddComponent<DevelopLogID>();
            spawnPoolList.Add(row);
        }
        row.Transform.SetParent(logTextParent, false);
        row.Transform.SetAsLastSibling();
        row.LocalIdentity();
        row.SceneObject.SetActive(true);
        return row;
    }

    public void ClearLog()
    {
        foreach (var row in spawnPoolList) row.SceneObject.SetActive(false);
        DevelopLogIDList.Clear();
    }

    public void OnLogReceive(ConsoleLogParm logParm)
    {
        SetScrollRectPos();
        InstantiateLog(logParm);
        SetScrollRectPos();
    }

    /// <summary>
    /// The manager folds from the fifth repeat: the first entry and four repeats are entries of
    /// their own, and the next repeat arrives here with count 5. An entry without a row, such as a
    /// filtered one, changes nothing.
    /// </summary>
    public void OnLogCollapse(ConsoleLogParm logParm)
    {
        foreach (var row in DevelopLogIDList)
        {
            if (row.id != logParm.id) continue;
            row.CollapseText(logParm.count);
            return;
        }
    }

    /// <summary>The top row takes the new entry and moves to the bottom; the filters are not applied here.</summary>
    public void OnDiSpawn(ConsoleLogParm diSpanwnItem, ConsoleLogParm newItem)
    {
        if (DevelopLogIDList.Count == 0) return;
        var row = DevelopLogIDList[0];
        row.Transform.SetAsLastSibling();
        row.id = newItem.id;
        row.SetText(newItem.message);
        // The list is reordered in step with the siblings, so index 0 stays the top row for the
        // next call.
        DevelopLogIDList.RemoveAt(0);
        DevelopLogIDList.Add(row);
        SetScrollRectPos();
    }

    public void SetScrollRectPos()
    {
        if (m_lock || scrollRect?.Content is not { } content) return;
        // The content's height must include the latest row before position 0, the bottom, is
        // applied; otherwise the view could stop short of it.
        LayoutSystem.ForceRebuild(content);
        scrollRect.VerticalNormalizedPosition = 0f;
    }

    public void OnLogClick(ulong logId)
    {
        if (Manager?.GetConsoleLogParm(logId) is not { } entry || detailText is null) return;
        detailText.Value = entry.message + "\n\n" + entry.stackTrace;
    }

    protected override void OnDestroy()
    {
        // A panel destroyed after another has registered itself must not erase the newer
        // reference.
        if (s_inst == this) s_inst = null;
    }
}
