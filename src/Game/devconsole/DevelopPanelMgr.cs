using Engine;

/// <summary>The in-game developer console: for now it counts the warnings and errors of the run.</summary>
public sealed class DevelopPanelMgr : Component
{
    public string warningCount { get; private set; } = "0";
    public string errorCount { get; private set; } = "0";

    private int _warnings, _errors;
    private bool _hooked;

    public void Init()
    {
        _warnings = _errors = 0;
        warningCount = errorCount = "0";
        if (_hooked) return;
        Log.MessageLogged += OnLog;
        _hooked = true;
    }

    private void OnLog(LogLevel level, string message, string? stack)
    {
        if (level == LogLevel.Warning) warningCount = (++_warnings).ToString(System.Globalization.CultureInfo.InvariantCulture);
        else if (level is LogLevel.Error or LogLevel.Exception) errorCount = (++_errors).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnDestroy()
    {
        if (_hooked) Log.MessageLogged -= OnLog;
        _hooked = false;
    }
}
