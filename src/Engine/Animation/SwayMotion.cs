using System.Numerics;

namespace Engine;

/// <summary>
/// Rocks its object to and fro about its local z axis while the <see cref="Animator"/> on it plays a clip, and sets
/// it straight when the animator stops. Drawn motion only: nothing of the game reads it.
/// </summary>
public sealed class SwayMotion : Component
{
    /// <summary>The largest tilt either way, in degrees.</summary>
    public float Degrees { get; set; } = 3f;

    /// <summary>Seconds of one swing there and back.</summary>
    public float Period { get; set; } = 0.3f;

    private Animator? _animator;

    protected internal override void Start() => _animator = GetComponent<Animator>();

    protected internal override void LateUpdate()
    {
        if (_animator is not { IsPlaying: true } a)
        {
            Transform.LocalRotation = Quaternion.Identity;
            return;
        }
        float tilt = MathF.Sin(a.StateTime * MathF.Tau / Period) * Degrees * (MathF.PI / 180f);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tilt);
    }
}
