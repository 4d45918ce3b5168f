/// <summary>The class of a battle unit.</summary>
public enum BTargetType
{
    T_heroic = 0,
    T_soldier = 1,
    T_monster = 2,
}
