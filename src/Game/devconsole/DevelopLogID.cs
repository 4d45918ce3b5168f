using System.Globalization;
using Engine;

/// <summary>One row of the log tab: the entry it shows and its text; a tap shows the entry's details.</summary>
public sealed class DevelopLogID : Component, IPointerClickHandler
{
    public ulong id;
    public Text? logText;
    public string logStr = "";

    private Text? LogText => logText ??= GetComponentInChildren<Text>(includeInactive: true);

    public void SetText(string text)
    {
        logStr = text;
        if (LogText is { } t) t.Value = text;
    }

    /// <summary>The repeat count after the text, up to 99; from 100 on the row keeps what it shows.</summary>
    public void CollapseText(int count)
    {
        if (count >= 100 || LogText is not { } t) return;
        t.Value = string.Format(CultureInfo.InvariantCulture, "{0} ({1})", logStr, count);
    }

    public void OnClick() => DevelopConsolePanel.Inst?.OnLogClick(id);

    public void OnPointerClick(PointerEventData eventData) => OnClick();
}
