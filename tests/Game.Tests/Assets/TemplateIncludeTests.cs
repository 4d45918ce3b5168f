/*
 * Exercises the expansion of template includes: a JSON node that names a shared piece is replaced
 * by a copy of that piece, adjusted by what the including node supplies. The tests go through one
 * helper that expands a text under a fixed template name and then walk the resulting tree by
 * index, so the order of children and components is part of what they fix. The last test needs a
 * booted game, because it turns the expanded pieces into live objects.
 */
using System.Text.Json.Nodes;
using Engine;
using Game.Content.Panels;
using Game.Tests.Support;

namespace Game.Tests.Assets;

public sealed class TemplateIncludeTests
{
    private static JsonObject Expand(string json) => (JsonObject)JsonNode.Parse(TemplateIncludes.Expand("test", json))!;

    [Fact]
    public void An_include_copies_the_shared_piece_renamed_with_its_args_theme_values_and_extra_children()
    {
        var node = Expand("""
            { "include": "button_go", "name": "Claim", "args": { "label": "Claim \"now\"", "width": 320, "group": 8, "position": 8 },
              "transform": { "anchoredPosition": [0, 40] },
              "children": [ { "include": "red_dot" } ],
              "extend": { "Label": { "components": [ { "type": "Outline" } ] } } }
            """);
        Assert.Equal("Claim", (string)node["name"]!);
        Assert.Equal(320, (int)node["transform"]!["sizeDelta"]![0]!);
        // Only the width came in as an argument, so the height must be filled from the theme.
        Assert.Equal(int.Parse(TemplateIncludes.ThemeValue("buttonHeight")), (int)node["transform"]!["sizeDelta"]![1]!);
        // The including node's transform is merged over the piece's: the position is taken, yet
        // the size checked above survives.
        Assert.Equal(40, (int)node["transform"]!["anchoredPosition"]![1]!);
        Assert.Equal(TemplateIncludes.ThemeValue("go"), (string)node["components"]![0]!["fields"]!["Color"]!);
        var label = node["children"]![0]!;
        Assert.Equal("Claim \"now\"", (string)label["components"]![0]!["fields"]!["Value"]!);
        Assert.Equal(8, (int)label["components"]![2]!["fields"]!["group"]!);
        // The extension lands at index 3, after the label's existing components, rather than
        // replacing them.
        Assert.Equal("Outline", (string)label["components"]![3]!["type"]!);
        // Extra children go behind the piece's own, so the label stays at index 0.
        Assert.Equal("Dot", (string)node["children"]![1]!["name"]!);
    }

    [Fact]
    public void A_piece_built_on_another_passes_its_args_through_and_keeps_its_own_colour()
    {
        var stop = Expand("""{ "include": "button_stop", "args": { "label": "Cancel" } }""");
        Assert.Equal(TemplateIncludes.ThemeValue("stop"), (string)stop["components"]![0]!["fields"]!["Color"]!);
        Assert.Equal("Cancel", (string)stop["children"]![0]!["components"]![0]!["fields"]!["Value"]!);
        // No width was passed here, so 280 has to come from the pieces themselves.
        Assert.Equal(280, (int)stop["transform"]!["sizeDelta"]![0]!);
    }

    [Theory]
    [InlineData("""{ "include": "no_such_piece" }""", "no_such_piece")]
    [InlineData("""{ "include": "button_go", "args": { "colur": "#FFFFFF" } }""", "colur")]
    [InlineData("""{ "include": "button_go", "extend": { "Icon": { "active": false } } }""", "Icon")]
    [InlineData("""{ "name": "A", "components": [ { "type": "Image", "fields": { "Color": "$nocolour" } } ] }""", "$nocolour")]
    public void A_wrong_include_fails_naming_the_template_and_what_is_wrong(string json, string named)
    {
        var e = Assert.Throws<InvalidOperationException>(() => TemplateIncludes.Expand("mypanel", json));
        // The template name handed to Expand must reach the message, or a broken panel could not
        // be traced.
        Assert.Contains("mypanel", e.Message);
        Assert.Contains(named, e.Message);
    }

    [Fact]
    public void Every_shared_piece_alone_is_a_template_that_loads_and_builds()
    {
        using var game = TestGame.Boot();
        game.Step(30);
        Assert.NotEmpty(TemplateIncludes.SharedNames);
        foreach (var name in TemplateIncludes.SharedNames)
        {
            var template = ObjectTemplate.Parse(name, TemplateIncludes.ExpandShared(name));
            SceneObject.Destroy(template.Instantiate());
        }
        game.Step();
        // Errors are gathered over the whole loop and judged once after a last step; messages with
        // this prefix are tolerated.
        Assert.DoesNotContain(game.Errors, e => !e.StartsWith("当前语言", StringComparison.Ordinal));
    }
}
