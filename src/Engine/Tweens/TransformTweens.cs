/*
 * Builds tweens that drive a Transform. The extension methods choose a TweenBinding and pack the
 * end value into a Vector4, then Tween.Property takes a pooled ValueTween from the current runner,
 * so a world must be running. Rotate, Jump and Path also set the tween's Kind and its extra fields
 * before wrapping it in a handle. The tween is already listed as playing when it is returned, and
 * moves from the runner's next tick on.
 */
using System.Numerics;

namespace Engine;

/// <summary>Tweens of a transform's position, scale and rotation; each is bound to the transform and dies with it.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Masks that select a single component, so one axis can be tweened without giving an end value
    /// for the others.
    /// </summary>
    private static readonly Vector4 X = new(1f, 0f, 0f, 0f);
    private static readonly Vector4 Y = new(0f, 1f, 0f, 0f);

    public static Tween DOMove(this Transform t, Vector3 end, float duration) =>
        new(Tween.Property(t, TweenBindings.Position, new Vector4(end, 0f), duration));

    /// <summary>
    /// The zeros for Y and Z are placeholders, not targets: the X mask leaves those components out.
    /// </summary>
    public static Tween DOMoveX(this Transform t, float x, float duration) =>
        new(Tween.Property(t, TweenBindings.Position, new Vector4(x, 0f, 0f, 0f), duration, X));

    public static Tween DOMoveY(this Transform t, float y, float duration) =>
        new(Tween.Property(t, TweenBindings.Position, new Vector4(0f, y, 0f, 0f), duration, Y));

    public static Tween DOLocalMove(this Transform t, Vector3 end, float duration) =>
        new(Tween.Property(t, TweenBindings.LocalPosition, new Vector4(end, 0f), duration));

    public static Tween DOLocalMoveX(this Transform t, float x, float duration) =>
        new(Tween.Property(t, TweenBindings.LocalPosition, new Vector4(x, 0f, 0f, 0f), duration, X));

    public static Tween DOLocalMoveY(this Transform t, float y, float duration) =>
        new(Tween.Property(t, TweenBindings.LocalPosition, new Vector4(0f, y, 0f, 0f), duration, Y));

    /// <summary>
    /// A negative duration becomes 0 in Tween.Property, and such a tween jumps to its end on its
    /// first advance.
    /// </summary>
    public static Tween DOScale(this Transform t, Vector3 end, float duration) =>
        new(Tween.Property(t, TweenBindings.LocalScale, new Vector4(end, 0f), duration));

    public static Tween DOScale(this Transform t, float end, float duration) => t.DOScale(new Vector3(end), duration);

    /// <summary>Turns to world Euler angles (degrees).</summary>
    public static Tween DORotate(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotate(t, euler, duration, mode, TweenBindings.Rotation, TweenBindings.EulerAngles);

    /// <summary>Turns to local Euler angles (degrees).</summary>
    public static Tween DOLocalRotate(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotate(t, euler, duration, mode, TweenBindings.LocalRotation, TweenBindings.LocalEulerAngles);

    /// <summary>
    /// The caller passes both bindings for its space, world or local, and the mode decides which
    /// one is used.
    /// </summary>
    private static Tween Rotate(Transform t, Vector3 euler, float duration, RotateMode mode, TweenBinding quaternion, TweenBinding angles)
    {
        // Angles are interpolated as plain numbers here, so going from Y = 0 to Y = 360 makes a
        // full turn. As quaternions both ends are the same orientation and nothing would turn.
        if (mode == RotateMode.FastBeyond360)
            return new(Tween.Property(t, angles, new Vector4(euler, 0f), duration));
        var q = EulerAngles.ToQuaternion(euler);
        // All four quaternion components are packed in X, Y, Z, W order, as the rotation bindings
        // expect, and Kind must be Slerp to match.
        var tween = Tween.Property(t, quaternion, new Vector4(q.X, q.Y, q.Z, q.W), duration);
        tween.Kind = ValueTween.Shape.Slerp;
        return new(tween);
    }

    /// <summary>Hops <paramref name="jumps"/> times, <paramref name="power"/> high, on the way to a world position.</summary>
    public static Tween DOJump(this Transform t, Vector3 end, float power, int jumps, float duration) =>
        Jump(t, TweenBindings.Position, end, power, jumps, duration);

    public static Tween DOLocalJump(this Transform t, Vector3 end, float power, int jumps, float duration) =>
        Jump(t, TweenBindings.LocalPosition, end, power, jumps, duration);

    /// <summary>
    /// Shared by the world and local jumps, which differ only in the binding. The end is an
    /// ordinary position target; Kind, JumpPower and JumpCount add the hops.
    /// </summary>
    private static Tween Jump(Transform t, TweenBinding binding, Vector3 end, float power, int jumps, float duration)
    {
        var tween = Tween.Property(t, binding, new Vector4(end, 0f), duration);
        tween.Kind = ValueTween.Shape.Jump;
        tween.JumpPower = power;
        // At least one hop is made: 0 or -2 becomes 1.
        tween.JumpCount = Math.Max(1, jumps);
        return new(tween);
    }

    /// <summary>Moves through the world points of <paramref name="path"/> from where it is, at an even speed. The array is read while the tween runs.</summary>
    public static Tween DOPath(this Transform t, Vector3[] path, float duration, PathType type = PathType.Linear) =>
        Path(t, TweenBindings.Position, path, duration, type);

    public static Tween DOLocalPath(this Transform t, Vector3[] path, float duration, PathType type = PathType.Linear) =>
        Path(t, TweenBindings.LocalPosition, path, duration, type);

    /// <summary>
    /// Shared by the world and local paths; the binding decides in which space the points are read.
    /// A null array throws here, at the call, rather than later inside the runner's tick.
    /// </summary>
    private static Tween Path(Transform t, TweenBinding binding, Vector3[] path, float duration, PathType type)
    {
        ArgumentNullException.ThrowIfNull(path);
        // The last point doubles as the tween's end value.
        var end = path.Length > 0 ? path[^1] : t.Position;
        var tween = Tween.Property(t, binding, new Vector4(end, 0f), duration);
        tween.Kind = ValueTween.Shape.Path;
        // Keeps the caller's array by reference, so changing its points during the tween affects
        // the motion.
        tween.Path = path;
        tween.PathType = type;
        return new(tween);
    }

    /// <summary>Kills the tweens bound to this component; returns how many.</summary>
    public static int DOKill(this Component c, bool complete = false) => Tween.KillAll(c, complete);
}
