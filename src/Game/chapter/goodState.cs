/// <summary>A storage slot: a good flying in, a good lying there, or empty.</summary>
public enum goodState
{
    fly = 0,
    waitBrr = 1,
    _None = 2,
}
