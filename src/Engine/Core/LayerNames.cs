namespace Engine;

/// <summary>The names of the scene-object layers (0 to 31) that have one.</summary>
public static class LayerNames
{
    private static readonly string?[] s_names = new string?[32];

    static LayerNames()
    {
        s_names[0] = "Default";
        s_names[1] = "TransparentFX";
        s_names[Physics.IgnoreRaycastLayer] = "Ignore Raycast";
        s_names[4] = "Water";
        s_names[5] = "UI";
    }

    /// <summary>The layer of that name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string? name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        for (int i = 0; i < s_names.Length; i++)
            if (string.Equals(s_names[i], name, StringComparison.Ordinal)) return i;
        return -1;
    }

    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? s_names[layer] ?? "" : "";
}
