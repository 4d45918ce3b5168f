namespace Engine.Desktop;

/// <summary>One laid-out line of a text: a range of its characters, their width, the line's height and its baseline below the top, in pixels.</summary>
internal readonly record struct TextLine(int Start, int Length, float Width, float Height = 0f, float Ascent = 0f);
