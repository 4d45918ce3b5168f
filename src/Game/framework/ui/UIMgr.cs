using Engine;

namespace Vexlor;

/// <summary>
/// Opens, finds and closes panels by type. A panel's key is its class name in lower case, which is also the
/// name of its bundle and of the template inside; each panel is loaded once, initialised once, and shown with
/// a record each time. Panels sit on seven layers under the panel root, which survives scene loads.
/// </summary>
public sealed partial class UIMgr : Singleton<UIMgr>
{
    public string[] PreLoadPanelName = { "", "", "", "", "", "", "", "", "", "" };
    public Transform? WorldToScreenTrans;
    public Transform? BottomTrans;
    public Transform? ViewTrans;
    public Transform? DialogTrans;
    public Transform? FrontTrans;
    public Transform? GuideTrans;
    public Transform? TipsTrans;
    public SceneObject? DesignObj;
    public Camera? uiCamera;
    public Transform? uiCameraTrans;

    public readonly Dictionary<string, UIBase> dicAllUI = new(StringComparer.Ordinal);
    public readonly Dictionary<string, UIBase> dicShowingUI = new(StringComparer.Ordinal);
    public readonly List<string> initPanelList = new(10);

    // Keys being hidden by one call; reused so that hiding allocates nothing once warm.
    private readonly List<string> _hiding = new();

    /// <summary>The panel root's object; its first child is the screen canvas the layers sit on.</summary>
    public SceneObject uiRoot => SceneObject;

