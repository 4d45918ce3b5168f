using System.Numerics;
using Engine;

/// <summary>
/// A button with four looks (grey, normal, yellow, maximum level), checks of what the player can afford, and,
/// with <see cref="m_IsLinking"/>, a click repeated while held: first after <see cref="durationThreshold"/>
/// seconds, then every 0.1 seconds until released. A grey button still clicks.
/// </summary>
public sealed class ComButton : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float RepeatInterval = 0.1f;

    // Frame times never add up exactly to a tenth: without this margin each repeat would slip a frame late.
    private const float TimerSlack = 1e-4f;

    public Sprite? m_NormalSprite;
    public Sprite? m_orangSprite;
    public Sprite? m_GraySprite;
    public SceneObject? m_MaxLevSprite;

    /// <summary>The yellow look of a button drawn without sprites: its image takes this colour (none while clear).</summary>
    public Color m_orangColor;
    public bool m_IsLinking;
    public ImgState imgState = ImgState.green;
    public bool m_isPressed;
    public float durationThreshold = 1f;
    public float timePressStarted;

    private Image? _image;
    private Button? _button;
    private Color? _plainColor;

    public Transform? parent => Transform.Parent;

    public Image image => _image ??= GetComponent<Image>()!;

    public Button button => _button ??= SceneObject.GetOrAddComponent<Button>();

    public UIEvent onClick => button.OnClick;

    // Looks -------------------------------------------------------------------------------------------------------

    public void SetGray()
    {
        RestorePlainColor();
        SceneObject.SetActive(true);
        HideMaxLevel();
        if (m_GraySprite is not null) image.Sprite = m_GraySprite;
        else
        {
            image.Sprite = m_NormalSprite;
            image.SetGray();
        }
        imgState = ImgState.gray;
    }

    public void SetNormal()
    {
        RestorePlainColor();
        image.Sprite = m_NormalSprite;
        SceneObject.SetActive(true);
        HideMaxLevel();
        if (m_GraySprite is null && imgState != ImgState.green) image.SetNormal();
        imgState = ImgState.green;
    }

    public void ShowOtherColorBtn()
    {
        if (m_orangSprite is not null)
        {
            image.Sprite = m_orangSprite;
            SceneObject.SetActive(true);
            if (m_GraySprite is null) image.SetNormal();
            imgState = ImgState.ornge;
        }
        else if (m_orangColor.A > 0f)
        {
            _plainColor ??= image.Color;
            image.Color = m_orangColor;
            SceneObject.SetActive(true);
            if (imgState == ImgState.gray) image.SetNormal();
            imgState = ImgState.ornge;
        }
        HideMaxLevel();
    }

    private void RestorePlainColor()
    {
        if (_plainColor is { } plain) image.Color = plain;
    }

    public void SetYellowBtn() => ShowOtherColorBtn();

    /// <summary>Hides the button and shows its maximum-level marker in its place (nothing without a marker).</summary>
    public void SetMaxLevSprite()
    {
        if (m_MaxLevSprite is null) return;
        imgState = ImgState.maxLv;
        SceneObject.SetActive(false);
        m_MaxLevSprite.SetActive(true);
    }

    private void HideMaxLevel()
    {
        if (m_MaxLevSprite is not null) m_MaxLevSprite.SetActive(false);
    }

    // Affordability -----------------------------------------------------------------------------------------------

    public void CheckGold(BigInteger num) => SetAffordable(PlayerDataMgr.Inst.CheckGold(num, false));

    public void CheckGold(BigInteger num, int starNum) =>
        SetAffordable(PlayerDataMgr.Inst.CheckGold(num, false) && PlayerDataMgr.Inst.CheckMallStar(starNum));

    public void CheckJewel(int num) => SetAffordable(PlayerDataMgr.Inst.CheckJewel(num, false));

    public void CheckJewel(int num, int starNum) =>
        SetAffordable(PlayerDataMgr.Inst.CheckJewel(num, false) && PlayerDataMgr.Inst.CheckMallStar(starNum));

    private void SetAffordable(bool enough)
    {
        if (enough) SetNormal();
        else SetGray();
    }

    public void SetNativeSize() => image.SetNativeSize();

    public void AddListener(Action action) => onClick.AddListener(action);

    // Press and hold ----------------------------------------------------------------------------------------------

    public void ResetPointState()
    {
        m_isPressed = false;
        timePressStarted = 0f;
    }

    public void Stop() => m_isPressed = false;

    protected override void OnEnable() => ResetPointState();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!button.IsInteractable()) return;
        timePressStarted = 0f;
        m_isPressed = true;
    }

    public void OnPointerUp(PointerEventData eventData) => ResetPointState();

    protected override void Update()
    {
        if (!m_IsLinking || !m_isPressed) return;
        if (!button.IsInteractable())
        {
            ResetPointState();
            return;
        }
        timePressStarted += Time.DeltaTime;
        if (timePressStarted < durationThreshold - TimerSlack) return;
        onClick.Invoke();
        timePressStarted = durationThreshold - RepeatInterval;
    }
}
