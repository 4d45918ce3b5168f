/*
 * Holds an on/off state, mirrors it in the checkmark's Enabled flag and keeps it in line with an
 * optional group. Clicks and the IsOn setter go through Set, which applies the group's rules
 * around SetRaw, where the state is stored and reported. The group calls SetRaw directly, so its
 * changes skip those rules. Membership follows OnEnable and OnDisable.
 */
namespace Engine;

/// <summary>
/// An on/off widget. <see cref="OnValueChanged"/> fires only when the state really changes. In a group that
/// does not allow switching off, the last toggle that is on stays on.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;
    private Graphic? _checkmark;
    private UIEvent<bool>? _onValueChanged;

    public UIEvent<bool> OnValueChanged => ListenerList<Action<bool>>.Own(ref _onValueChanged, this);

    /// <summary>Shown (enabled) while the toggle is on.</summary>
    public Graphic? Checkmark
    {
        get => _checkmark;
        set
        {
            _checkmark = value;
            ShowState();
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (ReferenceEquals(_group, value)) return;
            _group?.Unregister(this);
            _group = value;
            // A toggle that is not active and enabled joins later, in OnEnable.
            if (IsActiveAndEnabled) JoinGroup();
        }
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (CanOperate) IsOn = !IsOn;
    }

    private void Set(bool value, bool notify)
    {
        if (!value && _isOn && _group is not null && IsActiveAndEnabled && !_group.AllowSwitchOff && !_group.AnyOtherOn(this))
            return;
        SetRaw(value, notify);
        // This toggle is already on when the others go off, so their listeners see the new choice
        // in place.
        if (value && _group is not null && IsActiveAndEnabled) _group.TurnOthersOff(this, notify);
    }

    internal void SetRaw(bool value, bool notify)
    {
        // Stopping on an equal value keeps repeated sets from raising events.
        if (_isOn == value) return;
        _isOn = value;
        ShowState();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void ShowState()
    {
        if (_checkmark is not null) _checkmark.Enabled = _isOn;
    }

    private void JoinGroup()
    {
        if (_group is null) return;
        _group.Register(this);
        // A toggle that joins while on wins over the one already on.
        if (_isOn) _group.TurnOthersOff(this, notify: true);
    }

    protected internal override void OnEnable()
    {
        JoinGroup();
        ShowState();
    }

    protected internal override void OnDisable() => _group?.Unregister(this);
}
