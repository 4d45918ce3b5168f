/*
 * Turns JSON text into a checked tree of TemplateNode and builds live scene objects from it as
 * often as asked. Parse reads the nodes recursively, checking field values through TemplateFields,
 * then checks references, which needs the finished tree. Instantiate works in passes: objects,
 * components, field values, activation. A field can therefore refer to an object or component that
 * comes later in the tree. The passes share a map from node path to live object, made anew for
 * each call, while the nodes are only read.
 */
using System.Text.Json;

namespace Engine;

/// <summary>
/// A tree of scene objects described as JSON data. Loading checks everything it can (component types, field
/// names, reference paths); an error names the template. Instantiate builds live objects, sets the fields and
/// only then activates the root, so every Awake sees a complete object.
/// <code>
/// { "name": "Panel", "rect": true, "transform": { "sizeDelta": [720, 200] },
///   "components": [ { "type": "Image", "fields": { "Color": "#FFCC00", "CornerRadius": 16 } } ],
///   "children": [ { "name": "Label", "rect": true, "components": [ { "type": "Text", "fields": { "Value": "Hi" } } ] } ] }
/// </code>
/// A string "@path/to/child" sets a reference: the object at that path below the root ("@" is the root),
/// its transform, or its component of the field's type.
/// </summary>
public sealed class ObjectTemplate : IObjectTemplate
{
    private readonly TemplateNode _root;

    private ObjectTemplate(string name, TemplateNode root)
    {
        Name = name;
        _root = root;
    }

    public string Name { get; }

    /// <summary>Turns asset references (a sprite by name) into values; set by the game's asset manager.</summary>
    public static Func<Type, string, object?>? AssetResolver { get; set; }

