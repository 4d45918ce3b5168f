/*
 * Builds one page of name and value lines when the component awakes. Awake in DevelopPanelBase
 * calls Init, which creates the page through the base class, makes it the fill target, adds the
 * lines and then draws them. The values are read at that moment and not refreshed, so a later
 * change of resolution or quality leaves the lines as they were.
 */
using System.Globalization;
using System.Reflection;
using Engine;

/// <summary>The console's information tab: facts about the application, the screen and the graphics, listed once.</summary>
public sealed class DevelopOtherPanel : DevelopPanelBase
{
    public const string PageName = "游戏信息";

    /// <summary>Shown for what neither the engine nor the runtime can tell.</summary>
    public const string NotAvailable = "n/a";

    private static readonly string[] s_qualityNames = { "Low", "Medium", "High" };

    /// <summary>
    /// Set in the constructor because the base Init returns at once on an empty array, which would
    /// leave no page to fill.
    /// </summary>
    public DevelopOtherPanel() => topBtnsArray = new[] { PageName };

    public override void Init()
    {
        base.Init();
        FillPage(PageName);
        ResgiterSystemInfo();
        ShowTopBtnItem(m_selectIndex);
    }

    private void ResgiterSystemInfo()
    {
        ResgisterItem("游戏名", Application.ProductName);
        ResgisterItem("BundleID", Assembly.GetEntryAssembly()?.GetName().Name ?? NotAvailable);
        ResgisterItem("当前版本", Application.Version);
        ResgisterItem("安装名称", NotAvailable);
        ResgisterItem("分辨率", string.Format(CultureInfo.InvariantCulture, "{0} X {1}", Screen.Width, Screen.Height));
        ResgisterItem("显卡", NotAvailable);
        ResgisterItem("显卡版本", NotAvailable);
        ResgisterItem("显存大小", NotAvailable);
        ResgisterItem("多线程渲染", GraphicsInfo.MultiThreaded ? "True" : "False");
        ResgisterItem("渲染模式", GraphicsInfo.ThreadingMode);
        int quality = Application.QualityLevel;
        // A level inside the table shows its name, 1 giving "Medium"; one outside it, such as 5,
        // shows as the number.
        ResgisterItem("游戏质量", quality >= 0 && quality < s_qualityNames.Length ? s_qualityNames[quality] : quality.ToString(CultureInfo.InvariantCulture));
        ResgisterItem("垂直同步", GetvSyncNmae(GraphicsInfo.VSyncCount));
        ResgisterItem("抗锯齿级别", GraphicsInfo.AntiAliasing.ToString(CultureInfo.InvariantCulture));
        ResgisterItem("PersistentDataPath", Application.PersistentDataPath);
        ResgisterItem("StreamingAssetsPath", Application.StreamingAssetsPath);
    }

    public static string GetvSyncNmae(int vSyncCount) => vSyncCount switch
    {
        0 => "Don't Sync",
        1 => "Every V Blank",
        2 => "Every Second V Blank",
        _ => "UnKnow",
    };
}
