using System.Numerics;
using Engine;

/// <summary>The pressed look of a button: while held it shrinks to <see cref="PressedScale"/> and its image darkens.</summary>
public sealed class PressLook : Component, IPointerDownHandler, IPointerUpHandler
{
    public float PressedScale = 0.95f;

    /// <summary>How much of the image's colour stays while pressed.</summary>
    public float Darken = 0.82f;

    private Vector3 _scale = Vector3.One;
    private Color _colour;
    private bool _pressed;

    public bool IsPressed => _pressed;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (_pressed || GetComponent<Button>() is { } b && !b.IsInteractable()) return;
        _pressed = true;
        _scale = Transform.LocalScale;
        Transform.LocalScale = _scale * PressedScale;
        if (GetComponent<Image>() is { } image)
        {
            _colour = image.Color;
            image.Color = new Color(_colour.R * Darken, _colour.G * Darken, _colour.B * Darken, _colour.A);
        }
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    protected override void OnDisable() => Release();

    private void Release()
    {
        if (!_pressed) return;
        _pressed = false;
        Transform.LocalScale = _scale;
        if (GetComponent<Image>() is { } image) image.Color = _colour;
    }
}
