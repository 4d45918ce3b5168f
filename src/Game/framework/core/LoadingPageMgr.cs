using System.Globalization;
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The loading page: the bar fills by a share of the remaining way each frame, measured in fixed steps so
/// slow and fast machines take the same number of frames, then the current chapter's scene is loaded.
/// </summary>
public sealed class LoadingPageMgr : Singleton<LoadingPageMgr>
{
    public SceneObject? normalCanvasObj;
    public SceneObject? hightCanvasObj;
    public SceneLoadingParm? loadingParm;
    public float curLoadedValue;
    public int sceneID;
    public bool startLoad;
    public float rate;
    public Vector3 particPos;
    public float distance;

    public void StartLoading()
    {
        ShowCanvas();
        curLoadedValue = 0f;
        sceneID = PlayerDataMgr.Inst.data.curChapter;
        startLoad = true;
    }

    public void ShowCanvas()
    {
        float r = Screen.Height / (float)Screen.Width;
        bool tall = r > 2.1f;
        hightCanvasObj?.SetActive(tall);
        normalCanvasObj?.SetActive(!tall);
        distance = tall ? 720f : 541f;
        var active = tall ? hightCanvasObj : normalCanvasObj;
        loadingParm = active?.GetComponent<SceneLoadingParm>();
        if (loadingParm?.ScreenAdtia is { } adapter) adapter.Init(true);
    }

    protected override void Update()
    {
        if (startLoad) Advance();
    }

    /// <summary>One frame of progress.</summary>
    public void Advance()
    {
        float v = curLoadedValue;
        rate = v < 30f ? 0.5f : 2f;
        v += (100f - v) * Math.Clamp(Time.FixedDeltaTime * rate, 0f, 1f);
        if (v >= 99.99f)
        {
            v = 100f;
            SceneManager.LoadScene(string.Format(CultureInfo.InvariantCulture, "Chapter_{0}", sceneID));
            startLoad = false;
        }
        curLoadedValue = v;
        SetParticPos(v);
    }

    public void SetParticPos(float v)
    {
        if (loadingParm is null) return;
        if (loadingParm.LoadFillImage is { } bar) bar.FillAmount = v / 100f;
        if (loadingParm.PrecenText is { } text)
            text.Value = string.Format(CultureInfo.InvariantCulture, "Loading...{0}%", (int)v);
        particPos.X = distance * v / 100f;
        if (loadingParm.ParticTrans is { } partic) partic.LocalPosition = particPos;
    }
}
