using Engine;
using Vexlor;

/// <summary>Stand-in for the hero battles' manager: the battle-aware frame time.</summary>
public sealed class HeroicBattleMgr : Singleton<HeroicBattleMgr>
{
    // No scene battle runs yet, so no battle speed divides the frame time.
    public static float deltaTime => Time.DeltaTime;
}
