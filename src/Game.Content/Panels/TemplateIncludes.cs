using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Content.Panels;

/// <summary>
/// Expands the shared pieces of the panel templates before they are packed. An object written as
/// <c>{ "include": "button_go", "name": "Ok", "args": { "label": "OK" }, "transform": { ... } }</c> becomes a copy of the
/// shared template "button_go" (Assets/Theme), renamed, with its transform keys overridden, its <c>"{{arg}}"</c>
/// slots filled from the args (or the template's defaults), and any components and children of the include
/// appended. <c>"extend": { "Icon": { "components": [ ... ] } }</c> does the same for a child of the copy, found by its
/// path. A whole string "$name" anywhere is replaced by the theme's value of that name (a colour, a size).
/// </summary>
public static class TemplateIncludes
{
    public const string ResourcePrefix = "Theme/";
    public const string ThemeName = "theme";
    private const int MaxDepth = 8;

    private static readonly Lazy<IReadOnlyDictionary<string, string>> s_sources = new(LoadSources);
    private static readonly Lazy<JsonObject> s_theme = new(() => (JsonObject)JsonNode.Parse(Source(ThemeName, "theme"))!);

    /// <summary>The names of the shared templates.</summary>
    public static IEnumerable<string> SharedNames => s_sources.Value.Keys.Where(k => k != ThemeName).Order(StringComparer.Ordinal);

    /// <summary>The theme's value of <paramref name="name"/> as text (a colour "#RRGGBB" or a number).</summary>
    public static string ThemeValue(string name) =>
        s_theme.Value[name]?.ToJsonString().Trim('"') ?? throw new InvalidOperationException($"The theme has no value \"{name}\".");

    /// <summary>The template text with every include and theme value expanded; errors name the template.</summary>
    public static string Expand(string template, string json)
    {
        var root = JsonNode.Parse(json, documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true })
            ?? throw new InvalidOperationException($"The template '{template}' is empty.");
        return ExpandNode(template, root, 0).ToJsonString();
    }

    /// <summary>A shared template alone, with its default args, as a template text (checked like any panel's).</summary>
    public static string ExpandShared(string name) => Expand(name, $$"""{ "include": "{{name}}" }""");

    private static JsonNode ExpandNode(string template, JsonNode node, int depth)
    {
        if (depth > MaxDepth) throw new InvalidOperationException($"The template '{template}' includes too deeply (a loop?).");
        switch (node)
        {
            case JsonObject obj when obj["include"] is JsonValue inc:
                return ExpandNode(template, Include(template, inc.GetValue<string>(), obj), depth + 1);
            case JsonObject obj:
                foreach (var key in obj.Select(p => p.Key).ToList())
                    if (obj[key] is { } child) obj[key] = ExpandNode(template, Detach(obj, key), depth);
                return obj;
            case JsonArray arr:
                for (int i = 0; i < arr.Count; i++)
                    if (arr[i] is { } item) arr[i] = ExpandNode(template, item.DeepClone(), depth);
                return arr;
            case JsonValue v when v.TryGetValue<string>(out var s) && s.Length > 1 && s[0] == '$':
                return JsonNode.Parse(s_theme.Value[s[1..]]?.ToJsonString() ?? throw new InvalidOperationException($"The template '{template}' uses \"{s}\", which the theme lacks."))!;
            default:
                return node;
        }
    }

    private static JsonNode Detach(JsonObject obj, string key)
    {
        var value = obj[key]!;
        obj.Remove(key);
        return value;
    }

    private static JsonObject Include(string template, string name, JsonObject at)
    {
        var shared = (JsonObject)JsonNode.Parse(Source(name, template))!;
        var defaults = shared["args"] as JsonObject ?? new JsonObject();
        var given = at["args"] as JsonObject ?? new JsonObject();
        foreach (var (key, _) in given)
            if (!defaults.ContainsKey(key)) throw new InvalidOperationException($"The template '{template}' gives \"{key}\" to '{name}', which takes no such arg.");
        var text = shared["node"]?.ToJsonString() ?? throw new InvalidOperationException($"The shared template '{name}' has no \"node\".");
        foreach (var (key, value) in defaults)
        {
            var arg = given[key] ?? value;
            var raw = arg is JsonValue jv && jv.TryGetValue<string>(out var s) ? s : arg?.ToJsonString() ?? "";
            // A slot that is the whole JSON string takes the arg's own JSON (a number, a bool); inside a string, its text.
            text = text.Replace("\"{{" + key + "}}\"", arg?.ToJsonString() ?? "null", StringComparison.Ordinal)
                       .Replace("{{" + key + "}}", JsonEncodedText.Encode(raw).ToString(), StringComparison.Ordinal);
        }
        var node = (JsonObject)JsonNode.Parse(text)!;
        Merge(template, name, node, at);
        if (at["extend"] is JsonObject extend)
            foreach (var (path, overrides) in extend)
                Merge(template, name, Child(template, name, node, path), (JsonObject)overrides!);
        return node;
    }

    private static JsonObject Child(string template, string name, JsonObject node, string path)
    {
        foreach (var part in path.Split('/'))
        {
            var child = (node["children"] as JsonArray)?.OfType<JsonObject>().FirstOrDefault(c => c["name"]?.GetValue<string>() == part);
            node = child ?? throw new InvalidOperationException($"The template '{template}' extends \"{path}\" of '{name}', which has no such child.");
        }
        return node;
    }

    private static void Merge(string template, string name, JsonObject node, JsonObject at)
    {
        foreach (var (key, value) in at)
        {
            switch (key)
            {
                case "include" or "args" or "extend": break;
                case "transform":
                    var transform = node["transform"] as JsonObject ?? new JsonObject();
                    foreach (var (tk, tv) in (JsonObject)value!) transform[tk] = tv?.DeepClone();
                    node["transform"] = transform;
                    break;
                case "components" or "children":
                    var list = node[key] as JsonArray ?? new JsonArray();
                    foreach (var item in (JsonArray)value!) list.Add(item?.DeepClone());
                    node[key] = list;
                    break;
                default:
                    node[key] = value?.DeepClone();
                    break;
            }
        }
    }

    private static string Source(string name, string template) =>
        s_sources.Value.TryGetValue(name, out var text) ? text
        : throw new InvalidOperationException($"The template '{template}' includes '{name}', which is not a shared template.");

    private static IReadOnlyDictionary<string, string> LoadSources()
    {
        var assembly = typeof(TemplateIncludes).Assembly;
        var sources = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var resource in assembly.GetManifestResourceNames().Where(n => n.StartsWith(ResourcePrefix, StringComparison.Ordinal)))
        {
            using var stream = assembly.GetManifestResourceStream(resource)!;
            using var reader = new StreamReader(stream);
            sources[resource[ResourcePrefix.Length..^".json".Length]] = reader.ReadToEnd();
        }
        return sources;
    }
}
