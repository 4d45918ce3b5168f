namespace Engine;

/// <summary>
/// A stretch of a label drawn in one style. A null colour or size means the label's own; a tag colour
/// still takes the label's alpha (see <see cref="Text.RunColor"/>).
/// </summary>
public readonly record struct TextRun(string Text, Color? Color, float? Size, bool Bold, bool Italic);
