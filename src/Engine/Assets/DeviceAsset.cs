namespace Engine;

/// <summary>An asset that the window backend copies to a device when it is first drawn or played.</summary>
public abstract class DeviceAsset
{
    /// <summary>The backend's copy, or null before the first use and after <see cref="ReleaseDeviceResource"/>.</summary>
    public IDeviceResource? DeviceResource { get; set; }

    /// <summary>Frees the backend's copy; a later use makes a new one.</summary>
    public void ReleaseDeviceResource()
    {
        var resource = DeviceResource;
        DeviceResource = null;
        resource?.Release();
    }
}
