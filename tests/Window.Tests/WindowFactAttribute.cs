namespace Window.Tests;

/// <summary>A test that opens a window: skipped where there is no display (run under xvfb-run), or no xdotool when it needs one.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public bool NeedsXdotool { get; set; }

    public override string? Skip
    {
        get => base.Skip ?? WindowSkip.Reason(NeedsXdotool);
        set => base.Skip = value;
    }
}
