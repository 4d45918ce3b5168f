/*
 * Tests buttons, toggles and toggle groups through their events: which action fires a listener,
 * how often and in what order. Tests that need a canvas or a pointer click build a UIScene, the
 * others only a HeadlessHost with bare objects. Listeners write to a log or counter, and the
 * asserts compare that with the expected calls.
 */
namespace Engine.Tests.UI;

public class ButtonAndToggleTests
{
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]   // not interactable
    [InlineData(true, false, 0)]   // hidden
    public void A_programmatic_click_acts_like_the_pointer_while_invoke_always_calls(bool interactable, bool active, int clicks)
    {
        var ui = new UIScene();
        var button = ui.Button("b", ui.Canvas.Transform, new(100, 100), new(50, 50));
        int count = 0;
        button.OnClick.AddListener(() => count++);
        button.Interactable = interactable;
        button.SceneObject.SetActive(active);

        button.Click();
        int byClick = count;
        // Invoke bypasses the checks that Click makes, so it adds one call in every row, also for
        // a hidden or disabled button.
        button.OnClick.Invoke();

        Assert.Equal(clicks, byClick);
        Assert.Equal(clicks + 1, count);
    }

    [Fact]
    public void Listeners_run_in_order_and_one_removing_itself_does_not_disturb_the_call()
    {
        new HeadlessHost();
        var button = new SceneObject("b", rect: true).AddComponent<Button>();
        var log = new List<string>();
        Action? first = null;
        // The variable is declared before the lambda so that the lambda can remove itself by the
        // same delegate. The first call logs both listeners, the second only "second", and the
        // third nothing, which makes three entries.
        first = () => { log.Add("first"); button.OnClick.RemoveListener(first!); };
        button.OnClick.AddListener(first);
        button.OnClick.AddListener(() => log.Add("second"));

        button.OnClick.Invoke();
        button.OnClick.Invoke();
        button.OnClick.RemoveAllListeners();
        button.OnClick.Invoke();

        Assert.Equal(new[] { "first", "second", "second" }, log);
    }

    [Fact]
    public void A_cloned_button_starts_without_the_listeners_of_its_original()
    {
        var ui = new UIScene();
        var original = ui.Button("cell", ui.Canvas.Transform, new(100, 100), new(50, 50));
        var log = new List<string>();
        original.OnClick.AddListener(() => log.Add("original"));

        var copy = SceneObject.Instantiate(original.SceneObject, ui.Canvas.Transform).GetComponent<Button>()!;
        copy.OnClick.AddListener(() => log.Add("copy"));
        // The copy is invoked first: a listener list shared with the source, or copied from it,
        // would put "original" ahead of "copy".
        copy.OnClick.Invoke();
        original.OnClick.Invoke();

        Assert.Equal(new[] { "copy", "original" }, log);
    }

    [Fact]
    public void A_toggle_fires_only_when_its_state_changes()
    {
        new HeadlessHost();
        var toggle = new SceneObject("t", rect: true).AddComponent<Toggle>();
        var changes = new List<bool>();
        toggle.OnValueChanged.AddListener(changes.Add);

        // Only the first and the last assignment report: the second repeats the state,
        // SetIsOnWithoutNotify turns it off silently, and the false after that is no change any
        // more.
        toggle.IsOn = true;
        toggle.IsOn = true;
        toggle.SetIsOnWithoutNotify(false);
        toggle.IsOn = false;
        toggle.IsOn = true;

        Assert.Equal(new[] { true, true }, changes);
    }

    [Fact]
    public void Clicking_a_toggle_flips_it_and_shows_its_checkmark()
    {
        var ui = new UIScene();
        var rt = UIScene.Node("t", ui.Canvas.Transform, new(100, 100), new(60, 60));
        UIScene.Add<Image>(rt);
        var toggle = UIScene.Add<Toggle>(rt);
        var check = UIScene.Add<Image>(UIScene.Node("check", rt, new(30, 30), new(20, 20)));
        toggle.Checkmark = check;

        // Read before the click, because a toggle that is off must already have hidden the image
        // it was given.
        bool before = check.Enabled;
        ui.Click(new(100, 100));

        Assert.False(before);
        Assert.True(toggle.IsOn);
        Assert.True(check.Enabled);
    }

    /// <summary>
    /// Builds a group of toggles under one root, with a shared log of entries such as "2:True". The
    /// toggles join the group before their listeners are added, so an event raised by joining would
    /// not be logged.
    /// </summary>
    private static (Toggle[] toggles, ToggleGroup group, List<string> log) Group(int count, bool allowSwitchOff)
    {
        new HeadlessHost();
        var root = new SceneObject("tabs", rect: true);
        var group = root.AddComponent<ToggleGroup>();
        group.AllowSwitchOff = allowSwitchOff;
        var log = new List<string>();
        var toggles = new Toggle[count];
        for (int i = 0; i < count; i++)
        {
            var obj = new SceneObject($"tab{i}", rect: true);
            obj.Transform.SetParent(root.Transform, false);
            toggles[i] = obj.AddComponent<Toggle>();
            toggles[i].Group = group;
            // A for loop has a single variable for all its passes, so without this copy every
            // listener would log the final value of i.
            int k = i;
            toggles[i].OnValueChanged.AddListener(on => log.Add($"{k}:{on}"));
        }
        return (toggles, group, log);
    }

    [Fact]
    public void Switching_one_toggle_of_a_group_on_switches_the_other_off_each_firing_once()
    {
        var (tabs, group, log) = Group(3, allowSwitchOff: false);
        tabs[0].IsOn = true;
        // Drops the entry from switching tab 0 on, so that the log holds the selection alone.
        log.Clear();

        // The way panels select tab k: every toggle set to (index == k).
        for (int i = 0; i < tabs.Length; i++) tabs[i].IsOn = i == 2;

        // Setting tab 0 to false is refused while it is the last one on, so it logs nothing, and
        // tab 1 was off already. Switching tab 2 on then logs its own change first and the group's
        // switching off of tab 0 second.
        Assert.Equal(new[] { "2:True", "0:False" }, log);
        Assert.Same(tabs[2], group.ActiveToggle);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_last_toggle_on_stays_on_unless_the_group_allows_switching_off(bool allowSwitchOff, bool staysOn)
    {
        var (tabs, group, _) = Group(2, allowSwitchOff);
        tabs[1].IsOn = true;

        tabs[1].IsOn = false;

        Assert.Equal(staysOn, tabs[1].IsOn);
        // Clears the group even where the single assignment above was refused, so the rule about
        // the last toggle does not bind this method.
        group.SetAllTogglesOff();
        Assert.False(group.AnyTogglesOn());
    }

    [Fact]
    public void A_hidden_toggle_leaves_its_group_until_shown_again()
    {
        var (tabs, _, _) = Group(2, allowSwitchOff: false);
        tabs[0].IsOn = true;
        tabs[0].SceneObject.SetActive(false);

        // Tab 0 is out of the group while hidden, so this does not switch it off and both are on
        // for a while. Showing tab 0 again must bring the group back to one.
        tabs[1].IsOn = true;
        bool hiddenStillOn = tabs[0].IsOn;
        tabs[0].SceneObject.SetActive(true);

        Assert.True(hiddenStillOn);
        Assert.True(tabs[0].IsOn);   // joining again while on wins the group
        Assert.False(tabs[1].IsOn);
    }
}
