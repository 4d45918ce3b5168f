/*
 * Checks how an input field reacts to focus, typed text, key strokes, pasting and its character
 * limit. The nested Edit builds a scene with one field and records its change and end-edit
 * notifications in Changes and Ends. Input is queued on Ui.Input and takes effect when
 * Ui.Host.Step runs a frame, so a test decides which strokes share a frame. The field must have
 * the focus first, through a click or ActivateInputField, or typing is lost.
 */
namespace Engine.Tests.UI;

public class InputFieldTests
{
    private sealed class Edit
    {
        /// <summary>
        /// A limit of 0 means no limit: tests that use the default type six characters and keep
        /// them.
        /// </summary>
        public Edit(int limit = 0)
        {
            Ui = new UIScene();
            var rt = UIScene.Node("field", Ui.Canvas.Transform, new(360, 640), new(400, 60));
            UIScene.Add<Image>(rt);
            Field = UIScene.Add<InputField>(rt);
            Label = UIScene.Add<Text>(UIScene.Node("text", rt, new(200, 30), new(380, 50)));
            Placeholder = UIScene.Add<Text>(UIScene.Node("hint", rt, new(200, 30), new(380, 50)));
            Field.TextComponent = Label;
            Field.Placeholder = Placeholder;
            Field.CharacterLimit = limit;
            Field.OnValueChanged.AddListener(v => Changes.Add(v));
            Field.OnEndEdit.AddListener(v => Ends.Add(v));
            // A second raycast target well below the field, which ends at y = 610, so a press can
            // land on something else.
            UIScene.Add<Image>(UIScene.Node("elsewhere", Ui.Canvas.Transform, new(360, 200), new(300, 100)));
        }

        public UIScene Ui { get; }
        public InputField Field { get; }
        public Text Label { get; }
        public Text Placeholder { get; }
        public List<string> Changes { get; } = new();
        public List<string> Ends { get; } = new();

        /// <summary>
        /// Queues the whole string before one frame, so the field takes it in one go: typing "abc"
        /// adds a single entry to Changes.
        /// </summary>
        public void Type(string text)
        {
            foreach (char c in text) Ui.Input.AddText(c);
            Ui.Host.Step();
        }

        /// <summary>
        /// Runs one frame with the key down and one with it up. Without the second, the next call
        /// for the same key would find it still held and not see a new press.
        /// </summary>
        public void Key(KeyCode key)
        {
            Ui.Input.SetKey(key, true);
            Ui.Host.Step();
            Ui.Input.SetKey(key, false);
            Ui.Host.Step();
        }
    }

    [Fact]
    public void A_click_focuses_the_field_then_typing_and_backspace_edit_it()
    {
        var e = new Edit();
        bool placeholderBefore = e.Placeholder.Enabled;
        e.Ui.Click(new(360, 640));
        e.Type("abc");
        e.Key(KeyCode.Backspace);
        e.Type("d");

        Assert.True(placeholderBefore);
        Assert.True(e.Field.IsFocused);
        Assert.Equal("abd", e.Field.Text);
        Assert.Equal("abd", e.Label.Value);
        Assert.False(e.Placeholder.Enabled);
        Assert.Equal(new[] { "abc", "ab", "abd" }, e.Changes);
        Assert.Empty(e.Ends);
    }

    /// <summary>Key-down events as the keyboard sends them: the key's state stays down, as when presses come faster than frames.</summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1, 1 }, "abcdef", "ab")]
    [InlineData(new[] { 3 }, "abcdef", "abc")]
    [InlineData(new[] { 2, 9 }, "abc", "")]
    public void Every_backspace_press_of_a_frame_counts(int[] pressesPerFrame, string typed, string left)
    {
        var e = new Edit();
        e.Field.ActivateInputField();
        e.Type(typed);
        // Held for the whole test and never released, so the deletions must be counted from
        // PressKey calls and not from the key's state changing. Four frames of one press take four
        // characters from "abcdef"; nine presses with one character left just empty the field.
        e.Ui.Input.SetKey(KeyCode.Backspace, true);
        foreach (int presses in pressesPerFrame)
        {
            for (int i = 0; i < presses; i++) e.Ui.Input.PressKey(KeyCode.Backspace);
            e.Ui.Host.Step();
        }

        Assert.Equal(left, e.Field.Text);
    }

    [Fact]
    public void A_held_key_repeats_in_the_field_and_arrows_and_delete_take_every_stroke()
    {
        var e = new Edit();
        e.Field.ActivateInputField();
        e.Type("abcdef");
        e.Ui.Input.SetKey(KeyCode.LeftArrow, true);
        e.Ui.Input.PressKey(KeyCode.LeftArrow);
        e.Ui.Input.PressKey(KeyCode.LeftArrow, repeat: true);
        e.Ui.Input.PressKey(KeyCode.LeftArrow, repeat: true);
        e.Ui.Host.Step();
        e.Ui.Input.SetKey(KeyCode.LeftArrow, false);
        e.Ui.Input.PressKey(KeyCode.Delete);
        e.Ui.Input.PressKey(KeyCode.Delete);
        e.Ui.Host.Step();
        e.Type("X");

        // Three strokes left of the end put the caret after "abc"; two deletes take "de".
        Assert.Equal("abcXf", e.Field.Text);
        // The six typed characters arrive as one change, but the two deletes of a single frame are
        // reported one by one.
        Assert.Equal(new[] { "abcdef", "abcef", "abcf", "abcXf" }, e.Changes);
    }

