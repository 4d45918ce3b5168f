/// <summary>The kind of a soldier, given by its hero's identity type.</summary>
public enum SoldierType
{
    warrior = 1,
    sagittary = 2,
    Magician = 3,
}
