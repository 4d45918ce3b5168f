using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace Engine.Desktop;

/// <summary>
/// A baked vertex: position and normal in the world, and the colour that the effect multiplies into what it
/// lights, kept in floats so that the product is the one a colour set on the effect would give.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly struct ColouredVertex : IVertexType
{
    public static readonly VertexDeclaration Declaration = new(
        new VertexElement(0, VertexElementFormat.Vector3, VertexElementUsage.Position, 0),
        new VertexElement(12, VertexElementFormat.Vector3, VertexElementUsage.Normal, 0),
        new VertexElement(24, VertexElementFormat.Vector3, VertexElementUsage.Color, 0));

    public readonly XnaVector3 Position;
    public readonly XnaVector3 Normal;
    public readonly XnaVector3 Colour;

    public ColouredVertex(XnaVector3 position, XnaVector3 normal, XnaVector3 colour)
    {
        Position = position;
        Normal = normal;
        Colour = colour;
    }

    VertexDeclaration IVertexType.VertexDeclaration => Declaration;
}
