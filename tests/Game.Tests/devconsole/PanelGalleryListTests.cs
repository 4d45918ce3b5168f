using Game.Content.Panels;

namespace Game.Tests.devconsole;

/// <summary>The panel gallery pictures every panel class of the game, each as its own screen.</summary>
public sealed class PanelGalleryListTests
{
    [Fact]
    public void Every_panel_class_has_a_template_of_its_own_so_the_gallery_shows_its_real_screen()
    {
        var standIns = PlaceholderPanelBundles.PanelTypes().Select(t => t.Name)
            .Except(PanelBundles.DesignedPanelTypes().Select(t => t.Name)).ToList();
        Assert.True(standIns.Count == 0, "panels that would show only their stand-in card: " + string.Join(", ", standIns));
        Assert.Contains(typeof(HomePagePanel), PlaceholderPanelBundles.PanelTypes());
    }
}
