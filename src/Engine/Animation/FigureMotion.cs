using System.Numerics;

namespace Engine;

/// <summary>
/// Moves a figure built from parts by the state of its <see cref="Animator"/>: arms and legs (children named
/// "ArmL", "ArmR", "LegL", "LegR" under "Body") swing and the body bobs while the state is a run or a walk; at rest
/// the body only breathes. Drawn motion only: nothing of the game reads it.
/// </summary>
public sealed class FigureMotion : Component
{
    /// <summary>Limb swing in degrees at a run; a walk swings less.</summary>
    public float Stride { get; set; } = 38f;

    /// <summary>Steps per second at a run.</summary>
    public float Cadence { get; set; } = 2.2f;

    private Animator? _animator;
    private Transform? _body, _armL, _armR, _legL, _legR;
    private Vector3 _bodyRest;
    // The state whose gait was worked out last, and the swing last given to the limbs (nothing else turns them).
    private string? _gaitState;
    private float _gait, _swing = float.NaN;

    protected internal override void Start()
    {
        _animator = GetComponent<Animator>();
        _body = Transform.Find("Body");
        if (_body is null) return;
        _bodyRest = _body.LocalPosition;
        _armL = _body.Find("ArmL");
        _armR = _body.Find("ArmR");
        _legL = _body.Find("LegL");
        _legR = _body.Find("LegR");
    }

    protected internal override void LateUpdate()
    {
        if (_body is null || _animator is null) return;
        var state = _animator.CurrentState;
        float t = _animator.StateTime;
        if (!ReferenceEquals(state, _gaitState))
        {
            _gaitState = state;
            _gait = Gait(state);
        }
        float gait = _gait, lift;
        if (gait > 0f)
        {
            float sin = MathF.Sin(t * Cadence * MathF.Tau * (gait > 0.9f ? 1f : 0.7f));
            Pose(sin * Stride * gait * (MathF.PI / 180f));
            lift = MathF.Abs(sin) * 0.12f * gait;
        }
        else
        {
            Pose(0f);
            lift = MathF.Sin(t * 2.4f) * 0.025f;
        }
        _body.LocalPosition = _bodyRest + new Vector3(0f, lift, 0f);
    }

    /// <summary>Legs swing by <paramref name="swing"/> radians about the side axis and the arms by 0.8 of it, each against its pair.</summary>
    private void Pose(float swing)
    {
        if (swing == _swing) return;
        _swing = swing;
        // A turn the other way about one axis is the conjugate.
        var leg = Quaternion.CreateFromAxisAngle(Vector3.UnitX, swing);
        var arm = Quaternion.CreateFromAxisAngle(Vector3.UnitX, swing * 0.8f);
        Turn(_legL, leg);
        Turn(_legR, Quaternion.Conjugate(leg));
        Turn(_armL, Quaternion.Conjugate(arm));
        Turn(_armR, arm);
    }

    private static float Gait(string? state)
    {
        if (state is null) return 0f;
        if (state.StartsWith("run", StringComparison.OrdinalIgnoreCase)) return 1f;
        return state.StartsWith("walk", StringComparison.OrdinalIgnoreCase) ? 0.55f : 0f;
    }

    private static void Turn(Transform? limb, Quaternion rotation)
    {
        if (limb is not null) limb.LocalRotation = rotation;
    }
}
