namespace Game.Tests.Playthrough;

/// <summary>Why a scripted run could not go on: a dead end, an error in the log or a saved number out of range.</summary>
internal sealed class PlaythroughFailure : Exception
{
    public PlaythroughFailure(string message) : base(message) { }
}
