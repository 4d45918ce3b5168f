/*
 * Clones in two passes that share one map from each source object to its copy. CloneTree first
 * builds the whole tree with blank components, filling the map and a list of component pairs;
 * Clone then copies fields pair by pair through Remap and attaches each copy to its object. Fields
 * wait for the second pass because a component may refer to one that comes later in the tree. A
 * world must be current, since making a SceneObject needs one.
 */
using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>
/// Deep copy of a live object tree: objects, transforms and components with their fields. References to
/// objects and components inside the copied tree point to their copies; outside references are kept.
/// Lists and arrays are copied; other reference values are shared. A field marked [NonSerialized] is not copied:
/// the copy keeps the value a new component has (as a "listeners bound" flag must, since listeners are not copied).
/// </summary>
internal static class ObjectCloner
{
    /// <summary>
    /// Filled by FieldsOf once per component type, under a lock on the dictionary itself.
    /// </summary>
    private static readonly Dictionary<Type, FieldInfo[]> s_fields = new();

    public static SceneObject Clone(SceneObject original, Transform? parent, bool worldPositionStays)
    {
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component from, Component to)>();
        // The copy's root stays inactive until every field is set, so Awake sees a complete object.
        var clone = CloneTree(original, map, pairs);
        clone.SetActive(false);
        // Parenting waits until the tree is built, so a clone hung inside its own original is not
        // walked as part of it. Without a parent the copied local pose becomes the world pose:
        // local (1,0,0) under a parent at (10,0,0) ends at world (1,0,0).
        if (parent is not null) clone.Transform.SetParent(parent, worldPositionStays);
        foreach (var (from, to) in pairs)
        {
            CopyFields(from, to, map);
            ((SceneObject)map[from.SceneObject]).AttachCloned(to);
        }
        clone.SetActive(original.ActiveSelf);
        return clone;
    }

    private static SceneObject CloneTree(SceneObject src, Dictionary<EngineObject, EngineObject> map, List<(Component, Component)> pairs)
    {
        var dst = new SceneObject(src.Name, src.Transform is RectTransform) { Tag = src.Tag, Layer = src.Layer };
        map[src] = dst;
        map[src.Transform] = dst.Transform;
        CopyTransform(src.Transform, dst.Transform);
        foreach (var c in src.Components)
        {
            // The SceneObject constructor has already made the transform. A destroyed component
            // gets no map entry, so fields that point to it keep that reference.
            if (c is Transform || c.IsDestroyed) continue;
            var copy = (Component)Activator.CreateInstance(c.GetType())!;
            map[c] = copy;
            pairs.Add((c, copy));
        }
        for (int i = 0; i < src.Transform.ChildCount; i++)
        {
            var srcChild = src.Transform.GetChild(i);
            var child = CloneTree(srcChild.SceneObject, map, pairs);
            child.Transform.SetParent(dst.Transform, false);
            CopyTransform(srcChild, child.Transform);
            child.SetActive(srcChild.SceneObject.ActiveSelf);
        }
        return dst;
    }

    private static void CopyTransform(Transform src, Transform dst)
    {
        // A rectangle's local position depends on its parent and size, so the values behind it are
        // copied instead.
        if (src is RectTransform rs && dst is RectTransform rd)
        {
            rd.AnchorMin = rs.AnchorMin;
            rd.AnchorMax = rs.AnchorMax;
            rd.Pivot = rs.Pivot;
            rd.SizeDelta = rs.SizeDelta;
            rd.AnchoredPosition3D = rs.AnchoredPosition3D;
        }
        else dst.LocalPosition = src.LocalPosition;
        dst.LocalRotation = src.LocalRotation;
        dst.LocalScale = src.LocalScale;
    }

    private static void CopyFields(Component from, Component to, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var f in FieldsOf(from.GetType()))
            f.SetValue(to, Remap(f.GetValue(from), map));
        // FieldsOf stops below Component, so what Component itself stores is not copied and
        // Enabled has to be set by hand.
        to.Enabled = from.Enabled;
    }

    private static object? Remap(object? value, Dictionary<EngineObject, EngineObject> map)
    {
        // Arrays must be tested before IList, which they also implement. With a inside the tree
        // and x outside, a list [a, x] becomes [copy of a, x]. A struct falls to the default case,
        // so references inside it still point at the originals.
        switch (value)
        {
            case null: return null;
            case EngineObject eo: return map.TryGetValue(eo, out var m) ? m : eo;
            case string: return value;
            case Array arr:
                var copy = (Array)arr.Clone();
                if (!arr.GetType().GetElementType()!.IsValueType)
                    for (int i = 0; i < copy.Length; i++) copy.SetValue(Remap(copy.GetValue(i), map), i);
                return copy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var newList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) newList.Add(Remap(item, map));
                return newList;
            default: return value;
        }
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (s_fields)
        {
            if (s_fields.TryGetValue(type, out var cached)) return cached;
            var list = new List<FieldInfo>();
            // Reflection on a derived type omits the private fields of its bases, so each level is
            // read on its own.
            for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (!typeof(Delegate).IsAssignableFrom(f.FieldType) && !f.IsDefined(typeof(NonSerializedAttribute), false)) list.Add(f);
            return s_fields[type] = list.ToArray();
        }
    }
}
