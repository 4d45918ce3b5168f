using Engine;
using Game.Content.Checks;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.Tutorial;

/// <summary>The data check of the guides' targets, on the shipped panels and on a panel that lost its bound button.</summary>
public sealed class GuideTargetCheckTests
{
    // The faults --check-data finds with the panels the guides go through.
    private static List<DataFault> Faults(string? content = null)
    {
        using var game = TestGame.Empty(content);
        var report = DataCheckRunner.Run(new StringWriter());
        var panels = GuideTargets.PanelFields.Select(t => t.Panel.Name).ToHashSet();
        return report.Faults.Where(f => panels.Contains(f.Table)).ToList();
    }

    [Fact]
    public void Every_panel_a_guide_goes_through_binds_the_element_its_finger_points_at()
    {
        Assert.Empty(Faults());
        Assert.Contains(GuideTargets.PanelFields, t => t.Guide == GuideStep.UpdateShopRoom && t.Panel == typeof(CashDeskPanel));
    }

    [Fact]
    public void A_panel_whose_template_leaves_a_target_empty_fails_naming_the_guide_and_field()
    {
        var content = TestContent.ScratchCopy();
        var entry = new AssetBundleWriter.Entry("cashdeskpanel.json", System.Text.Encoding.UTF8.GetBytes(
            "{ \"name\": \"CashDeskPanel\", \"rect\": true, \"components\": [ { \"type\": \"CashDeskPanel\" } ] }"));
        // Written over the built bundle, so the other panels and the manifest stay as built.
        AssetBundleWriter.Write(Path.Combine(content, "StreamingAssets", "AllAssetBundles", "Andriod", "cashdeskpanel.ab"), new[] { entry }, EncryptHelp.GetKey());

        var faults = Faults(content);
        Assert.All(faults, f => Assert.Equal("CashDeskPanel", f.Table));
        Assert.Equal(new[] { "slot1", "close_btn" }.Select(f => $"guide UpdateShopRoom points at {f}, which the template leaves empty"), faults.Select(f => f.Message));
    }
}
