using Engine;
using Vexlor;

/// <summary>
/// The room battles. Stand-in: no room is attacked yet, so no warrior gets an attack position and those the street
/// sends to the teleporter leave the world at once.
/// </summary>
public sealed class CombatMgr : Singleton<CombatMgr>
{
    /// <summary>The combat camera sees the room battle's monster.</summary>
    public bool IsVisableInCamera;

    public void OnInit() { }

    public bool CheckCombat(AiBase_Move ai) => false;

    public void ToCombat(AiBase_Move ai) { }

    public void TransferAiToNextScene(AiBase_Move ai) => AIGenerator.Inst.DestroyAi(ai);

    /// <summary>Moves the camera to the monsters of the room under attack; nothing is attacked yet.</summary>
    public void MoveCameraToAttackedRoom() => Log.Info("CombatMgr.MoveCameraToAttackedRoom");

    /// <summary>A room-boss fight of the heroes ended; no room boss is fought yet.</summary>
    public void BattleOver(bool win) => Log.Info("CombatMgr.BattleOver " + win);

    /// <summary>The current combat room's boss challenge again; no room is attacked yet.</summary>
    public void ChallengeBoss() => Log.Info("CombatMgr.ChallengeBoss");
}
