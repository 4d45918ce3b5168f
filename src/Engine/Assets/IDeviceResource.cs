namespace Engine;

/// <summary>The window backend's copy of an asset on a device: a texture or buffers on the graphics card, a sound on the sound device.</summary>
public interface IDeviceResource
{
    /// <summary>Frees the copy on the device.</summary>
    void Release();
}
