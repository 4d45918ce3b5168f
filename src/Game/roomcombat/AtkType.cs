/// <summary>What a room monster's attack is.</summary>
public enum AtkType
{
    idle = 0,
    NormalAtk = 1,
    Skill1 = 2,
    Skill2 = 3,
}
