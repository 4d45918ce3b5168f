using System.Numerics;
using Engine;

/// <summary>
/// Press feedback: the button shrinks to <see cref="TranScalingExpect"/> while held and repeats its click,
/// first after 0.4 seconds, then every <see cref="TimeInterval"/>.
/// </summary>
public sealed class ButtonClick : Component, IPointerDownHandler, IPointerUpHandler
{
    // The first repeat waits this much longer than the later ones.
    private const float FirstRepeatDelay = 0.3f;

    // Frame times never add up exactly to a tenth: without this margin each repeat would slip a frame late.
    private const float TimerSlack = 1e-4f;

    public bool isPressed;
    public float TimeInterval = 0.1f;
    public float TimeScale;
    public Vector3 TranScalingOriginal = Vector3.One;
    public Vector3 TranScalingExpect = new(0.85f, 0.85f, 1f);
    public Action? onBtnClick;
    public Button? button;

    protected override void Awake()
    {
        button = GetComponent<Button>();
        onBtnClick = () =>
        {
            if (button is not null && button.IsInteractable()) button.OnClick.Invoke();
        };
    }

    protected override void OnEnable() => ResetPointState();

    public void ResetPointState()
    {
        isPressed = false;
        TimeScale = 0f;
        Transform.LocalScale = TranScalingOriginal;
    }

    public void PlayClickAnim() { }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (button is null || !button.IsInteractable()) return;
        isPressed = true;
        TimeScale = -FirstRepeatDelay;
        Transform.LocalScale = TranScalingExpect;
    }

    public void OnPointerUp(PointerEventData eventData) => ResetPointState();

    protected override void Update()
    {
        if (!isPressed) return;
        if (button is null || !button.IsInteractable())
        {
            ResetPointState();
            return;
        }
        TimeScale += Time.DeltaTime;
        if (TimeScale < TimeInterval - TimerSlack) return;
        onBtnClick?.Invoke();
        TimeScale = 0f;
    }
}
