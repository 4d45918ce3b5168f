namespace Engine;

/// <summary>A named event at a time (seconds) of a clip.</summary>
public sealed class ClipEventData
{
    public ClipEventData() { }

    public ClipEventData(float time, string name)
    {
        Time = time;
        Name = name;
    }

    public float Time { get; set; }

    public string Name { get; set; } = "";
}
