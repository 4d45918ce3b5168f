using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The base of every panel: its layer, what it does to the others when it opens, and its show and hide
/// animations, built once and replayed. The panel manager calls <see cref="Init"/>, <see cref="Show"/> and
/// <see cref="Hide"/>; panels override the four On operations.
/// </summary>
public abstract class UIBase : Component
{
    public int returnEventIndex;
    public UIShowMode showMode = UIShowMode.DoNothing;
    public UILevel uiLevel = UILevel.View;
    public UIAnimType animType = UIAnimType.DoNothing;
    public bool openHeadPanelWhenOpen;
    public bool closeHeadPanelWhenClose;
    public CanvasGroup? animCanvasGroup;
    public float animPlayTime = 0.5f;
    public bool AlwaysDisplayed;

    /// <summary>The record the panel was last shown with.</summary>
    public UIDataBase? shownData { get; private set; }

    public Tween showSeq { get; private set; }
    public Tween hideSeq { get; private set; }

    public virtual void OnInit() { }

    public virtual void OnShow(UIDataBase? uiDataBase) { }

    public virtual void OnHide() { }

    public virtual void OnPreLoad() { }

    private Action? _backKey;

    /// <summary>
    /// While the panel shows, the back key presses <paramref name="close"/>. It is pushed before each showing's own
    /// work, so a dialog that the showing opens lies above it, and removed before the hiding's.
    /// </summary>
    protected void CloseOnBackKey(ComButton close) => _backKey = close.onClick.Invoke;

    public void Init()
    {
        InitUIAnimation();
        OnInit();
    }

    public void Show(UIDataBase? uiDataBase)
    {
        if (animType != UIAnimType.DoNothing)
        {
            if (animType == UIAnimType.DoScale)
            {
                Transform.LocalScale = Vector3.Zero;
                animCanvasGroup!.Alpha = 0f;
            }
            else if (animType == UIAnimType.DoFade) animCanvasGroup!.Alpha = 0f;
            hideSeq.Pause();
            showSeq.Restart();
        }
        SceneObject.SetActive(true);
        shownData = uiDataBase;
        if (_backKey is not null) GlobalMethod.SetReturnKetEvent(_backKey, out returnEventIndex);
        OnShow(uiDataBase);
        if (openHeadPanelWhenOpen) UIMgr.Inst.ShowUI<HeadPanel>(null);
    }

    /// <summary>Starts hiding; <paramref name="action"/> runs at once, not when the animation ends.</summary>
    public void Hide(Action? action)
    {
        if (animType != UIAnimType.DoNothing)
        {
            showSeq.Pause();
            hideSeq.Restart();
        }
        if (_backKey is not null) GlobalMethod.RemoveReturnKetEvent(_backKey, out returnEventIndex);
        OnHide();
        action?.Invoke();
        if (animType == UIAnimType.DoNothing) SceneObject.SetActive(false);
        if (closeHeadPanelWhenClose) UIMgr.Inst.HideUI<HeadPanel>(null);
    }

    /// <summary>Loaded but not shown: the object is switched off until the first opening.</summary>
    public void PreLoad()
    {
        SceneObject.SetActive(false);
        OnPreLoad();
    }

    public void ClosePanel(Action? action) => UIMgr.Inst.HideUI(SceneObject.Name, action);

    public void InitUIAnimation()
    {
        if (animType == UIAnimType.DoNothing) return;
        // Panel animations run on real time: the idle slow-down must not stretch a dialog's entrance.
        showSeq = Tween.Sequence().SetLink(SceneObject).SetAutoKill(false).SetEase(Ease.OutExpo).SetUpdate(true).Pause();
        hideSeq = Tween.Sequence().SetLink(SceneObject).SetAutoKill(false).SetEase(Ease.OutExpo).SetUpdate(true).Pause();
        animCanvasGroup = SceneObject.GetOrAddComponent<CanvasGroup>();
        animCanvasGroup.Interactable = true;
        animCanvasGroup.BlocksRaycasts = true;
        animCanvasGroup.IgnoreParentGroups = false;
        switch (animType)
        {
            case UIAnimType.DoScale:
                OnShowScaleTween();
                OnHideScaleTween();
                break;
            case UIAnimType.DoHoriz:
                ((RectTransform)Transform).AnchoredPosition3D = new Vector3(HiddenX, 0f, 0f);
                OnShowHorizTween();
                OnHideHorizTween();
                break;
            case UIAnimType.DoVertl:
                ((RectTransform)Transform).AnchoredPosition3D = new Vector3(0f, HiddenY, 0f);
                OnShowVertlTween();
                OnHideVertlTween();
                break;
            case UIAnimType.DoFade:
                OnShowFadeTween();
                OnHideFadeTween();
                break;
        }
        hideSeq.OnComplete(() => SceneObject.SetActive(false));
    }

    public void OnShowScaleTween() =>
        showSeq.Append(Transform.DOScale(Vector3.One, animPlayTime)).Join(animCanvasGroup!.DOFade(1f, animPlayTime));

    public void OnShowHorizTween() => showSeq.Append(((RectTransform)Transform).DOAnchorPosX(0f, animPlayTime));

    public void OnShowVertlTween() => showSeq.Append(((RectTransform)Transform).DOAnchorPosY(0f, animPlayTime));

    public void OnShowFadeTween() => showSeq.Append(animCanvasGroup!.DOFade(1f, animPlayTime));

    public void OnHideScaleTween() =>
        hideSeq.Append(Transform.DOScale(Vector3.Zero, animPlayTime)).Join(animCanvasGroup!.DOFade(0f, animPlayTime));

    public void OnHideHorizTween() => hideSeq.Append(((RectTransform)Transform).DOAnchorPosX(HiddenX, animPlayTime));

    public void OnHideVertlTween() => hideSeq.Append(((RectTransform)Transform).DOAnchorPosY(HiddenY, animPlayTime));

    public void OnHideFadeTween() => hideSeq.Append(animCanvasGroup!.DOFade(0f, animPlayTime));

    // Just past the panel's own width or height, so no edge shows.
    private float HiddenX => -2f - ((RectTransform)Transform).Rect.Width;

    private float HiddenY => ((RectTransform)Transform).Rect.Height + 2f;
}
