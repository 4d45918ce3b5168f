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
        RisingFade.Play(rt, group, Rise, Life);
    }
}
