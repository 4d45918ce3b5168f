using Engine;

/// <summary>The gear on a warrior model. Stand-in: no gear is worn yet, so the weapon index stays below 0.</summary>
public sealed class BodyPartsCol : Component
{
    public int[] bodyItemIndex = { -1, -1, -1, -1 };
    public Transform?[] bodyItems = new Transform?[4];
    public AiBase_Warrior? ai;

    public void Init(AiBase_Warrior warrior) => ai = warrior;

    public void SetBodyItem(Transform? bodyItem, int index) { }
}
