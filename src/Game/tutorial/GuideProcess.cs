using Engine;

/// <summary>The fingers and dialog lines of one guide sub-step; entry i of the finger lists is the i-th finger.</summary>
public sealed class GuideProcess
{
    /// <summary>Called when the finger is shown, so it can find a panel that the previous press opened.</summary>
    public readonly List<Func<Transform?>> handPosArr = new();
    public readonly List<Action?> clickHandBtnEvent = new();
    public readonly List<float> waitTimeShow = new();
    public readonly List<bool> isWordPos = new();
    public readonly List<object[]> dialog = new();

    public void AddHandGuide((Func<Transform?> target, Action? press, float delay) hand, bool isWorld)
    {
        handPosArr.Add(hand.target);
        clickHandBtnEvent.Add(hand.press);
        waitTimeShow.Add(hand.delay);
        isWordPos.Add(isWorld);
    }

    /// <summary>Leaves out the finger at <paramref name="index"/>, for a press that has made its target needless.</summary>
    public void RemoveHandGuide(int index)
    {
        if (index < 0 || index >= handPosArr.Count) return;
        handPosArr.RemoveAt(index);
        clickHandBtnEvent.RemoveAt(index);
        waitTimeShow.RemoveAt(index);
        isWordPos.RemoveAt(index);
    }

    public void AddDialogBoxGuide(object[] arguments) => dialog.Add(arguments);

    public void AddDialogBoxGuide(int count)
    {
        for (int i = 0; i < count; i++) dialog.Add(Array.Empty<object>());
    }

    public void OnInit()
    {
        handPosArr.Clear();
        clickHandBtnEvent.Clear();
        waitTimeShow.Clear();
        isWordPos.Clear();
        dialog.Clear();
    }
}
