using System.Numerics;
using Engine;
using Vexlor;

/// <summary>One floating tip: it appears at its parent's origin, rises and fades in 1.5 s, and goes back to its pool.</summary>
public sealed class ComTipsTrans : Component
{
    public const float Life = 1.5f;
    public const float Rise = 120f;

    public Text comTips_Text = null!;
    public CanvasGroup? group;

    public void OnInit(string dec)
    {
        comTips_Text.Value = dec;
        var rt = (RectTransform)Transform;
        rt.DOKill();
        rt.AnchoredPosition3D = Vector3.Zero;
        rt.LocalScale = Vector3.One;
        if (group is not null)
        {
            group.DOKill();
            group.Alpha = 1f;
            group.DOFade(0f, Life * 0.4f).SetDelay(Life * 0.6f).SetUpdate(true).SetLink(SceneObject);
        }
        // Real time: a tip shown during the idle slow-down must still go away.
        rt.DOAnchorPosY(Rise, Life).SetEase(Ease.OutCubic).SetUpdate(true).SetLink(SceneObject)
          .OnComplete(() => PoolMgr.Inst.Despawn(Transform));
    }
}
