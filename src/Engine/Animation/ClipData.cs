namespace Engine;

/// <summary>A named clip: how long it lasts, whether it loops, and its events (kept in time order).</summary>
public sealed class ClipData
{
    public ClipData() { }

    public ClipData(string name, float duration, bool loop = false, params ClipEventData[] events)
    {
        Name = name;
        Duration = duration;
        Loop = loop;
        Events.AddRange(events);
    }

    public string Name { get; set; } = "";

    /// <summary>Length in seconds.</summary>
    public float Duration { get; set; }

    public bool Loop { get; set; }

    public List<ClipEventData> Events { get; set; } = new();

    /// <summary>How the clip moves the layers of a 2D figure; empty for other players.</summary>
    public List<LayerMotion> Motions { get; set; } = new();

    /// <summary>The clip of that name in a list, or null.</summary>
    public static ClipData? Find(List<ClipData> clips, string name)
    {
        foreach (var c in clips)
            if (c.Name == name) return c;
        return null;
    }
}
