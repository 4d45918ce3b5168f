using System.Numerics;
using Engine;

/// <summary>Chainable helpers on transforms.</summary>
public static class TransformExtension
{
    /// <summary>World position at the origin, no rotation, local scale 1.</summary>
    public static Transform Identity(this Transform t)
    {
        t.Position = Vector3.Zero;
        t.Rotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
        return t;
    }
}
