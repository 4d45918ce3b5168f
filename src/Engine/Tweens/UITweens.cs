/*
 * Starts tweens on UI components through extension methods. Each packs its end value into a
 * Vector4, whatever the real width of the property, and hands it to Tween.Property with the
 * binding for that property. Where one component alone should change, a mask goes along, and the
 * zeros in the other slots of the end value then have no effect.
 */
using System.Numerics;

namespace Engine;

/// <summary>Tweens of rectangles, graphics, fills and canvas groups; each is bound to its component and dies with it.</summary>
public static class UITweens
{
    /// <summary>
    /// Masks: a step writes current + (v - current) * mask, so a 1 lets that component move and a 0
    /// keeps what it holds now. DOAnchorPosX and DOAnchorPosY can thus run together on one
    /// rectangle.
    /// </summary>
    private static readonly Vector4 X = new(1f, 0f, 0f, 0f);
    private static readonly Vector4 Y = new(0f, 1f, 0f, 0f);
    private static readonly Vector4 Alpha = new(0f, 0f, 0f, 1f);

    public static Tween DOAnchorPos(this RectTransform rt, Vector2 end, float duration) =>
        new(Tween.Property(rt, TweenBindings.AnchoredPosition, new Vector4(end, 0f, 0f), duration));

    public static Tween DOAnchorPosX(this RectTransform rt, float x, float duration) =>
        new(Tween.Property(rt, TweenBindings.AnchoredPosition, new Vector4(x, 0f, 0f, 0f), duration, X));

    public static Tween DOAnchorPosY(this RectTransform rt, float y, float duration) =>
        new(Tween.Property(rt, TweenBindings.AnchoredPosition, new Vector4(0f, y, 0f, 0f), duration, Y));

    public static Tween DOSizeDelta(this RectTransform rt, Vector2 end, float duration) =>
        new(Tween.Property(rt, TweenBindings.SizeDelta, new Vector4(end, 0f, 0f), duration));

    /// <summary>Blends the colour of an image or text, alpha included.</summary>
    public static Tween DOColor(this Graphic g, Color end, float duration) =>
        new(Tween.Property(g, TweenBindings.GraphicColor, new Vector4(end.R, end.G, end.B, end.A), duration));

    /// <summary>Changes only the alpha of an image or text.</summary>
    public static Tween DOFade(this Graphic g, float alpha, float duration) =>
        new(Tween.Property(g, TweenBindings.GraphicColor, new Vector4(0f, 0f, 0f, alpha), duration, Alpha));

    public static Tween DOFade(this CanvasGroup group, float alpha, float duration) =>
        new(Tween.Property(group, TweenBindings.GroupAlpha, new Vector4(alpha, 0f, 0f, 0f), duration));

    /// <summary>
    /// The end is clamped before the tween is made, so a fill of 1.5 runs to 1.
    /// </summary>
    public static Tween DOFillAmount(this Image image, float fill, float duration) =>
        new(Tween.Property(image, TweenBindings.FillAmount, new Vector4(Math.Clamp(fill, 0f, 1f), 0f, 0f, 0f), duration));
}
