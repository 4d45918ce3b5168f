using Engine;

/// <summary>A text bubble over a character ("Ai_bubble1" large, "Ai_bubble2" small); its lifetime is its pool's.</summary>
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
    }
}
