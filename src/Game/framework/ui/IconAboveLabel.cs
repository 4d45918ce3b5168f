using Engine;

/// <summary>
/// Keeps an icon button's icon (its child "Icon") above its label ("Label"), and in the middle of the button while the label is empty.
/// Moves the icon only when the label starts or stops being empty.
/// </summary>
public sealed class IconAboveLabel : Component
{
    private RectTransform? _icon;
    private Text? _label;

    /// <summary>How far above the middle the icon sits over a label.</summary>
    public float Lift = 12f;

    private int _labelled = -1;

    protected override void Awake()
    {
        _icon = Transform.Find("Icon") as RectTransform;
        _label = Transform.Find("Label")?.SceneObject.GetComponent<Text>();
    }

    protected override void LateUpdate()
    {
        if (_icon is not { } icon || _label is null) return;
        int labelled = string.IsNullOrEmpty(_label.Value) ? 0 : 1;
        if (labelled == _labelled) return;
        _labelled = labelled;
        icon.AnchoredPosition = icon.AnchoredPosition with { Y = labelled == 1 ? Lift : 0f };
    }
}
