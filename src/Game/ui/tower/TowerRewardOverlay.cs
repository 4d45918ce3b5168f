using System.Collections;
using Engine;

/// <summary>The reveal the tower's reward overlays share: the title pops in, the cells appear one by one, then the close hint pulses.</summary>
public static class TowerRewardOverlay
{
    public const float HintFadeSeconds = 0.6f;

    /// <summary>
    /// Scales <paramref name="title"/> from 0 to 1 in <paramref name="titleSeconds"/>, then shows the cells one each
    /// <paramref name="gap"/> seconds; <paramref name="done"/> runs <paramref name="gap"/> after the last.
    /// </summary>
    public static IEnumerator Reveal(Transform title, float titleSeconds, IReadOnlyList<SceneObject> cells, float gap, Action done)
    {
        title.LocalScale = System.Numerics.Vector3.Zero;
        title.DOScale(1f, titleSeconds).SetEase(Ease.InOutBack).SetLink(title.SceneObject);
        yield return new WaitForSeconds(titleSeconds);
        for (int i = 0; i < cells.Count; i++)
        {
            if (i > 0) yield return new WaitForSeconds(gap);
            cells[i].SetActive(true);
        }
        yield return new WaitForSeconds(gap);
        done();
    }

    /// <summary>Shows the hint and fades it out and in again, 1.2 s a cycle, while it stays shown.</summary>
    public static IEnumerator BlinkHint(Text hint)
    {
        hint.SceneObject.SetActive(true);
        var wait = new WaitForSeconds(HintFadeSeconds);
        while (hint.SceneObject.ActiveInHierarchy)
        {
            hint.DOFade(0f, HintFadeSeconds).SetLink(hint.SceneObject);
            yield return wait;
            hint.DOFade(1f, HintFadeSeconds).SetLink(hint.SceneObject);
            yield return wait;
        }
    }
}
