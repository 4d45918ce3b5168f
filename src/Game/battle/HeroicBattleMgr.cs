using Engine;
using Vexlor;

/// <summary>Stand-in for the hero battles' manager: the battle-aware frame time of the chapter.</summary>
public sealed class HeroicBattleMgr : Singleton<HeroicBattleMgr>
{
    /// <summary>A hero battle runs in the scene.</summary>
    public static bool BeginSceneBattle;

    /// <summary>The frame time, divided by the saved battle speed while a hero battle runs sped up, so the chapter keeps its pace.</summary>
    public static float deltaTime
    {
        get
        {
            float dt = Time.DeltaTime;
            if (!BeginSceneBattle || !PlayerDataMgr.HasInstance) return dt;
            int speed = PlayerDataMgr.Inst.data?.battleComData?.speedx2 ?? 1;
            return speed >= 2 ? dt / speed : dt;
        }
    }
}
