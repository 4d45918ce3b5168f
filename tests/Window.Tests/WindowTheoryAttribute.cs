namespace Window.Tests;

/// <summary>A table of cases read from a window run: skipped where there is no display.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public override string? Skip
    {
        get => base.Skip ?? WindowSkip.Reason(needsXdotool: false);
        set => base.Skip = value;
    }
}
