/// <summary>A gear slot of a warrior model.</summary>
public enum bodyItem
{
    armet = 0,
    barde = 1,
    shield = 2,
    sword = 3,
}
