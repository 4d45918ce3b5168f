/*
 * Rewrites one page of memory figures once a second. Init creates the page and its first lines;
 * OnEnable starts the Refresh coroutine, whose FlashItem empties the page's list, reads the
 * figures again and has the base class draw the lines. The list and the pooled line objects belong
 * to DevelopPanelBase and are reused on each pass.
 */
using System.Collections;
using System.Diagnostics;
using Engine;

/// <summary>
/// The console's memory tab, refreshed every second while shown. The figures come from the .NET garbage collector
/// and the process; the engine keeps no allocator of its own.
/// </summary>
public sealed class DevelopProfilerPanel : DevelopPanelBase
{
    public const string PageName = "内存概况";

    public WaitForSecondsRealtime flashWFS;

    public DevelopProfilerPanel()
    {
        topBtnsArray = new[] { PageName };
        flashWFS = new WaitForSecondsRealtime(1f);
    }

    public override void Init()
    {
        base.Init();
        FillPage(PageName);
        ResgiterMemorySummary();
    }

    protected override void OnEnable() => StartRoutine(Refresh());

    private IEnumerator Refresh()
    {
        while (true)
        {
            // Ends the loop once the tab or a parent is hidden; OnEnable starts a fresh one when
            // it is shown again.
            if (!SceneObject.ActiveInHierarchy) yield break;
            if (m_selectIndex is 0 or 1) FlashItem();
            yield return flashWFS;
        }
    }

    private void FlashItem()
    {
        FillPage(topBtnsArray[0]);
        // Without clearing, each pass would add another ten lines below the old ones.
        tempRecotdList?.Clear();
        if (m_selectIndex == 0) ResgiterMemorySummary();
        ShowTopBtnItem(m_selectIndex);
    }

    private void ResgiterMemorySummary()
    {
        var gc = GC.GetGCMemoryInfo();
        // A Process object keeps the figures it first read, so a new one is taken, and disposed,
        // on each pass.
        using var process = Process.GetCurrentProcess();
        ResgisterItem("是否支持", "False");
        ResgisterItem("是否开启", "False");
        ResgisterItem("Max Used Memory", MathExtension.CoverByteToUnit(GC.GetTotalMemory(false)));
        ResgisterItem(".NET Used Size", MathExtension.CoverByteToUnit(gc.HeapSizeBytes));
        ResgisterItem("Used Heap Size", MathExtension.CoverByteToUnit(process.WorkingSet64));
        ResgisterItem("Total Allocated Memory", MathExtension.CoverByteToUnit(process.PrivateMemorySize64));
        ResgisterItem("Total Reserved Memory", MathExtension.CoverByteToUnit(gc.TotalCommittedBytes));
        ResgisterItem("Total Unused Reserved Memory", MathExtension.CoverByteToUnit(Math.Max(0, gc.TotalCommittedBytes - gc.HeapSizeBytes)));
        ResgisterItem("Allocated Memory For Graphics Driver", DevelopOtherPanel.NotAvailable);
        ResgisterItem("Temp Allocator Size", DevelopOtherPanel.NotAvailable);
    }
}
