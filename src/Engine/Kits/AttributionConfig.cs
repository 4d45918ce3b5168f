namespace Engine;

/// <summary>How the attribution kit is started, and whom it answers when it has started and when it has attributed the install.</summary>
public sealed record AttributionConfig(
    bool Logging,
    bool DebugMode,
    bool DataProtectionArea,
    bool ChildProtection,
    bool KidsApp,
    bool Report2G,
    bool DelayDeepLink,
    IReadOnlyDictionary<string, string> CustomIds,
    Action<int> OnStartCompleted,
    Action<int, string> OnAttribution);
