namespace Engine.Desktop;

/// <summary>
/// What the three quality levels (<see cref="Application.QualityLevel"/>, 0 lowest) change in the window: the
/// world is drawn at a fraction of the game area's pixels and scaled up, and image effects run from level 1.
/// Panels always draw at full resolution.
/// </summary>
internal static class QualityPresets
{
    public static float SceneScale(int level) => level >= 2 ? 1f : level == 1 ? 0.75f : 0.5f;

    public static bool ImageEffects(int level) => level >= 1;
}
