/*
 * Holds the getter and setter pairs through which value tweens reach real properties. Packing each
 * value into a Vector4 lets a single tween type animate numbers, vectors, colours and rotations.
 * The lambdas capture nothing and find their object in the tween's Target, or in its Getter and
 * Setter for Float and Int, so one static instance serves many tweens without allocating closures.
 */
using System.Numerics;

namespace Engine;

/// <summary>The properties tweens can drive. Rotations travel as quaternions or as Euler angles in degrees.</summary>
internal static class TweenBindings
{
    public static readonly TweenBinding Position = new(t => V(Tf(t).Position), (t, v) => Tf(t).Position = V3(v));
    public static readonly TweenBinding LocalPosition = new(t => V(Tf(t).LocalPosition), (t, v) => Tf(t).LocalPosition = V3(v));
    /// <summary>
    /// TweenRunner.LargestScaleOf recognises scale tweens by comparing with this instance, so scale
    /// tweens must share it.
    /// </summary>
    public static readonly TweenBinding LocalScale = new(t => V(Tf(t).LocalScale), (t, v) => Tf(t).LocalScale = V3(v));
    public static readonly TweenBinding Rotation = new(t => Q(Tf(t).Rotation), (t, v) => Tf(t).Rotation = Q(v));
    public static readonly TweenBinding LocalRotation = new(t => Q(Tf(t).LocalRotation), (t, v) => Tf(t).LocalRotation = Q(v));
    public static readonly TweenBinding EulerAngles = new(t => V(Tf(t).EulerAnglesWorld), (t, v) => Tf(t).EulerAnglesWorld = V3(v));
    public static readonly TweenBinding LocalEulerAngles = new(t => V(Tf(t).LocalEulerAngles), (t, v) => Tf(t).LocalEulerAngles = V3(v));

    public static readonly TweenBinding AnchoredPosition = new(
        t => V(Rt(t).AnchoredPosition), (t, v) => Rt(t).AnchoredPosition = new Vector2(v.X, v.Y));
    public static readonly TweenBinding SizeDelta = new(
        t => V(Rt(t).SizeDelta), (t, v) => Rt(t).SizeDelta = new Vector2(v.X, v.Y));

    /// <summary>
    /// Channels travel as X = R, Y = G, Z = B, W = A.
    /// </summary>
    public static readonly TweenBinding GraphicColor = new(
        t => { var c = ((Graphic)t.Target!).Color; return new Vector4(c.R, c.G, c.B, c.A); },
        (t, v) => ((Graphic)t.Target!).Color = new Color(v.X, v.Y, v.Z, v.W));
    public static readonly TweenBinding GroupAlpha = new(
        t => new Vector4(((CanvasGroup)t.Target!).Alpha, 0f, 0f, 0f), (t, v) => ((CanvasGroup)t.Target!).Alpha = v.X);
    public static readonly TweenBinding FillAmount = new(
        t => new Vector4(((Image)t.Target!).FillAmount, 0f, 0f, 0f), (t, v) => ((Image)t.Target!).FillAmount = v.X);

    /// <summary>
    /// Tween.Float sets From and leaves Getter null, so Get works only for tweens made with a
    /// getter.
    /// </summary>
    public static readonly TweenBinding Float = new(
        t => new Vector4(((Func<float>)t.Getter!)(), 0f, 0f, 0f), (t, v) => ((Action<float>)t.Setter!)(v.X));
    /// <summary>
    /// Halves round outwards: 2.5 gives 3 and -2.5 gives -3, where the default rounding would give
    /// 2 and -2.
    /// </summary>
    public static readonly TweenBinding Int = new(
        t => new Vector4(((Func<int>)t.Getter!)(), 0f, 0f, 0f),
        (t, v) => ((Action<int>)t.Setter!)((int)MathF.Round(v.X, MidpointRounding.AwayFromZero)));

    /// <summary>
    /// The casts throw if a binding is paired with a Target of another type.
    /// </summary>
    private static Transform Tf(ValueTween t) => (Transform)t.Target!;
    private static RectTransform Rt(ValueTween t) => (RectTransform)t.Target!;
    private static Vector4 V(Vector3 v) => new(v, 0f);
    private static Vector4 V(Vector2 v) => new(v, 0f, 0f);
    private static Vector3 V3(Vector4 v) => new(v.X, v.Y, v.Z);
    private static Vector4 Q(Quaternion q) => new(q.X, q.Y, q.Z, q.W);
    private static Quaternion Q(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
