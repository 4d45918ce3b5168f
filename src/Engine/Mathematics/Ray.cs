/*
 * Holds an origin and a direction; GetPoint measures distance in multiples of Direction's length.
 */
using System.Numerics;

namespace Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
