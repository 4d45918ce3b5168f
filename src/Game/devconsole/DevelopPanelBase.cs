using Engine;

/// <summary>
/// A console tab of text lines on named pages: one button per page along the top and a pool of line objects that
/// is grown, never shrunk.
/// </summary>
public abstract class DevelopPanelBase : Component
{
    public Transform? topBtnParent;
    /// <summary>A page button with a text inside for its label.</summary>
    public SceneObject? topBtnTemplate;
    public Transform? itemParentTrans;
    /// <summary>A line; it carries the text.</summary>
    public SceneObject? itemTemplate;

    public Dictionary<string, List<string>> panelBtnDic = new();
    public List<SceneObject> itemObjList = new(100);
    public string[] topBtnsArray = Array.Empty<string>();
    public int m_selectIndex;
    public List<string>? tempRecotdList;

    protected override void Awake()
    {
        m_selectIndex = 0;
        Init();
    }

    public virtual void Init()
    {
        if (topBtnsArray.Length == 0) return;
        foreach (var name in topBtnsArray) ResgiterTopBtn(name);
        if (topBtnTemplate is null || topBtnParent is null) return;
        foreach (var name in topBtnsArray)
        {
            var btn = SceneObject.Instantiate(topBtnTemplate, topBtnParent);
            btn.Transform.LocalIdentity();
            btn.SetActive(true);
            if (btn.GetComponentInChildren<Text>(includeInactive: true) is { } label) label.Value = name;
            string page = name;
            btn.GetComponent<Button>()?.OnClick.AddListener(() =>
            {
                m_selectIndex = Math.Max(0, Array.IndexOf(topBtnsArray, page));
                ShowTopBtnItem(m_selectIndex);
            });
        }
    }

    public void ResgiterTopBtn(string btnName) => panelBtnDic[btnName] = new List<string>();

    public void ResgisterItem(string str1, string str2) => tempRecotdList?.Add(DevelopPanelMgr.GetInserSpaceString(str1, str2));

    /// <summary>Makes <see cref="tempRecotdList"/> the page of that name, so <see cref="ResgisterItem"/> fills it.</summary>
    protected void FillPage(string pageName) => tempRecotdList = panelBtnDic.TryGetValue(pageName, out var lines) ? lines : null;

    public void ShowTopBtnItem(int index)
    {
        if (index < 0 || index >= topBtnsArray.Length || !panelBtnDic.TryGetValue(topBtnsArray[index], out var lines))
        {
            Log.Error("请先注册按钮");
            return;
        }
        while (itemObjList.Count < lines.Count) InstantiateObj();
        for (int i = itemObjList.Count - 1; i >= lines.Count; i--) itemObjList[i].SetActive(false);
        for (int i = 0; i < lines.Count; i++)
        {
            itemObjList[i].SetActive(true);
            if (itemObjList[i].GetComponent<Text>() is { } text) text.Value = lines[i];
        }
    }

    public void InstantiateObj()
    {
        var line = itemTemplate is null ? new SceneObject("Line") : SceneObject.Instantiate(itemTemplate, itemParentTrans);
        line.Transform.LocalIdentity();
        line.SetActive(true);
        itemObjList.Add(line);
    }
}
