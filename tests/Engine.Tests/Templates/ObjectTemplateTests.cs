/*
 * Exercises JSON object templates in their two stages: Parse checks the text and reports faults,
 * and Instantiate builds a tree of scene objects from it. The Panel and Clip types exist to offer
 * a field of each interesting kind: references, an array of references, a property, a colour and a
 * nested plain object. Each test creates a HeadlessHost before it touches a template, so that
 * there is a world for the objects.
 */
using System.Numerics;

namespace Engine.Tests.Templates;

public class ObjectTemplateTests
{
    /// <summary>
    /// Lets the type name "Panel" in the JSON resolve to the nested component below. xUnit
    /// constructs the class anew for each test case, so the same assembly is added repeatedly and
    /// that has to be harmless.
    /// </summary>
    public ObjectTemplateTests() => TemplateTypes.AddAssembly(typeof(ObjectTemplateTests).Assembly);

    public sealed class Panel : Component
    {
        public Text? title;
        public Image[] icons = Array.Empty<Image>();
        public Transform? body;
        public float speed { get; set; }
        public Color tint;
        public Clip? clip;
        /// <summary>
        /// Records what title held at the moment Awake ran; "(none)" would mean that references
        /// were filled in too late.
        /// </summary>
        public string seenInAwake = "";

        protected override void Awake() => seenInAwake = title?.Value ?? "(none)";
    }

    public sealed class Clip
    {
        public string name = "";
        public float length;
        public List<float> events = new();
    }

    private const string Good = """
        {
          "name": "Panel", "rect": true, "transform": { "sizeDelta": [720, 200], "anchoredPosition": [0, 40] },
          "components": [
            { "type": "Panel", "fields": {
                "title": "@Title", "icons": ["@Icons/A", "@Icons/B"], "body": "@Icons", "speed": 2.5, "tint": "#FF8000",
                "clip": { "name": "show", "length": 0.5, "events": [0.1, 0.4] } } },
            { "type": "Image", "fields": { "Color": [1, 1, 1, 0.5], "CornerRadius": 12, "Type": "Filled" } }
          ],
          "children": [
            { "name": "Title", "rect": true, "components": [ { "type": "Text", "fields": { "Value": "Shop", "FontSize": 30 } } ] },
            { "name": "Icons", "rect": true, "active": false,
              "components": [ { "type": "GridLayoutGroup", "fields": { "Padding": [1, 2, 3, 4] } } ], "children": [
                { "name": "A", "rect": true, "components": [ { "type": "Image" } ] },
                { "name": "B", "rect": true, "components": [ { "type": "Image" } ] } ] }
          ]
        }
        """;

    [Fact]
    public void A_template_builds_its_tree_with_fields_and_references_before_awake()
    {
        _ = new HeadlessHost();
        var template = ObjectTemplate.Parse("Panel", Good);
        // No step follows, so Awake has to run within Instantiate and after the references are
        // set; otherwise seenInAwake could not hold "Shop".
        var obj = template.Instantiate();
        var panel = obj.GetComponent<Panel>()!;

        Assert.Equal("Shop", panel.seenInAwake);
        Assert.Same(obj.Transform.Find("Title")!.SceneObject.GetComponent<Text>(), panel.title);
        Assert.Equal(new[] { "A", "B" }, panel.icons.Select(i => i.SceneObject.Name));
        Assert.Same(obj.Transform.Find("Icons"), panel.body);
        Assert.False(panel.body!.SceneObject.ActiveSelf);
        Assert.Equal(2.5f, panel.speed);
        // "#FF8000" holds the bytes 255, 128 and 0, hence 128 / 255 for green. Without alpha
        // digits the result equals a colour built from three components.
        Assert.Equal(new Color(1f, 128 / 255f, 0f), panel.tint);
        Assert.Equal(new[] { 0.1f, 0.4f }, panel.clip!.events);
        Assert.Equal(ImageType.Filled, obj.GetComponent<Image>()!.Type);
        Assert.Equal(new Vector2(720, 200), obj.RectTransform!.SizeDelta);
        Assert.Equal(new RectOffset(1, 2, 3, 4), panel.body.SceneObject.GetComponent<GridLayoutGroup>()!.Padding);

        var second = template.Instantiate();
        // Each instance must point into its own tree; a Text remembered from the first instance
        // would show up here.
        Assert.NotSame(panel.title, second.GetComponent<Panel>()!.title);
    }

