namespace Engine.Desktop;

/// <summary>Widths of the fixed slices of a nine-slice image, in whatever units its rectangle is in.</summary>
internal readonly record struct Borders(float Left, float Top, float Right, float Bottom)
{
    public static Borders All(float size) => new(size, size, size, size);
}
