using System.Text;
using Engine;
using Game.Tests.Support;

namespace Game.Tests.framework.ui;

/// <summary>A private copy of the built content with extra panel bundles, one template each, named by key.</summary>
public sealed class PanelContent
{
    public PanelContent()
    {
        TemplateTypes.AddAssembly(typeof(PanelContent).Assembly);
        Root = TestContent.ScratchCopy();
    }

    public string Root { get; }

    private string BundleDir => Path.Combine(Root, "StreamingAssets", "AllAssetBundles", PlatformLoadPath.PlatformName);

    /// <summary>A bundle "key.ab" holding the template "key" as given.</summary>
    public PanelContent Add(string key, string json)
    {
        AssetBundleWriter.Write(Path.Combine(BundleDir, key + ".ab"), new[] { new AssetBundleWriter.Entry(key + ".json", Encoding.UTF8.GetBytes(json)) }, EncryptHelp.GetKey());
        return this;
    }

    /// <summary>A panel of the class of that name at the root, with the fields given as JSON members.</summary>
    public PanelContent AddPanel(string className, string fields = "", string children = "")
    {
        var json = $$"""
            { "name": "{{className}}", "rect": true,
              "components": [ { "type": "{{className}}", "fields": { {{fields}} } } ],
              "children": [ {{children}} ] }
            """;
        return Add(className.ToLowerInvariant(), json);
    }
}
