namespace Engine;

/// <summary>What a 2D skeleton figure can show: its skins and its animations (lengths, loop flags, events).</summary>
public sealed class SkeletonData
{
    public string Name { get; set; } = "";

    public List<string> Skins { get; set; } = new();

    public List<ClipData> Animations { get; set; } = new();

    public ClipData? FindAnimation(string name)
    {
        foreach (var a in Animations)
            if (a.Name == name) return a;
        return null;
    }

    public bool HasSkin(string name) => Skins.Contains(name);
}
