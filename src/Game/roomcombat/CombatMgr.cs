using Engine;
using Vexlor;

/// <summary>Stand-in for the room combat manager, which the room combat builds: no room is attacked yet.</summary>
public sealed class CombatMgr : Singleton<CombatMgr>
{
    /// <summary>Moves the camera to the monsters of the room under attack; nothing is attacked yet.</summary>
    public void MoveCameraToAttackedRoom() => Log.Info("CombatMgr.MoveCameraToAttackedRoom");
}
