/*
 * Passes mailto: links to the platform's own opener program; other schemes, relative or malformed
 * input and launch failures are logged, not thrown.
 */
using System.Diagnostics;

namespace Engine;

/// <summary>Opens an address with the desktop's opener, passed as one argument (never through a shell).</summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    public void Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeMailto)
        {
            Log.Error("Only mailto: addresses are opened: " + url);
            return;
        }
        var info = OperatingSystem.IsWindows() ? new ProcessStartInfo("explorer.exe")
            : OperatingSystem.IsMacOS() ? new ProcessStartInfo("open") : new ProcessStartInfo("xdg-open");
        info.UseShellExecute = false;
        // ArgumentList does the quoting, so spaces in the link do not split it into further
        // arguments.
        info.ArgumentList.Add(url);
        // Disposing releases only the process handle; the started program keeps running.
        try { using var _ = Process.Start(info); }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Error("No program opened the address: " + e.Message);
        }
    }
}
