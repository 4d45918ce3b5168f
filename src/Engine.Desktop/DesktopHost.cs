namespace Engine.Desktop;

public static class DesktopHost
{
    public static bool HasDisplay() => false;

    public static int Run(World world, DesktopRunOptions options)
    {
        Console.Error.WriteLine("The window backend is not built yet; use --headless.");
        return 2;
    }
}
