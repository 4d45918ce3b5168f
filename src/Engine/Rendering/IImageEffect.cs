namespace Engine;

/// <summary>A component beside a camera whose material the camera's picture passes through on its way out.</summary>
public interface IImageEffect
{
    /// <summary>Null: the picture goes out unchanged.</summary>
    Material? EffectMaterial { get; }
}
