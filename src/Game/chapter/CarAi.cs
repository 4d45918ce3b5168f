/*
 * Moves its object through a list of positions, one straight leg at a time, turning it smoothly
 * towards the current point. Both SetAiTarget overloads fill the list and hand over to Begin,
 * which picks the first target; Update then does the driving and advances the index on each
 * arrival. A null m_nextPoint means no drive is running. A new SetAiTarget call replaces the route
 * and callback of the one before.
 */
using System.Numerics;
using Engine;

/// <summary>The advert carriage: drives through a list of points on plain frame time and calls back at the last.</summary>
public sealed class CarAi : Component
{
    public const float ArriveDistance = 0.1f;
    public const float TurnRate = 5f;

    public List<Vector3> targetLineList = new();
    public int m_curIndex;
    public Vector3? m_nextPoint;
    public float MoveSpeed = 5f;
    public int direction = 1;
    public Action<CarAi>? arrivedAction;
    public Animator? animation;
    public BoxCollider? boxCollider;
    public bool move;

    public void OnInit(int id) => MoveSpeed = 15f;

    /// <summary>Drives through the points from the second on (the car stands at the first).</summary>
    public void SetAiTarget(List<Transform> targetList, Action<CarAi>? action, bool goOut)
    {
        targetLineList.Clear();
        // Positions are copied as values, so moving a marker later does not bend the route.
        foreach (var t in targetList) targetLineList.Add(t.Position);
        Begin(1, action, goOut ? "turn_left" : "Run", stopOthers: goOut);
    }

    /// <summary>Drives from where it stands to the point.</summary>
    public void SetAiTarget(Transform target, Action<CarAi>? action)
    {
        targetLineList.Clear();
        targetLineList.Add(Transform.Position);
        targetLineList.Add(target.Position);
        // Index 0 is the car's own position, so the first Update only steps on to index 1.
        Begin(0, action, "Run", stopOthers: false);
    }

    private void Begin(int start, Action<CarAi>? action, string clip, bool stopOthers)
    {
        animation ??= GetComponentInChildren<Animator>();
        boxCollider ??= GetComponent<BoxCollider>();
        arrivedAction = action;
        m_curIndex = start;
        m_nextPoint = m_curIndex < targetLineList.Count ? targetLineList[m_curIndex] : null;
        direction = 1;
        if (stopOthers) animation?.Restart(clip);
        else animation?.Play(clip);
        if (boxCollider is not null) boxCollider.Enabled = false;
        move = true;
    }

    protected override void Update()
    {
        if (m_nextPoint is not { } target) return;
        float dt = Time.DeltaTime;
        var pos = Transform.Position;
        var to = target - pos;
        float left = to.Length(), step = dt * MoveSpeed;
        // Snapping to the target when the step covers the rest prevents overshoot; otherwise, at
        // speed 15 and dt 0.02, the step is 0.3, a quarter of a remaining 1.2.
        if (left > 0f) Transform.Position = left <= step ? target : pos + to * (step / left);
        // A near-zero vector has no usable direction to look along.
        if (left > 1e-5f)
        {
            var q = EulerAngles.LookRotation(to, Vector3.UnitY);
            if (direction < 0) q = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) * q;
            if (Quaternion.Dot(q, Quaternion.Identity) < 0.999999f) Transform.Rotation = Quaternion.Slerp(Transform.Rotation, q, TurnRate * dt);
        }
        if (Vector3.Distance(Transform.Position, target) >= ArriveDistance) return;
        move = false;
        m_curIndex++;
        if (m_curIndex < targetLineList.Count)
        {
            m_nextPoint = targetLineList[m_curIndex];
            return;
        }
        // Cleared before the callback runs, so the callback may start a new drive without its
        // target being wiped afterwards.
        m_nextPoint = null;
        if (arrivedAction is not { } action) return;
        animation?.Play("Idle");
        if (boxCollider is not null) boxCollider.Enabled = true;
        action(this);
    }
}
