using Engine;
using Vexlor;

/// <summary>
/// Sits on the stand-in template of a panel that has no template of its own yet: the template shows the panel's
/// name and a close button, which closes the panel; while the panel shows, the back key clicks that button.
/// </summary>
public sealed class PanelPlaceholder : Component
{
    public Button _closeBtn;

    private UIBase _panel = null!;
    private Action _close = null!;

    protected override void Awake()
    {
        _panel = GetComponent<UIBase>() ?? throw new InvalidOperationException($"{SceneObject.Name}: a placeholder needs its panel beside it.");
        _close = _closeBtn.OnClick.Invoke;
        _closeBtn.OnClick.AddListener(() => _panel.ClosePanel(null));
    }

    protected override void OnEnable() => GlobalMethod.SetReturnKetEvent(_close, out _panel.returnEventIndex);

    protected override void OnDisable() => GlobalMethod.RemoveReturnKetEvent(_close, out _panel.returnEventIndex);
}
