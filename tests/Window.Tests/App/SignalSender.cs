using System.Runtime.InteropServices;

namespace Window.Tests.App;

/// <summary>Sends a signal to a process through libc, so the tests need no kill program on the machine.</summary>
public static class SignalSender
{
    /// <summary>The Linux and macOS numbers of the signals the tests send.</summary>
    public static int Number(string name) => name switch
    {
        "HUP" => 1,
        "INT" => 2,
        "TERM" => 15,
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "a signal the tests do not send"),
    };

    public static void Send(int pid, string name)
    {
        if (kill(pid, Number(name)) != 0)
            throw new InvalidOperationException($"kill({pid}, SIG{name}) failed: errno {Marshal.GetLastPInvokeError()}");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int sig);
}
