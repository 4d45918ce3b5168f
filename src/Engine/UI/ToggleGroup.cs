/*
 * Keeps the list of toggles that register themselves and switches them through SetRaw, which skips
 * the check in Toggle.Set that could refuse to switch off. Toggle calls back here to ask whether
 * another is on and to turn the rest off.
 */
namespace Engine;

/// <summary>Keeps at most one of its enabled toggles on; without <see cref="AllowSwitchOff"/>, exactly one once any is.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = new();

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    public Toggle? ActiveToggle
    {
        get
        {
            foreach (var t in _toggles)
                if (t.IsOn) return t;
            return null;
        }
    }

    public bool AnyTogglesOn() => ActiveToggle is not null;

    /// <summary>Switches every toggle off, even when switching off is not allowed.</summary>
    public void SetAllTogglesOff(bool notify = true)
    {
        // SetRaw can run listeners that enable or disable toggles and so change this list, which
        // would make a foreach throw.
        for (int i = 0; i < _toggles.Count; i++) _toggles[i].SetRaw(false, notify);
    }

    internal void Register(Toggle toggle)
    {
        // Registering twice is harmless, and list order decides which toggle Start picks.
        if (!_toggles.Contains(toggle)) _toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    internal bool AnyOtherOn(Toggle toggle)
    {
        foreach (var t in _toggles)
            if (!ReferenceEquals(t, toggle) && t.IsOn) return true;
        return false;
    }

    internal void TurnOthersOff(Toggle on, bool notify)
    {
        for (int i = 0; i < _toggles.Count; i++)
            if (!ReferenceEquals(_toggles[i], on)) _toggles[i].SetRaw(false, notify);
    }

    protected internal override void Start()
    {
        // Setting IsOn rather than calling SetRaw also notifies listeners of this initial choice.
        if (!AllowSwitchOff && !AnyTogglesOn() && _toggles.Count > 0) _toggles[0].IsOn = true;
    }
}
