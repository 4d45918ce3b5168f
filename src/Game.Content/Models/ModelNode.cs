/*
 * Builds a template as a live JSON tree through chained calls that change the node and return it.
 * The constructor attaches the component and child arrays at once, so later calls append straight
 * into the tree, and call order becomes array order. Nesting links the child's own JSON object
 * into the parent, and ToJson on the root then writes the whole tree.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;

namespace Game.Content.Models;

/// <summary>A node of a model template written in code: name, placement, components and children, as template JSON.</summary>
internal sealed class ModelNode
{
    private readonly JsonObject _json;
    private readonly JsonArray _components = new();
    private readonly JsonArray _children = new();

    public ModelNode(string name, bool rect = false)
    {
        _json = new JsonObject { ["name"] = name };
        // Written only when true, so a plain node has no "rect" key at all.
        if (rect) _json["rect"] = true;
        _json["components"] = _components;
        _json["children"] = _children;
    }

    /// <summary>
    /// Replaces the whole "transform" object, as Rect does, so the last of these calls wins. A null
    /// scale or euler leaves its key out.
    /// </summary>
    public ModelNode At(Vector3 position, Vector3? scale = null, Vector3? euler = null)
    {
        var t = new JsonObject { ["position"] = Vec(position) };
        if (scale is { } s) t["scale"] = Vec(s);
        if (euler is { } e) t["euler"] = Vec(e);
        _json["transform"] = t;
        return this;
    }

    /// <summary>A rect node's placement on its canvas.</summary>
    public ModelNode Rect(Vector2 size, Vector2 anchoredPosition = default)
    {
        _json["transform"] = new JsonObject { ["sizeDelta"] = Vec(size), ["anchoredPosition"] = Vec(anchoredPosition) };
        return this;
    }

    /// <summary>The tag the scene touches dispatch on.</summary>
    public ModelNode Tagged(string tag)
    {
        _json["tag"] = tag;
        return this;
    }

    public ModelNode Inactive()
    {
        _json["active"] = false;
        return this;
    }

    /// <summary>
    /// The fields object is attached, not copied. A JSON node can have only one parent, so each
    /// call needs a fresh object or it throws.
    /// </summary>
    public ModelNode With(string type, JsonObject? fields = null)
    {
        var c = new JsonObject { ["type"] = type };
        if (fields is not null) c["fields"] = fields;
        _components.Add(c);
        return this;
    }

    /// <summary>A flat-coloured primitive drawn on this node.</summary>
    public ModelNode Mesh(PrimitiveType shape, Color color) =>
        With("MeshRenderer", new JsonObject { ["Mesh"] = "Primitive/" + shape, ["Color"] = Hex(color) });

    /// <summary>
    /// Links the child without copying: later changes to it still show here, but adding it to a
    /// second parent throws.
    /// </summary>
    public ModelNode Add(ModelNode child)
    {
        _children.Add(child._json);
        return this;
    }

    /// <summary>A child drawn as a primitive at a local position and size.</summary>
    public ModelNode Part(string name, PrimitiveType shape, Vector3 position, Vector3 scale, Color color, Vector3? euler = null) =>
        Add(new ModelNode(name).At(position, scale, euler).Mesh(shape, color));

    public string ToJson() => _json.ToJsonString();

    private static JsonArray Vec(Vector3 v) => new(v.X, v.Y, v.Z);

    private static JsonArray Vec(Vector2 v) => new(v.X, v.Y);

    public static string Hex(Color c) => string.Format(CultureInfo.InvariantCulture, "#{0:X2}{1:X2}{2:X2}{3:X2}",
        Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>
    /// Clamps before scaling so the result stays within 0 to 255 and fits two hex digits: 0.86
    /// gives 219.3, then 219, "DB".
    /// </summary>
    private static int Byte(float f) => (int)MathF.Round(Math.Clamp(f, 0f, 1f) * 255f);
}
