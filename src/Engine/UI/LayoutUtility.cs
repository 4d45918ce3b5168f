using System.Numerics;

namespace Engine;

/// <summary>
/// The layout sizes of an object along an axis (0 horizontal, 1 vertical): the largest any of its enabled
/// layout elements reports, unless a <see cref="LayoutElement"/> overrides it. Preferred is never below min.
/// </summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rt, int axis) => GetSizes(rt, axis).X;

    public static float GetPreferredSize(RectTransform rt, int axis) => GetSizes(rt, axis).Y;

    public static float GetFlexibleSize(RectTransform rt, int axis) => GetSizes(rt, axis).Z;

    public static float GetPreferredWidth(RectTransform rt) => GetPreferredSize(rt, 0);

    public static float GetPreferredHeight(RectTransform rt) => GetPreferredSize(rt, 1);

    public static bool IgnoresLayout(RectTransform rt) =>
        rt.SceneObject.GetComponent<LayoutElement>() is { IgnoreLayout: true, IsActiveAndEnabled: true };

    /// <summary>Min, preferred and flexible size along the axis, in one pass over the components.</summary>
    public static Vector3 GetSizes(RectTransform rt, int axis)
    {
        Vector3 value = Vector3.Zero, overridden = new(-1f);
        var comps = rt.SceneObject.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not ILayoutElement element || !comps[i].IsActiveAndEnabled) continue;
            var v = new Vector3(element.GetMinSize(axis), element.GetPreferredSize(axis), element.GetFlexibleSize(axis));
            if (comps[i] is LayoutElement) overridden = Vector3.Max(overridden, v);
            else value = Vector3.Max(value, v);
        }
        if (overridden.X >= 0f) value.X = overridden.X;
        if (overridden.Y >= 0f) value.Y = overridden.Y;
        if (overridden.Z >= 0f) value.Z = overridden.Z;
        value.Y = MathF.Max(value.X, value.Y);
        return value;
    }
}
