namespace Engine;

/// <summary>
/// The layout sizes of an object along an axis (0 horizontal, 1 vertical): the largest any of its enabled
/// layout elements reports, unless a <see cref="LayoutElement"/> overrides it. Preferred is never below min.
/// </summary>
public static class LayoutUtility
{
    private enum Kind { Min, Preferred, Flexible }

    public static float GetMinSize(RectTransform rt, int axis) => Get(rt, axis, Kind.Min);

    public static float GetPreferredSize(RectTransform rt, int axis) =>
        MathF.Max(Get(rt, axis, Kind.Min), Get(rt, axis, Kind.Preferred));

    public static float GetFlexibleSize(RectTransform rt, int axis) => Get(rt, axis, Kind.Flexible);

    public static float GetPreferredWidth(RectTransform rt) => GetPreferredSize(rt, 0);

    public static float GetPreferredHeight(RectTransform rt) => GetPreferredSize(rt, 1);

    public static bool IgnoresLayout(RectTransform rt) =>
        rt.SceneObject.GetComponent<LayoutElement>() is { IgnoreLayout: true, IsActiveAndEnabled: true };

    private static float Get(RectTransform rt, int axis, Kind kind)
    {
        float value = 0f, overridden = -1f;
        var comps = rt.SceneObject.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not ILayoutElement element || !comps[i].IsActiveAndEnabled) continue;
            float v = kind switch
            {
                Kind.Min => element.GetMinSize(axis),
                Kind.Preferred => element.GetPreferredSize(axis),
                _ => element.GetFlexibleSize(axis),
            };
            if (comps[i] is LayoutElement) { if (v >= 0f) overridden = v; }
            else value = MathF.Max(value, v);
        }
        return overridden >= 0f ? overridden : value;
    }
}
