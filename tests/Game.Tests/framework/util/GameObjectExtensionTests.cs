/*
 * Exercises the chaining helpers on scene objects, components and rect transforms. The helpers
 * return their argument, which the tests check by reference so that calls can be strung together.
 * Destruction is checked only after the game has taken a step.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;

namespace Game.Tests.framework.util;

public class GameObjectExtensionTests
{
    [Fact]
    public void Show_and_Hide_switch_the_object_and_give_the_argument_back()
    {
        using var game = TestGame.Empty();
        var obj = new SceneObject("obj");
        var camera = obj.AddComponent<Camera>();

        // Called on a component, Show and Hide switch the object that owns it but return the
        // component. That is why ActiveSelf is read from obj throughout.
        Assert.Same(obj, obj.Hide());
        Assert.False(obj.ActiveSelf);
        Assert.Same(camera, camera.Show());
        Assert.True(obj.ActiveSelf);
        Assert.Same(camera, camera.Hide());
        Assert.False(obj.ActiveSelf);
        Assert.Same(obj, obj.Show());
        Assert.True(obj.ActiveSelf);
    }

    [Fact]
    public void GetOrAddComponent_adds_a_missing_component_once()
    {
        using var game = TestGame.Empty();
        var obj = new SceneObject("obj");
        var added = obj.GetOrAddComponent(typeof(Camera));
        Assert.IsType<Camera>(added);
        Assert.Same(added, obj.GetOrAddComponent(typeof(Camera)));
        Assert.Single(obj.GetComponents<Camera>());
    }

    [Fact]
    public void The_graceful_destroys_act_on_live_objects_and_pass_over_gone_ones()
    {
        using var game = TestGame.Empty();
        var withCamera = new SceneObject("withCamera");
        var camera = withCamera.AddComponent<Camera>();
        var plain = new SceneObject("plain");

        camera.DestroyGameObjGracefully();
        // Called through a component, the destroy takes the whole owning object; called on an
        // object, it takes that object.
        Assert.Same(plain, plain.DestroySelfGracefully());
        game.Step();
        Assert.False(withCamera);
        Assert.False(plain);

        // The second round uses references to destroyed objects and then real nulls. A null
        // receiver is legal for an extension method, which is a static call, so the helpers have
        // to do the null test themselves.
        camera.DestroyGameObjGracefully();
        plain.DestroySelfGracefully();
        ((Camera)null!).DestroyGameObjGracefully();
        ((SceneObject)null!).DestroySelfGracefully();
        game.Step();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Element_setters_change_one_side_and_keep_the_other()
    {
        using var game = TestGame.Empty();
        var element = new SceneObject("element", rect: true).RectTransform!;
        element.SizeDelta = new Vector2(100, 50);
        element.AnchoredPosition = new Vector2(3, 4);

        // Starting from size (100, 50) and position (3, 4), each setter replaces one number: the
        // width becomes 80, the height 20 and x -7, while y stays 4.
        Assert.Same(element, element.SetSizeWidth(80).SetSizeHeight(20).AnchorPosX(-7));
        Assert.Equal(new Vector2(80, 20), element.SizeDelta);
        Assert.Equal(new Vector2(-7, 4), element.AnchoredPosition);
        element.AnchorPosY(9);
        Assert.Equal(new Vector2(-7, 9), element.AnchoredPosition);
    }
}
