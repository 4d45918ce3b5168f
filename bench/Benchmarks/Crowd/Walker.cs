/*
 * Moves its transform along a closed path by elapsed time, so speed does not depend on the frame
 * rate; an empty path leaves the figure and its legs still.
 */
using System.Numerics;
using Engine;

namespace Benchmarks.Crowd;

/// <summary>A stand-in customer: walks round a loop of points at a steady pace, turning to face the way and swinging its legs.</summary>
internal sealed class Walker : Component
{
    public Vector3[] Path = Array.Empty<Vector3>();
    public float Speed = 1.5f;
    public Transform? LeftLeg, RightLeg;
    private int _next;
    private float _phase;

    protected override void Update()
    {
        if (Path.Length == 0) return;
        var position = Transform.Position;
        var to = Path[_next] - position;
        float step = Speed * Time.DeltaTime, distance = to.Length();
        // A point within one step is snapped to and the next one chosen, dropping the rest of the
        // step. The other branch thus divides only by a distance above zero: at speed 1.5 and 1/60
        // s a step is 0.025.
        if (distance <= step)
        {
            Transform.Position = Path[_next];
            _next = (_next + 1) % Path.Length;
        }
        else
        {
            Transform.Position = position + to * (step / distance);
            Transform.LookAt(Path[_next]);
        }
        _phase += Time.DeltaTime * 8f;
        float swing = MathF.Sin(_phase) * 0.5f;
        if (LeftLeg is not null) LeftLeg.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, swing);
        if (RightLeg is not null) RightLeg.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -swing);
    }
}
