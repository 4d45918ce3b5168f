using System.Numerics;
using Engine;
using Vexlor;

/// <summary>The fill-up button laid over an upgrade button while its offer stands.</summary>
public sealed class MakeFullBtn : Component
{
    public Transform? upBtn;
    public MakeFullPanelData makeFullPanelData = new();
    public Transform? TweenTrans;
    public Vector3 tweenScale = new(1.3f, 1.3f, 1.3f);

    /// <summary>Covers <paramref name="btn"/>: remembers it and takes its size.</summary>
    public void OnShow(Transform btn)
    {
        upBtn = btn;
        if (SceneObject.RectTransform is { } own && btn is RectTransform target) own.SizeDelta = target.SizeDelta;
    }
}
