using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>The process's render service; a window host sets its own while the window is open.</summary>
public static class RenderOutput
{
    private static IRenderService s_service = HeadlessRenderService.Instance;

    /// <summary>Null puts the headless service back.</summary>
    [AllowNull]
    public static IRenderService Service
    {
        get => s_service;
        set => s_service = value ?? HeadlessRenderService.Instance;
    }
}
