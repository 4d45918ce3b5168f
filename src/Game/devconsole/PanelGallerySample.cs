using Vexlor;

/// <summary>How the panel gallery shows one panel: the record it opens with and what it does once the panel is open.</summary>
public sealed record PanelGallerySample(Func<UIDataBase?> Record, Action<UIBase>? AfterOpen = null, Action? Before = null, Action? After = null);
