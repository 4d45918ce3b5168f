using System.Numerics;
using Engine;

namespace StreetRender;

/// <summary>One primitive of a walking figure, placed relative to the figure's feet.</summary>
internal readonly record struct CrowdPart(PrimitiveType Shape, Vector3 Position, Vector3 Scale, Color Color);
