using Engine;
using Vexlor;

/// <summary>A pooled overlay that rises from where it stands, fades over the last 40 % of its life and goes back to its pool.</summary>
public static class RisingFade
{
    public static void Play(RectTransform rt, CanvasGroup? group, float rise, float life)
    {
        rt.DOKill();
        if (group is not null)
        {
            group.DOKill();
            group.Alpha = 1f;
            group.DOFade(0f, life * 0.4f).SetDelay(life * 0.6f).SetUpdate(true).SetLink(rt.SceneObject);
        }
        // Real time: one shown during the idle slow-down must still go away.
        rt.DOAnchorPosY(rt.AnchoredPosition.Y + rise, life).SetEase(Ease.OutCubic).SetUpdate(true).SetLink(rt.SceneObject)
          .OnComplete(() => PoolMgr.Inst.Despawn(rt));
    }
}
