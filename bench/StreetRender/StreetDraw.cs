using System.Numerics;
using Engine;

namespace StreetRender;

/// <summary>One primitive of the built street as the renderer draws it: its mesh, pose and colours.</summary>
internal readonly record struct StreetDraw(Mesh Mesh, Matrix4x4 World, Color Color, Color Emissive, bool Lit);