    public static ObjectTemplate Parse(string name, string json)
    {
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }); }
        catch (JsonException e) { throw new TemplateException(name, "text", e.Message); }
        using (doc)
        {
            // The clone detaches the elements from the document, which is disposed on leaving this
            // block; the nodes keep JsonElements that Instantiate reads much later.
            var root = ReadNode(name, doc.RootElement.Clone(), "");
            var template = new ObjectTemplate(name, root);
            template.CheckReferences(root);
            return template;
        }
    }

    public SceneObject Instantiate(Transform? parent = null)
    {
        var built = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        var root = Build(_root, built);
        // Has to come before AddComponents: the root stays inactive while components are attached
        // and filled, until the last step sets its final state.
        root.SetActive(false);
        if (parent is not null) root.Transform.SetParent(parent, false);
        var components = new List<(Component, Dictionary<string, JsonElement>, TemplateNode)>();
        AddComponents(_root, built, components);
        // Starts once all components are attached, so a reference can find a component on any
        // node. An unknown path gives null here, which TemplateFields turns into an error.
        foreach (var (component, fields, node) in components)
            foreach (var (field, value) in fields)
                TemplateFields.Set(Name, node.Path, component, field, value, path => built.GetValueOrDefault(path));
        root.SetActive(_root.Active);
        return root;
    }

    private static SceneObject Build(TemplateNode node, Dictionary<string, SceneObject> built)
    {
        var obj = new SceneObject(node.Name, node.Rect) { Tag = node.Tag, Layer = node.Layer };
        built[node.Path] = obj;
        if (node.Transform is JsonElement t) TemplateFields.ApplyTransform(obj.Transform, t);
        foreach (var child in node.Children)
        {
            var c = Build(child, built);
            c.Transform.SetParent(obj.Transform, false);
            // Written a second time, after SetParent, so the template's numbers are the last ones
            // set, whatever parenting did to them.
            if (child.Transform is JsonElement ct) TemplateFields.ApplyTransform(c.Transform, ct);
            c.SetActive(child.Active);
        }
        return obj;
    }

    /// <summary>
    /// Goes parent before children and keeps JSON order; the list it fills is also the order in
    /// which fields are set. Build must have filled the map first.
    /// </summary>
    private void AddComponents(TemplateNode node, Dictionary<string, SceneObject> built, List<(Component, Dictionary<string, JsonElement>, TemplateNode)> into)
    {
        var obj = built[node.Path];
        foreach (var (type, fields) in node.Components)
        {
            var c = (Component)Activator.CreateInstance(type)!;
            into.Add((c, fields, node));
            obj.AttachCloned(c);
        }
        foreach (var child in node.Children) AddComponents(child, built, into);
    }

    // Reading and checking ------------------------------------------------------------

    private static readonly HashSet<string> s_nodeKeys = new(StringComparer.Ordinal) { "name", "rect", "active", "tag", "layer", "transform", "components", "children" };

    /// <summary>
    /// Reads one object and, through its children, the subtree below. Missing keys keep
    /// TemplateNode's defaults, so {} is an active "GameObject" without components.
    /// </summary>
    private static TemplateNode ReadNode(string template, JsonElement e, string path)
    {
        if (e.ValueKind != JsonValueKind.Object) throw new TemplateException(template, Where(path), "an object is a JSON object");
        var node = new TemplateNode();
        // A misspelt key stops the load here; the lookups below ask only for known names and would
        // pass over it silently.
        foreach (var p in e.EnumerateObject())
            if (!s_nodeKeys.Contains(p.Name)) throw new TemplateException(template, Where(path), $"unknown key \"{p.Name}\"");
        if (e.TryGetProperty("name", out var n)) node.Name = n.GetString() ?? node.Name;
        node.Path = path;
        // Must be read before "transform", whose permitted keys depend on it; the order of keys in
        // the JSON does not matter.
        if (e.TryGetProperty("rect", out var r)) node.Rect = r.GetBoolean();
        if (e.TryGetProperty("active", out var a)) node.Active = a.GetBoolean();
        if (e.TryGetProperty("tag", out var tag)) node.Tag = tag.GetString() ?? node.Tag;
        if (e.TryGetProperty("layer", out var layer)) node.Layer = layer.GetInt32();
        if (e.TryGetProperty("transform", out var t))
        {
            TemplateFields.CheckTransform(template, Where(node.Path), t, node.Rect);
            node.Transform = t;
        }
        if (e.TryGetProperty("components", out var comps))
            foreach (var c in comps.EnumerateArray()) node.Components.Add(ReadComponent(template, c, node.Path));
        if (e.TryGetProperty("children", out var children))
        {
            var names = new HashSet<string>(StringComparer.Ordinal);
            foreach (var child in children.EnumerateArray())
            {
                // The name is needed before the child is read, to form its path, and must default
                // as TemplateNode.Name does. Two unnamed siblings both count as "GameObject" and
                // are refused.
                string childName = child.TryGetProperty("name", out var cn) ? cn.GetString() ?? "GameObject" : "GameObject";
                if (!names.Add(childName)) throw new TemplateException(template, Where(node.Path), $"two children are named \"{childName}\"");
                // The root's path is empty and its name is left out: a child is "Panel", and a
                // child of that is "Panel/Label".
                var childPath = node.Path.Length == 0 ? childName : node.Path + "/" + childName;
                node.Children.Add(ReadNode(template, child, childPath));
            }
        }
        return node;
    }

    /// <summary>
    /// Finds the class and checks each field value against it at load. The values stay JSON and are
    /// converted anew for each instance, so instances do not share lists or records.
    /// </summary>
    private static (Type, Dictionary<string, JsonElement>) ReadComponent(string template, JsonElement c, string path)
    {
        var typeName = c.TryGetProperty("type", out var tn) ? tn.GetString() : null;
        if (string.IsNullOrEmpty(typeName)) throw new TemplateException(template, Where(path), "a component without \"type\"");
        var type = TemplateTypes.Find(typeName) ?? throw new TemplateException(template, Where(path), $"unknown component type \"{typeName}\"");
        var fields = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        if (c.TryGetProperty("fields", out var f))
            foreach (var p in f.EnumerateObject())
            {
                TemplateFields.Check(template, Where(path), type, p.Name, p.Value);
                fields[p.Name] = p.Value;
            }
        return (type, fields);
    }

    private void CheckReferences(TemplateNode root)
    {
        var nodes = new Dictionary<string, TemplateNode>(StringComparer.Ordinal);
        Collect(root, nodes);
        Walk(root);

        void Walk(TemplateNode node)
        {
            foreach (var (type, fields) in node.Components)
                foreach (var (field, value) in fields)
                {
                    // Null for a field that is not itself a reference or a list of them, such as a
                    // record. Paths inside it must still exist, but a missing component there
                    // shows only in Instantiate.
                    var wanted = TemplateFields.ReferenceKind(type, field);
                    foreach (var reference in TemplateFields.References(value))
                    {
                        if (!nodes.TryGetValue(reference, out var target))
                            throw new TemplateException(Name, Where(node.Path), $"{type.Name}.{field} refers to \"@{reference}\", which the template does not have");
                        if (wanted is not null && !Provides(target, wanted))
                            throw new TemplateException(Name, Where(node.Path), $"{type.Name}.{field} needs a {wanted.Name} at \"@{reference}\", which has none");
                    }
                }
            foreach (var child in node.Children) Walk(child);
        }
    }

    /// <summary>
    /// Predicts from the node what TemplateFields will find on the live object: any node serves a
    /// Transform field, a RectTransform needs "rect", and a derived component serves a field of its
    /// base class.
    /// </summary>
    private static bool Provides(TemplateNode node, Type wanted) =>
        wanted == typeof(SceneObject) || wanted == typeof(Transform) || (wanted == typeof(RectTransform) && node.Rect)
        || node.Components.Exists(c => wanted.IsAssignableFrom(c.Type));

    private static void Collect(TemplateNode node, Dictionary<string, TemplateNode> nodes)
    {
        nodes[node.Path] = node;
        foreach (var c in node.Children) Collect(c, nodes);
    }

    private static string Where(string path) => path.Length == 0 ? "the root" : $"object \"{path}\"";
}
