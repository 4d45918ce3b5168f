/*
 * Lists two render modes; ScreenSpaceOverlay is zero, so default(RenderMode) gives it.
 */
namespace Engine;

public enum RenderMode { ScreenSpaceOverlay, WorldSpace }