    public void Init()
    {
        SceneObject.DontDestroyOnLoad(SceneObject);
        if (Transform.ChildCount > 0 && Transform.GetChild(0).SceneObject.GetComponent<ScreenAdtia>() is { } adapter) adapter.Init(false);
        HideDesignObj();
        WaitingShowList.Clear();
        InitPreLoadPanel();
        SceneManager.SceneLoaded -= OnSceneLoaded;
        SceneManager.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => SceneManager.SceneLoaded -= OnSceneLoaded;

    public void HideDesignObj()
    {
        if (DesignObj is not null) DesignObj.SetActive(false);
    }

    public void InitPreLoadPanel()
    {
        foreach (var name in PreLoadPanelName)
            if (!string.IsNullOrEmpty(name)) PreLoadUI(name);
    }

    public void OnSceneLoaded(Scene scene, LoadSceneMode mode) => ClearWaitList();

    public Camera? GetUICamera() => uiCamera;

    // Opening and closing -------------------------------------------------------------------------------------

    public void PreLoadUI(string panelAb_Name)
    {
        var key = Key(panelAb_Name);
        if (Loaded(key) is not null)
        {
            Log.Info(key + ":该面板已经预加载过!");
            return;
        }
        if (!LoadUiPrefab(key, panelAb_Name, out var panel))
        {
            Log.Error("加载" + panelAb_Name + "失败！");
            return;
        }
        dicAllUI[key] = panel;
        panel.PreLoad();
        Log.Info("预加载面板:" + panelAb_Name);
    }

    public void ShowUI<T>(UIDataBase? uiDataBase = null) where T : UIBase => ShowUI(typeof(T).Name, uiDataBase);

    public void ShowUI(string panelAb_Name, UIDataBase? uiDataBase)
    {
        var key = Key(panelAb_Name);
        if (dicShowingUI.ContainsKey(key))
        {
            Log.Info(key + ":该面板已经显示出来了!");
            return;
        }
        var panel = Loaded(key);
        if (panel is null && !LoadUiPrefab(key, panelAb_Name, out panel))
        {
            Log.Error("加载" + panelAb_Name + "失败！");
            return;
        }
        // Before the new panel is registered, so it is never among those hidden.
        UpdateOtherUIState(panel);
        dicAllUI[key] = panel;
        dicShowingUI[key] = panel;
        if (!initPanelList.Contains(key))
        {
            panel.Init();
            initPanelList.Add(key);
        }
        panel.Show(uiDataBase);
    }

    public void HideUI<T>(Action? action = null) where T : UIBase => HideUI(typeof(T).Name, action);

    /// <summary>
    /// Closes a showing panel. The panel leaves the showing panels before this returns; an action runs first,
    /// while the panel still counts as showing. Then the waiting panels are looked at.
    /// </summary>
    public void HideUI(string panelName, Action? action)
    {
        var key = Key(panelName);
        if (!dicShowingUI.TryGetValue(key, out var panel)) return;
        if (action is not null)
            panel.Hide(() =>
            {
                action();
                dicShowingUI.Remove(key);
            });
        else
        {
            panel.Hide(null);
            dicShowingUI.Remove(key);
        }
        CheckIsNeedShowWaitedUI();
    }

    public void UpdateOtherUIState(UIBase panel)
    {
        if (panel.showMode == UIShowMode.HideAll) HideAllUI(true);
        else if (panel.showMode == UIShowMode.HideAllExceptTop) HideAllUI(false);
    }

    /// <summary>Hides every showing panel, or with false every one not on the Bottom layer. The waiting list is not looked at.</summary>
    public void HideAllUI(bool isHideAbove) => HideWhere(isHideAbove ? null : UILevel.Bottom, except: true);

    public void HideUILevel(UILevel uiLevel) => HideWhere(uiLevel, except: false);

    // Hides the showing panels on the level (or off it with except); null with except hides them all.
    private void HideWhere(UILevel? level, bool except)
    {
        _hiding.Clear();
        foreach (var (key, panel) in dicShowingUI)
            if (level is null || (panel.uiLevel == level) != except) _hiding.Add(key);
        foreach (var key in _hiding)
        {
            // A panel hidden here may close another (the currency bar) that is on the list.
            if (!dicShowingUI.TryGetValue(key, out var panel)) continue;
            panel.Hide(null);
            dicShowingUI.Remove(key);
        }
        _hiding.Clear();
    }

    // Lookups -------------------------------------------------------------------------------------------------

    /// <summary>The loaded panel of that key, used as given (not lower-cased).</summary>
    public UIBase? GetUIByAllUIDic(string panelName) => dicAllUI.TryGetValue(panelName, out var panel) ? panel : null;

    public T? GetUIByAllUIDic<T>() where T : UIBase => GetUIByAllUIDic(PanelKey<T>.Value) as T;

    public T? GetShowingUI<T>() where T : UIBase => dicShowingUI.TryGetValue(PanelKey<T>.Value, out var panel) ? panel as T : null;

    // A panel type's key, made once: these lookups run from the street's events.
    private static class PanelKey<T> where T : UIBase
    {
        public static readonly string Value = Key(typeof(T).Name);
    }

    public bool CheckUIIsShow<T>() where T : UIBase => GetShowingUI<T>() is not null;

    /// <summary>How many panels are open, not counting those that are part of the permanent screen.</summary>
    public int GetShowUICount_NotUp()
    {
        int count = 0;
        foreach (var panel in dicShowingUI.Values)
            if (!panel.AlwaysDisplayed) count++;
        return count;
    }

    public Transform? GetPanelParen(UILevel uiLevel) => uiLevel switch
    {
        UILevel.WorldToScreen => WorldToScreenTrans,
        UILevel.Bottom => BottomTrans,
        UILevel.View => ViewTrans,
        UILevel.Dialog => DialogTrans,
        UILevel.Front => FrontTrans,
        UILevel.Guide => GuideTrans,
        UILevel.Tips => TipsTrans,
        _ => null,
    };

    // Clearing and loading ------------------------------------------------------------------------------------

    /// <summary>Destroys every panel (the world-to-screen layer excepted) and forgets them; each loads and initialises again on its next opening.</summary>
    public void ClearUIRoot()
    {
        DeletePanel(BottomTrans);
        DeletePanel(ViewTrans);
        DeletePanel(DialogTrans);
        DeletePanel(FrontTrans);
        DeletePanel(GuideTrans);
        DeletePanel(TipsTrans);
        initPanelList.Clear();
        dicAllUI.Clear();
        dicShowingUI.Clear();
        WaitingShowList.Clear();
    }

    public void DeletePanel(Transform? parentTrans)
    {
        if (parentTrans is not null) parentTrans.DestroyAllChild();
    }

    /// <summary>Makes a panel from the template of <paramref name="key"/>, stretched over its layer and named <paramref name="name"/>.</summary>
    public bool LoadUiPrefab(string key, string name, out UIBase panel)
    {
        panel = null!;
        SceneObject obj;
        try
        {
            var template = AssetMgr.Inst.LoadObjPfefab(key);
            if (template is null)
            {
                Log.Error("加载:" + key + "失败!");
                return false;
            }
            obj = template.Instantiate();
        }
        catch (TemplateException e)
        {
            // A faulty template (a bound child missing or of the wrong kind) names itself and the field.
            Log.Error(e.Message);
            Log.Error("加载:" + key + "失败!");
            return false;
        }
        var found = obj.GetComponent<UIBase>();
        if (found is null)
        {
            Log.Error("请在" + key + "上挂载脚本！");
            SceneObject.Destroy(obj);
            return false;
        }
        obj.Transform.SetParent(GetPanelParen(found.uiLevel), false);
        if (obj.Transform is not RectTransform rt)
        {
            Log.Error("加载" + key + "失败！");
            SceneObject.Destroy(obj);
            return false;
        }
        rt.AnchorMin = System.Numerics.Vector2.Zero;
        rt.AnchorMax = System.Numerics.Vector2.One;
        rt.OffsetMin = System.Numerics.Vector2.Zero;
        rt.OffsetMax = System.Numerics.Vector2.Zero;
        rt.AnchoredPosition3D = System.Numerics.Vector3.Zero;
        rt.LocalScale = System.Numerics.Vector3.One;
        rt.LocalRotation = System.Numerics.Quaternion.Identity;
        obj.Name = name;
        panel = found;
        return true;
    }

    private static string Key(string name) => name.ToLowerInvariant();

    // A loaded panel whose object has been destroyed counts as not loaded, and is initialised again.
    private UIBase? Loaded(string key)
    {
        if (!dicAllUI.TryGetValue(key, out var panel)) return null;
        if (EngineObject.Exists(panel)) return panel;
        dicAllUI.Remove(key);
        dicShowingUI.Remove(key);
        initPanelList.Remove(key);
        return null;
    }
}
