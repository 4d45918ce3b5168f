/*
 * Tests the reusable controls: two kinds of held button, a rolling number, a price button, a
 * sprite switch and the decorative bonus buttons. Those that depend on the panel manager or player
 * data boot the full game, while the rest build bare objects in an empty one. Pointer tests aim
 * the simulated mouse with Press, let time run and release the button themselves. The other tests
 * call the component's methods or invoke the click event directly.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.framework.ui;

public sealed class WidgetTests
{
    private static Vector2 ScreenPoint(Component c) => UISpace.LocalToScreenPoint((RectTransform)c.Transform, ((RectTransform)c.Transform).Rect.Center);

    /// <summary>
    /// Leaves the mouse button down. Nothing reacts until the caller steps the game, and the caller
    /// also has to release the button.
    /// </summary>
    private static void Press(TestGame game, Component target)
    {
        game.World.Input.SetMousePosition(ScreenPoint(target));
        game.World.Input.SetMouseButton(0, true);
    }

    /// <summary>
    /// Holding for 1.35 s leaves room for repeats at 1.0, 1.1, 1.2 and 1.3 s but not for 1.4.
    /// Without linking, nothing fires during the hold. The release adds one click in both cases,
    /// giving totals of 5 and 1.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 1.0f, 1.1f, 1.2f, 1.3f })]
    [InlineData(false, new float[0])]
    public void A_held_linking_button_repeats_its_click_after_a_second_then_every_tenth(bool linking, float[] expected)
    {
        using var game = TestGame.Boot();
        UIMgr.Inst.ShowUI<DemoPanel>(null);
        // Waits for the panel's opening animation, so the button no longer moves under the
        // pointer.
        game.RunFor(0.5f);
        var button = UIMgr.Inst.GetShowingUI<DemoPanel>()!._addBtn;
        button.m_IsLinking = linking;
        var fired = new List<float>();
        double pressedAt = game.World.Time.GameTime;
        button.AddListener(() => fired.Add((float)(game.World.Time.GameTime - pressedAt)));

        Press(game, button);
        game.RunFor(1.35f);
        Assert.Equal(expected.Length, fired.Count);
        for (int i = 0; i < expected.Length; i++) Assert.Equal(expected[i], fired[i], 0.001f);

        game.World.Input.SetMouseButton(0, false);
        game.Step();
        Assert.False(button.m_isPressed);
        Assert.Equal(expected.Length + 1, fired.Count);  // the release clicks once more
        // Half a second is several repeat intervals, so an unchanged count proves that the
        // repeating has stopped.
        game.RunFor(0.5f);
        Assert.Equal(expected.Length + 1, fired.Count);
    }

    [Fact]
    public void A_press_feedback_button_shrinks_while_held_and_repeats_from_0_4_seconds()
    {
        using var game = TestGame.Empty();
        var canvas = new SceneObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var obj = new SceneObject("Button", rect: true);
        obj.Transform.SetParent(canvas.Transform, false);
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        var feedback = obj.AddComponent<ButtonClick>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        game.Step();

        Press(game, button);
        // Three clicks by 0.65 s fit a first repeat at 0.4 s and further ones at 0.5 and 0.6. They
        // are counted before the release, so a click caused by letting go is not among them.
        game.RunFor(0.65f);
        Assert.Equal(3, clicks);
        Assert.Equal(new Vector3(0.85f, 0.85f, 1f), obj.Transform.LocalScale);
        game.World.Input.SetMouseButton(0, false);
        game.Step();
        Assert.Equal(Vector3.One, obj.Transform.LocalScale);
        Assert.False(feedback.isPressed);
    }

    /// <summary>
    /// The last step is cut short to land on the target. From 0 to 50 by 4, twelve frames reach 48
    /// and the thirteenth gives 50; from 0 to 1000 by 70, fourteen reach 980 and the fifteenth
    /// gives 1000. Counting down uses a negative step. Equal ends have step 0 and finish in one
    /// frame.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 4, 13)]
    [InlineData(0, 150, 7, 22)]
    [InlineData(0, 1000, 70, 15)]
    [InlineData(1000, 0, -70, 15)]
    [InlineData(5, 5, 0, 1)]
    public void A_rolling_number_steps_by_its_rule_and_stops_on_the_target(int start, int end, int step, int frames)
    {
        using var game = TestGame.Empty();
        var label = new SceneObject("Count", rect: true);
        var text = label.AddComponent<Text>();
        var roll = label.AddComponent<DigitalTextVariation>();
        roll.ChangeTo(start, end);
        Assert.Equal(GlobalMethod.NumberExtension(start), text.Value);
        Assert.Equal(step, (int)roll.addNum);

        var shown = new List<BigInteger>();
        // The limit of 100 keeps a roll that never ends from hanging the test; it would then fail
        // on the frame count.
        while (roll.isStartChange && shown.Count < 100)
        {
            game.Step();
            shown.Add(roll.curNum);
        }
        Assert.Equal(frames, shown.Count);
        Assert.Equal(end, (int)shown[^1]);
        if (frames > 1) Assert.Equal(start + step, (int)shown[0]);
        Assert.Equal(GlobalMethod.NumberExtension(end), text.Value);
        Assert.True(roll.IsInt("-12") && roll.IsInt("") && !roll.IsInt("1.5"));
    }

    [Fact]
    public void A_button_looks_grey_when_the_player_cannot_afford_it_and_gives_way_to_its_maximum_marker()
    {
        using var game = TestGame.Boot();
        var obj = new SceneObject("Upgrade", rect: true);
        var image = obj.AddComponent<Image>();
        var button = obj.AddComponent<ComButton>();
        var player = PlayerDataMgr.Inst;
        // SetGold adds to the balance, so this brings it to 499, one short of the price. Adding 1
        // below makes exactly 500, which must already count as affordable.
        player.SetGold(499 - player.GetGold(-1), false, -1);

        button.CheckGold(500);
        Assert.Equal((ImgState.gray, true), (button.imgState, image.Grey));
        player.SetGold(1, false, -1);
        button.CheckGold(500);
        Assert.Equal((ImgState.green, false), (button.imgState, image.Grey));

        // No marker is set yet, so the call changes nothing. Once there is one, the button hides
        // itself and shows the marker, and SetNormal swaps them back.
        button.SetMaxLevSprite();
        Assert.Equal(ImgState.green, button.imgState);
        var marker = new SceneObject("Max");
        marker.SetActive(false);
        button.m_MaxLevSprite = marker;
        button.SetMaxLevSprite();
        Assert.Equal((ImgState.maxLv, false, true), (button.imgState, obj.ActiveSelf, marker.ActiveSelf));
        button.SetNormal();
        Assert.Equal((ImgState.green, true, false), (button.imgState, obj.ActiveSelf, marker.ActiveSelf));
    }

    [Fact]
    public void A_sprite_switch_ignores_an_index_past_its_set()
    {
        using var game = TestGame.Empty();
        // 4 by 2 pixels at four bytes each make the 32 bytes. With SetNativeSize on, the object
        // takes on that size.
        var texture = new Texture("t", 4, 2, new byte[32]);
        var sprites = new[] { Sprite.Create(texture), Sprite.Create(texture), Sprite.Create(texture) };
        var obj = new SceneObject("Icon", rect: true);
        obj.AddComponent<Image>();
        var switcher = obj.AddComponent<ComSprite>();
        switcher.icon_Sprite = sprites;
        switcher.SetNativeSize = true;
        switcher.SetSprite(2);
        Assert.Same(sprites[2], switcher.sprite);
        Assert.Equal(new Vector2(4, 2), obj.RectTransform!.SizeDelta);
        // Three sprites have indices 0 to 2, so 3 is past the end: the call must not throw, and
        // the sprite set before stays.
        switcher.SetSprite(3);
        Assert.Same(sprites[2], switcher.sprite);
    }

    [Fact]
    public void Decorative_buttons_count_down_during_the_pauses_and_pay_out_outside_them()
    {
        using var game = TestGame.Boot();
        var holder = new SceneObject("Decor");
        // Kept inactive until the button is in the list, so the bonus component already finds it
        // there when activation draws the first click count.
        holder.SetActive(false);
        var button = new SceneObject("Lamp", rect: true).AddComponent<Button>();
        var bonus = holder.AddComponent<OtherBtnMgr_qd>();
        bonus.buttonArr.Add(button);
        holder.SetActive(true);
        Assert.InRange(bonus.randClickNum, 30, 99);
        int count = bonus.randClickNum;

        button.OnClick.Invoke();
        button.OnClick.Invoke();
        Assert.Equal(count - 2, bonus.randClickNum);
        Assert.Equal(-30f, bonus.getGoldTime);

        game.RunFor(31f);
        // Sets the count directly instead of clicking 30 to 99 times. With 31 s passed, the next
        // click pays out, seen here in the stored time moving to now and a new count being drawn.
        // The click straight after that falls into the new pause and merely lowers the count by
        // one.
        bonus.randClickNum = -1;
        button.OnClick.Invoke();
        Assert.Equal(Time.GameTime, bonus.getGoldTime);
        Assert.InRange(bonus.randClickNum, 30, 99);
        int after = bonus.randClickNum;
        button.OnClick.Invoke();
        Assert.Equal(after - 1, bonus.randClickNum);
    }
}
