using Engine;

/// <summary>A second controller of the same kind, with nothing to start; it only publishes itself.</summary>
public sealed class ChapterSceneColl_Combat : Component
{
    public static ChapterSceneColl_Combat? Ins { get; internal set; }

    public bool GameBegin;

    protected override void Awake() => Ins = this;
}
