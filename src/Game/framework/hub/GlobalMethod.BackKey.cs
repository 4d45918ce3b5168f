/// <summary>
/// The back-key stack: a panel pushes the click of its close button when shown and removes it when hidden; the
/// back key (Escape) clicks the most recently pushed one still there. A button is pushed as its click action
/// (<c>closeBtn.onClick.Invoke</c>), so the same button gives an equal action each time.
/// </summary>
public sealed partial class GlobalMethod
{
    public static List<Action> AndroidReturnKeyEvent = new();

    /// <summary>The run state of the hub: no pushed back keys, no recent click, no idle panel, no canvas or last screen position, the real texts.</summary>
    internal static void ResetRun()
    {
        AndroidReturnKeyEvent = new List<Action>();
        clickTime = 0f;
        isOpenHangPanel = false;
        canvasRtm = null;
        uguiPos = default;
        LanguageText = ShippedText;
        AllText.Clear();
    }

    /// <summary>Pushes the click unless already there; <paramref name="returnEventIndex"/> is its place either way.</summary>
    public static void SetReturnKetEvent(Action button, out int returnEventIndex)
    {
        returnEventIndex = AndroidReturnKeyEvent.IndexOf(button);
        if (returnEventIndex >= 0) return;
        returnEventIndex = AndroidReturnKeyEvent.Count;
        AndroidReturnKeyEvent.Add(button);
    }

    public static void SetReturnKetEvent(Action button) => SetReturnKetEvent(button, out _);

    public static void RemoveReturnKetEvent(Action button, out int returnEventIndex)
    {
        returnEventIndex = -1;
        AndroidReturnKeyEvent.Remove(button);
    }

    public static void RemoveReturnKetEvent(Action button) => AndroidReturnKeyEvent.Remove(button);
}
