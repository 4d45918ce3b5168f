using System.Numerics;

namespace Engine;

/// <summary>How a value tween reads and writes the property it animates, packed into a Vector4.</summary>
internal sealed class TweenBinding
{
    public TweenBinding(Func<ValueTween, Vector4> get, Action<ValueTween, Vector4> set)
    {
        Get = get;
        Set = set;
    }

    public Func<ValueTween, Vector4> Get { get; }

    public Action<ValueTween, Vector4> Set { get; }
}
