namespace Engine;

/// <summary>How a path tween joins its points: straight segments or a smooth curve through them.</summary>
public enum PathType { Linear, CatmullRom }