    [Fact]
    public void Typing_does_nothing_until_the_field_has_the_focus()
    {
        var e = new Edit();
        e.Type("abc");

        Assert.Equal("", e.Field.Text);
    }

    [Fact]
    public void Return_ends_the_edit_with_the_text_and_drops_the_focus()
    {
        var e = new Edit();
        e.Field.ActivateInputField();
        e.Type("name");
        e.Key(KeyCode.Return);
        // Typed after the focus is gone, so it must neither alter the text nor cause a second end.
        e.Type("x");

        Assert.Equal(new[] { "name" }, e.Ends);
        Assert.False(e.Field.IsFocused);
        Assert.Equal("name", e.Field.Text);
    }

    [Fact]
    public void Pressing_elsewhere_ends_the_edit()
    {
        var e = new Edit();
        e.Ui.Click(new(360, 640));
        e.Type("hi");
        e.Ui.Click(new(360, 200));

        Assert.Equal(new[] { "hi" }, e.Ends);
        Assert.False(e.Field.IsFocused);
    }

    [Fact]
    public void The_character_limit_cuts_typing_and_pasting_and_never_splits_a_surrogate_pair()
    {
        var e = new Edit(limit: 5);
        // Clipboard is static and shared with other tests, so it is set back in the finally block
        // even when an assertion fails.
        InputField.Clipboard = () => "d\U0001F600e";
        try
        {
            e.Field.ActivateInputField();
            e.Type("abc");
            e.Ui.Input.SetKey(KeyCode.LeftControl, true);
            // "abc" leaves room for two units. The "d" takes one, the emoji does not fit in the
            // other, and the paste stops there: the "e" is not pulled forward into the free place.
            e.Key(KeyCode.V);
            e.Ui.Input.SetKey(KeyCode.LeftControl, false);
        }
        finally
        {
            InputField.Clipboard = () => null;
        }

        Assert.Equal("abcd", e.Field.Text);   // the emoji needs two units; only one was left after "d"
        // One unit is still free, so the first "z" goes in and the second is dropped.
        e.Type("zz");
        Assert.Equal("abcdz", e.Field.Text);
    }

    [Fact]
    public void A_V_that_went_down_with_Ctrl_held_pastes_though_Ctrl_was_let_go_before_the_frame()
    {
        var e = new Edit();
        InputField.Clipboard = () => "pasted";
        try
        {
            e.Field.ActivateInputField();
            // Control travels with the stroke itself; the control key's own state is never set
            // here.
            e.Ui.Input.PressKey(KeyCode.V, control: true);
            e.Ui.Host.Step();
            Assert.Equal("pasted", e.Field.Text);
            // The same key without control must not paste again. It types no "v" either, since
            // characters arrive only through AddText.
            e.Ui.Input.PressKey(KeyCode.V);
            e.Ui.Host.Step();
            Assert.Equal("pasted", e.Field.Text);
        }
        finally
        {
            InputField.Clipboard = () => null;
        }
    }

    [Fact]
    public void Backspace_removes_a_whole_surrogate_pair_and_the_caret_keys_move_through_the_text()
    {
        var e = new Edit();
        e.Field.ActivateInputField();
        e.Type("a\U0001F600b");
        // Puts the caret between the emoji and "b", so Backspace has to remove both units of the
        // pair and leave "ab". Home and End then place the brackets around it.
        e.Key(KeyCode.LeftArrow);
        e.Key(KeyCode.Backspace);
        e.Key(KeyCode.Home);
        e.Type("<");
        e.Key(KeyCode.End);
        e.Type(">");

        Assert.Equal("<ab>", e.Field.Text);
    }

    [Fact]
    public void Control_characters_in_typed_text_are_ignored()
    {
        var e = new Edit();
        e.Field.ActivateInputField();
        // Backspace, return and tab act only as key strokes. As characters they are dropped: the
        // "a" stays and the "\r" does not end the edit.
        e.Type("a\b\rb\t");

        Assert.Equal("ab", e.Field.Text);
        Assert.Empty(e.Ends);
    }

    [Fact]
    public void Setting_the_text_notifies_unless_asked_not_to_and_respects_the_limit()
    {
        var e = new Edit(limit: 3);
        // No frame runs in this test: the cut to "abc", the notification and the label's new text
        // must happen within the calls.
        e.Field.Text = "abcdef";
        e.Field.SetTextWithoutNotify("xy");

        Assert.Equal(new[] { "abc" }, e.Changes);
        Assert.Equal("xy", e.Label.Value);
    }
}
