/*
 * Turns a camera pose and a projection into the matrices for drawing and for the way back. Build
 * inverts the pose to get the view, and the constructor derives the combined matrix and its
 * inverse once.
 */
using System.Numerics;

namespace Engine;

/// <summary>A camera's view and projection for one pose and one set of projection settings.</summary>
internal readonly struct CameraMatrices
{
    public readonly Matrix4x4 View, Projection, ViewProjection, InverseViewProjection;

    private CameraMatrices(Matrix4x4 view, Matrix4x4 projection)
    {
        View = view;
        Projection = projection;
        ViewProjection = view * projection;
        Matrix4x4.Invert(ViewProjection, out InverseViewProjection);
    }

    public static CameraMatrices Build(Vector3 position, Quaternion rotation, Matrix4x4 projection)
    {
        // Row vectors apply the left matrix first, so the camera is turned about its own origin
        // and then moved; swapping the factors would swing its position around the world origin.
        var world = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        return new CameraMatrices(Matrix4x4.Invert(world, out var view) ? view : Matrix4x4.Identity, projection);
    }
}
