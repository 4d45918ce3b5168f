using System.Numerics;
using Engine;

/// <summary>Chainable helpers on transforms: the generic forms act on a component's transform and give the component back.</summary>
public static class TransformExtension
{
    /// <summary>World position at the origin, no rotation, local scale 1.</summary>
    public static T Identity<T>(this T self) where T : Component
    {
        var t = self.Transform;
        t.Position = Vector3.Zero;
        t.Rotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
        return self;
    }

    public static T LocalIdentity<T>(this T self) where T : Component
    {
        var t = self.Transform;
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
        return self;
    }

    public static T Position<T>(this T self, float x, float y) where T : Component
    {
        self.Transform.Position = With(self.Transform.Position, x, y, null);
        return self;
    }

    public static T PositionX<T>(this T self, float x) where T : Component
    {
        self.Transform.Position = With(self.Transform.Position, x, null, null);
        return self;
    }

    public static T PositionY<T>(this T self, float y) where T : Component
    {
        self.Transform.Position = With(self.Transform.Position, null, y, null);
        return self;
    }

    public static T PositionZ<T>(this T self, float z) where T : Component
    {
        self.Transform.Position = With(self.Transform.Position, null, null, z);
        return self;
    }

    public static T LocalPosition<T>(this T self, float x, float y) where T : Component
    {
        self.Transform.LocalPosition = With(self.Transform.LocalPosition, x, y, null);
        return self;
    }

    public static T LocalPositionX<T>(this T self, float x) where T : Component
    {
        self.Transform.LocalPosition = With(self.Transform.LocalPosition, x, null, null);
        return self;
    }

    public static T LocalPositionY<T>(this T self, float y) where T : Component
    {
        self.Transform.LocalPosition = With(self.Transform.LocalPosition, null, y, null);
        return self;
    }

    public static T LocalPositionZ<T>(this T self, float z) where T : Component
    {
        self.Transform.LocalPosition = With(self.Transform.LocalPosition, null, null, z);
        return self;
    }

    public static Vector3 GetLocalPosition<T>(this T self) where T : Component => self.Transform.LocalPosition;

    public static Vector3 GetLocalScale<T>(this T self) where T : Component => self.Transform.LocalScale;

    public static T LocalScale<T>(this T self, float xyz) where T : Component
    {
        self.Transform.LocalScale = new Vector3(xyz);
        return self;
    }

    public static T LocalScale<T>(this T self, float x, float y, float z) where T : Component
    {
        self.Transform.LocalScale = new Vector3(x, y, z);
        return self;
    }

    public static T LocalScaleX<T>(this T self, float x) where T : Component
    {
        self.Transform.LocalScale = With(self.Transform.LocalScale, x, null, null);
        return self;
    }

    public static T LocalScaleY<T>(this T self, float y) where T : Component
    {
        self.Transform.LocalScale = With(self.Transform.LocalScale, null, y, null);
        return self;
    }

    public static T LocalScaleZ<T>(this T self, float z) where T : Component
    {
        self.Transform.LocalScale = With(self.Transform.LocalScale, null, null, z);
        return self;
    }

    private static Vector3 With(Vector3 v, float? x, float? y, float? z) => new(x ?? v.X, y ?? v.Y, z ?? v.Z);

    /// <summary>
    /// A direct child by name (or path), else the first hit in each child's subtree in turn.
    /// Every subtree searched without a hit logs its own miss.
    /// </summary>
    public static Transform? FindChilder(this Transform t, string uniqueName)
    {
        if (t is null)
        {
            Log.Error("父节点为空！");
            return null;
        }
        var direct = t.Find(uniqueName);
        if (direct is not null) return direct;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var hit = t.GetChild(i).FindChilder(uniqueName);
            if (hit is not null) return hit;
        }
        Log.Error("找不到子节点" + uniqueName);
        return null;
    }

    /// <summary>The first transform of the subtree, <paramref name="t"/> itself first, whose name equals <paramref name="uniqueName"/>.</summary>
    public static Transform? FindChilder(this Transform t, string uniqueName, bool includeInactiveObj)
    {
        if (!EngineObject.Exists(t))
        {
            Log.Error("父节点为空！");
            return null;
        }
        foreach (var candidate in t.SceneObject.GetComponentsInChildren<Transform>(includeInactiveObj))
            if (candidate.Name == uniqueName) return candidate;
        Log.Error("找不到子节点" + uniqueName);
        return null;
    }

    /// <summary>The <typeparamref name="T"/> components of every object under <paramref name="selfTrans"/>, depth first, without its own.</summary>
    public static List<T> FindAllChildTypes<T>(this Transform selfTrans, bool includeInactiveObj) where T : class
    {
        var found = new List<T>();
        for (int i = 0; i < selfTrans.ChildCount; i++)
            found.AddRange(selfTrans.GetChild(i).SceneObject.GetComponentsInChildren<T>(includeInactiveObj));
        return found;
    }

    /// <summary>Destroys every object under <paramref name="t"/>, inactive ones included, at the end of the frame.</summary>
    public static void DestroyAllChild(this Transform t)
    {
        foreach (var child in t.FindAllChildTypes<Transform>(includeInactiveObj: true)) child.DestroyGameObjGracefully();
    }

    /// <summary>The names from the root down to <paramref name="t"/>, joined by "/".</summary>
    public static string GetPath(this Transform t)
    {
        var names = new List<string>();
        for (var node = t; node is not null; node = node.Parent) names.Add(node.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}
