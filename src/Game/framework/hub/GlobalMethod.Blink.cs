using System.Collections;
using Engine;

public sealed partial class GlobalMethod
{
    public const float TextFadeSeconds = 0.6f;

    private readonly WaitForSeconds waitForTips = new(TextFadeSeconds);

    /// <summary>Makes the label blink (out and in, 0.6 s each) for as long as its object stays active.</summary>
    public Routine? DoTextFade(Text fadeText) => StartRoutine(IeTextFade(fadeText));

    private IEnumerator IeTextFade(Text fadeText)
    {
        while (EngineObject.Exists(fadeText) && fadeText.SceneObject.ActiveInHierarchy)
        {
            fadeText.DOFade(0f, TextFadeSeconds);
            yield return waitForTips;
            fadeText.DOFade(1f, TextFadeSeconds);
            yield return waitForTips;
        }
    }
}
