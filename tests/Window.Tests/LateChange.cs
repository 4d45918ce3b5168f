using Engine;

namespace Window.Tests;

/// <summary>Changes a test scene once, at frame <see cref="AtFrame"/> of its run.</summary>
internal sealed class LateChange : Component
{
    private int _frame;
    public int AtFrame { get; set; } = 45;
    public Action? Change { get; set; }

    protected override void Update()
    {
        if (++_frame == AtFrame) Change?.Invoke();
    }
}
