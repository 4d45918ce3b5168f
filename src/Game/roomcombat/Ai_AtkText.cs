using Engine;

/// <summary>The number over a warrior that counts from an old combat value to a new one ("Ai_warriorAtk_Text").</summary>
public sealed class Ai_AtkText : Component
{
    public Text? text;
    public Transform? pos;
    public DigitalTextVariation? textVariation;

    public void SetAtkText(AiBase_Move ai, int oldnum, int newNum)
    {
        pos = ai.uiPos ?? ai.Transform;
        WordUIMgr.PlaceAt(Transform, pos);
        textVariation?.ChangeTo(oldnum, newNum);
    }

    protected override void LateUpdate()
    {
        if (pos is not null && EngineObject.Exists(pos)) Transform.Position = pos.Position;
    }
}
