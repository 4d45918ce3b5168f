using Engine;

namespace Game.Tests.Tables;

/// <summary>Records the errors logged while it lives; the table lookups log every miss before they fall back.</summary>
public sealed class LoggedErrors : IDisposable
{
    private readonly Action<LogLevel, string, string?> _listener;

    public LoggedErrors()
    {
        Log.Enabled = true;
        _listener = (level, message, _) =>
        {
            if (level is LogLevel.Error) Messages.Add(message);
        };
        Log.MessageLogged += _listener;
    }

    public List<string> Messages { get; } = new();

    public void Dispose() => Log.MessageLogged -= _listener;
}
