/*
 * Checks that an image can be turned grey and back, and that a missing image only leads to a
 * logged error.
 */
using Engine;
using Game.Tests.Support;

namespace Game.Tests.framework.util;

public class ImageExtensionTests
{
    [Fact]
    public void An_image_turns_grey_and_back()
    {
        using var game = TestGame.Empty();
        var image = new SceneObject("icon", rect: true).AddComponent<Image>();

        // Greying twice and then resetting once must give a normal image, so the grey state does
        // not stack.
        Assert.Same(image, image.SetGray().SetGray());
        Assert.True(image.Grey);
        Assert.Same(image, image.SetNormal());
        Assert.False(image.Grey);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_missing_image_is_logged_and_left_alone()
    {
        using var game = TestGame.Empty();
        var image = new SceneObject("icon", rect: true).AddComponent<Image>();
        SceneObject.DestroyImmediate(image.SceneObject);

        ((Image?)null).SetGray();
        image.SetGray();
        image.SetNormal();

        Assert.False(image.Grey);
        // One error for the null reference and one for each of the two calls on the destroyed
        // image.
        Assert.Equal(Enumerable.Repeat("图片丢失！", 3), game.Errors);
    }
}
