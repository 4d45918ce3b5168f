/*
 * Shows one sprite from a list over a character and moves with its anchor.
 */
using Engine;

/// <summary>An emote over a character ("Ai_Emo"); its lifetime is its pool's.</summary>
public sealed class Ai_Emo : Component
{
    public List<Sprite> Emoticons_arr = new();
    public Transform? pos;
    public Image? icon;

    public void ShowBubble_Emo(AiBase_Move ai, int index)
    {
        pos = ai.uiPos ?? ai.Transform;
        WordUIMgr.PlaceAt(Transform, pos);
        // An index outside the list keeps the previous sprite.
        if (icon is not null && index >= 0 && index < Emoticons_arr.Count) icon.Sprite = Emoticons_arr[index];
    }

    protected override void LateUpdate()
    {
        // With the anchor inactive, the emote stays at its last position.
        if (pos is not null && pos.SceneObject.ActiveInHierarchy) Transform.Position = pos.Position;
    }
}
