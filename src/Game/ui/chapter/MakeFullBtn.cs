using System.Numerics;
using Engine;
using Vexlor;

/// <summary>The pulsing fill-up button laid over an upgrade button while its offer stands; a tap opens the fill-up panel.</summary>
public sealed class MakeFullBtn : Component
{
    public const float PulseSeconds = 0.8f;

    public Transform? upBtn;
    public MakeFullPanelData makeFullPanelData = new();
    public Transform? TweenTrans;
    public Vector3 tweenScale = new(1.3f, 1.3f, 1.3f);
    public Button? makeClick_btn;

    protected override void Awake() => makeClick_btn?.OnClick.AddListener(Open);

    // The pulse repeats while the offer stands, so the button keeps catching the eye.
    protected override void OnEnable()
    {
        if (TweenTrans is null) return;
        TweenTrans.DOKill();
        TweenTrans.LocalScale = Vector3.One;
        TweenTrans.DOScale(tweenScale, PulseSeconds).SetLoops(-1, LoopType.Yoyo).SetLink(SceneObject);
    }

    protected override void OnDisable() => TweenTrans?.DOKill();

    /// <summary>Covers <paramref name="btn"/>: remembers it and takes its place and size.</summary>
    public void OnShow(Transform btn)
    {
        upBtn = btn;
        if (SceneObject.RectTransform is not { } own || btn is not RectTransform target) return;
        own.AnchorMin = target.AnchorMin;
        own.AnchorMax = target.AnchorMax;
        own.Pivot = target.Pivot;
        own.SizeDelta = target.SizeDelta;
        own.AnchoredPosition = target.AnchoredPosition;
    }

    private void Open()
    {
        if (upBtn is null || !MakeFullMgr.Inst.makeFullBtnDic.TryGetValue(upBtn, out var offer)) return;
        makeFullPanelData.makeFull = offer;
        UIMgr.Inst.ShowUI<MakeFullPanel>(makeFullPanelData);
    }
}
