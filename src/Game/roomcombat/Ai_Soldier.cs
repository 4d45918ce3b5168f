/// <summary>The melee fighter. Stand-in: the room battles fill in its attack steps.</summary>
public sealed class Ai_Soldier : Ai_Battle
{
}
