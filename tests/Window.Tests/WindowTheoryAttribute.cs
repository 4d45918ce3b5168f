namespace Window.Tests;

/// <summary>A table of cases read from a window run: skipped where there is no display, or no xdotool when it needs one.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public bool NeedsXdotool { get; set; }

    public override string? Skip
    {
        get => base.Skip ?? WindowSkip.Reason(NeedsXdotool);
        set => base.Skip = value;
    }
}
