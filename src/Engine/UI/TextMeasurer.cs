using System.Numerics;

namespace Engine;

/// <summary>The size in canvas units of a plain text at a font size, wrapped at <paramref name="maxWidth"/> when it is positive.</summary>
public delegate Vector2 TextMeasurer(string text, float fontSize, string? font, float maxWidth);
