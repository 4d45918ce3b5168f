using System.Numerics;
using Engine;

/// <summary>A bar drawn in the world: its object's width follows <see cref="FillAmount"/>, shrinking toward its left end.</summary>
public sealed class BarFill : Component
{
    private float _fill = 1f;
    private float _width = -1f;
    private float _left;

    public float FillAmount
    {
        get => _fill;
        set
        {
            _fill = Math.Clamp(value, 0f, 1f);
            if (_width < 0f)
            {
                _width = Transform.LocalScale.X;
                _left = Transform.LocalPosition.X - _width / 2f;
            }
            var s = Transform.LocalScale;
            Transform.LocalScale = new Vector3(Math.Max(_width * _fill, 1e-4f), s.Y, s.Z);
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(_left + _width * _fill / 2f, p.Y, p.Z);
        }
    }
}
