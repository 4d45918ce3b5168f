using Engine;

/// <summary>A text bubble over a character ("Ai_bubble1" large, "Ai_bubble2" small), kept on the screen; its lifetime is its pool's.</summary>
public sealed class Ai_Bubble_Duihua : Component
{
    public Transform? pos;
    public Text? text;

    public void ShowBubble_Duihua(AiBase_Move ai, string _text)
    {
        pos = ai.uiPos ?? ai.Transform;
        WordUIMgr.PlaceAt(Transform, pos);
        if (text is not null) text.Value = _text;
    }

    protected override void LateUpdate()
    {
        if (pos is not null && pos.SceneObject.ActiveInHierarchy) Transform.Position = pos.Position;
        // Its speech board, inside the screen however near the edge the speaker walks.
        if (text?.Transform.Parent is RectTransform board) OnScreen.Keep(Transform, board, Camera.Main);
    }
}
