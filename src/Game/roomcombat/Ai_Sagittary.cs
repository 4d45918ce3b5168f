/// <summary>The archer fighter. Stand-in: the room battles fill in its attack steps.</summary>
public sealed class Ai_Sagittary : Ai_Battle
{
}
