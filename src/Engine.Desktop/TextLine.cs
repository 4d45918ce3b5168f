namespace Engine.Desktop;

/// <summary>One laid-out line of a text: a range of its characters and their width in pixels.</summary>
internal readonly record struct TextLine(int Start, int Length, float Width);
