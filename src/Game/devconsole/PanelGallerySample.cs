using Vexlor;

/// <summary>
/// How the panel gallery shows one panel: the record it opens with and what it does once the panel is open; each of
/// <paramref name="Views"/> is a further picture ("{panel}.{name}.{language}.png") of the same panel switched by its action.
/// </summary>
public sealed record PanelGallerySample(Func<UIDataBase?> Record, Action<UIBase>? AfterOpen = null, Action? Before = null, Action? After = null,
    IReadOnlyList<(string Name, Action<UIBase> Show)>? Views = null);
