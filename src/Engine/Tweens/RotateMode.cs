namespace Engine;

/// <summary>Fast turns the short way to the end rotation; FastBeyond360 moves the Euler angles, so 360 is a full turn.</summary>
public enum RotateMode { Fast, FastBeyond360 }
