/// <summary>What a chapter character is doing; only <see cref="move"/> makes it walk, the rest pick animations.</summary>
public enum AiState
{
    move = 0,
    stop = 1,
    run = 2,
    Forging = 3,
    lift_up = 4,
    victory = 5,
    die = 6,
    atk = 7,
    atk2 = 8,
    atk3 = 9,
    skill1 = 10,
    skill2 = 11,
    Vertigo = 12,
    shopping = 13,
}
