using System.Numerics;
using Engine;

/// <summary>
/// A prize in the claw machine and the coins it pays when it falls into the catcher. Held by a closed claw it rides
/// along; let go, it falls back to the height it lay at (there is no physics: the box's floor and the chute's share it).
/// </summary>
public sealed class Item_ClawMachine : Component
{
    public const float Gravity = 9.8f;

    public int value = 1;

    private float _restY, _speed;
    private bool _falling;
    private Transform? _box;

    public bool Held { get; private set; }

    protected override void Start()
    {
        _restY = Transform.Position.Y;
        _box = Transform.Parent;
    }

    public void Hold(Transform claw)
    {
        Held = true;
        _falling = false;
        Transform.SetParent(claw, true);
    }

    public void LetGo()
    {
        if (!Held) return;
        Held = false;
        Transform.SetParent(_box, true);
        _falling = true;
        _speed = 0f;
    }

    protected override void FixedUpdate()
    {
        if (!_falling) return;
        _speed += Gravity * Time.DeltaTime;
        var pos = Transform.Position;
        float y = MathF.Max(_restY, pos.Y - _speed * Time.DeltaTime);
        Transform.Position = pos with { Y = y };
        if (y <= _restY) _falling = false;
    }
}
