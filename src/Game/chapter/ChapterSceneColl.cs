using Vexlor;

/// <summary>The chapter scene's controller; only the soldier cards unlocked in this scene so far.</summary>
public sealed class ChapterSceneColl : Singleton<ChapterSceneColl>
{
    /// <summary>Cards unlocked and waiting for the new-card panel, first in first shown.</summary>
    public readonly List<int> unlockCardId = new();
}
