/// <summary>The kinds of hero battle.</summary>
public enum BattleType
{
    B_PVP = 0,
    B_RoomBoss = 1,
    B_tower = 2,
}
