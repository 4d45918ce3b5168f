/// <summary>An ordinary monster of a floor or its boss.</summary>
public enum MonsterType
{
    M_Mobs = 0,
    M_Boss = 1,
}