    [Theory]
    [InlineData("""{ "components": [ { "type": "NoSuchThing" } ] }""", "unknown component type \"NoSuchThing\"")]
    [InlineData("""{ "components": [ { "type": "Text", "fields": { "Valu": "x" } } ] }""", "Text has no settable field \"Valu\"")]
    [InlineData("""{ "components": [ { "type": "Text", "fields": { "FontSize": "big" } } ] }""", "Text.FontSize")]
    [InlineData("""{ "components": [ { "type": "Panel", "fields": { "title": "@Missing" } } ] }""", "refers to \"@Missing\"")]
    [InlineData("""{ "components": [ { "type": "Panel", "fields": { "title": "@Box" } } ], "children": [ { "name": "Box", "rect": true, "components": [ { "type": "Image" } ] } ] }""", "needs a Text at \"@Box\"")]
    [InlineData("""{ "components": [ { "type": "Panel", "fields": { "title": "Title" } } ] }""", "written \"@path\"")]
    [InlineData("""{ "nam": "x" }""", "unknown key \"nam\"")]
    [InlineData("""{ "children": [ { "name": "A" }, { "name": "A" } ] }""", "two children are named \"A\"")]
    [InlineData("""{ "transform": { "sizeDelta": [1, 2] } }""", "rect keys need \"rect\": true")]
    [InlineData("""{ "components": [ { "type": "GridLayoutGroup", "fields": { "Padding": [1, 2, 3] } } ] }""", "GridLayoutGroup.Padding")]
    [InlineData("""{ "children": [ """, "text")]
    public void A_faulty_template_fails_at_load_naming_the_template_and_the_fault(string json, string fragment)
    {
        _ = new HeadlessHost();
        var e = Assert.Throws<TemplateException>(() => ObjectTemplate.Parse("Broken", json));
        Assert.StartsWith("Template 'Broken'", e.Message);
        Assert.Contains(fragment, e.Message);
    }

    [Fact]
    public void Asset_fields_are_resolved_by_name_through_the_asset_resolver()
    {
        _ = new HeadlessHost();
        var texture = new Texture("icons", 1, 1, new byte[4]);
        var sprite = Sprite.Create(texture);
        // The resolver is static, so the previous one is restored in the finally block even when
        // an assertion fails; otherwise this one would serve later tests.
        var saved = ObjectTemplate.AssetResolver;
        // Answers for one key of one type and returns null for the rest, which stands for an asset
        // that does not exist.
        ObjectTemplate.AssetResolver = (type, key) => type == typeof(Sprite) && key == "ui:coin" ? sprite : null;
        try
        {
            var template = ObjectTemplate.Parse("Icon", """{ "rect": true, "components": [ { "type": "Image", "fields": { "Sprite": "ui:coin" } } ] }""");
            Assert.Same(sprite, template.Instantiate().GetComponent<Image>()!.Sprite);
            // Parsing has to succeed here, as only Instantiate is expected to throw: a missing
            // asset is reported later than the faults in the template's own text.
            var missing = ObjectTemplate.Parse("Icon2", """{ "rect": true, "components": [ { "type": "Image", "fields": { "Sprite": "ui:none" } } ] }""");
            Assert.Contains("not found", Assert.Throws<TemplateException>(() => missing.Instantiate()).Message);
        }
        finally { ObjectTemplate.AssetResolver = saved; }
    }
}
