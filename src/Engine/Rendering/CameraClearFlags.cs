/*
 * Three plain values; a camera setting left at its default is SolidColor, the zero value.
 */
namespace Engine;

public enum CameraClearFlags { SolidColor, Depth, Nothing }
