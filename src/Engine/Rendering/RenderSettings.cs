/*
 * Holds one ambient colour for the whole process, not per world.
 */
namespace Engine;

public static class RenderSettings
{
    public static Color AmbientLight { get; set; } = new(0.45f, 0.45f, 0.5f);
}
