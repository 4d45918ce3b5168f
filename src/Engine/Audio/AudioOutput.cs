namespace Engine;

/// <summary>The process's audio backend; a window host sets the device's, tests set a recorder.</summary>
public static class AudioOutput
{
    private static IAudioBackend s_backend = SilentAudio.Instance;

    public static IAudioBackend Backend
    {
        get => s_backend;
        set => s_backend = value ?? SilentAudio.Instance;
    }
}
