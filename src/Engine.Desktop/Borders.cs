namespace Engine.Desktop;

/// <summary>Widths in pixels of the fixed slices of a nine-slice image.</summary>
internal readonly record struct Borders(int Left, int Top, int Right, int Bottom)
{
    public static Borders All(int size) => new(size, size, size, size);
}
