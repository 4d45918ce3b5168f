using Engine;
using Vexlor;

/// <summary>The scenery of the tutorial's opening: the first room under attack, then waiting to be bought, then open.</summary>
public sealed partial class ShopRoomLvMgr
{
    /// <summary>The point under the second room's lock effect where the first room's temporary lock stands.</summary>
    public const string GuideLockPoint = "guideLockPos";

    // The opening runs before the rooms are set up: the scenery groups are looked up on first use.
    private void GuideGroups()
    {
        if (combatRoom.Length == 0) combatRoom = Group("combatRoom");
        if (waitUnlock.Length == 0) waitUnlock = Group("waitUnlock");
        if (cashdeskRoom.Length == 0) cashdeskRoom = Group("cashdeskRoom");
        if (allRoom.Length == 0)
        {
            var views = Group("allRoom");
            allRoom = new ShopRoomLvCol[views.Length];
            for (int i = 0; i < views.Length; i++) allRoom[i] = views[i]!.GetOrAddComponent<ShopRoomLvCol>();
        }
    }

    private static Transform? Barracks => ChapterSceneColl.Ins?.bingying1;

    /// <summary>
    /// The first attack: a copy of a lock effect locks the first room, its battle starts, and the desks' canopies, the
    /// barracks, the plaza's arch, the windmill's tip and the rooms' grounds stay out of sight; only its barricade shows.
    /// </summary>
    public void GuideCreateMonster1()
    {
        GuideGroups();
        if (roomLockEff is null && lockRoomEff.Length > 3 && lockRoomEff[3] is { } source && source.Transform.ChildCount > 0
            && lockRoomEff[1] is { } host)
        {
            roomLockEff = SceneObject.Instantiate(source.Transform.GetChild(0).SceneObject, host.Transform).Transform;
            var at = host.Transform.Find(GuideLockPoint);
            roomLockEff.LocalPosition = at?.LocalPosition ?? System.Numerics.Vector3.Zero;
            roomLockEff.LocalRotation = at?.LocalRotation ?? System.Numerics.Quaternion.Identity;
        }
        CombatMgr.Inst.StartRoomBattle(0);
        Show(cashdeskRoom, 0, false);
        Show(cashdeskRoom, 1, false);
        Barracks?.SceneObject.SetActive(false);
        At(0, 2, 3)?.SceneObject.SetActive(false);
        WindmillUI.Inst?.tipeUI?.SetActive(false);
        foreach (var view in allRoom)
            if (view.Transform.ChildCount > 0) view.Transform.GetChild(0).SceneObject.SetActive(false);
        for (int i = 0; i < waitUnlock.Length; i++) Show(waitUnlock, i, false);
        for (int i = 0; i < combatRoom.Length; i++) Show(combatRoom, i, false);
        Show(combatRoom, 0, true);
    }

    /// <summary>The first fight is won: the barricade goes and the room waits to be bought; the signpost goes too.</summary>
    public void Guide2()
    {
        GuideGroups();
        Show(combatRoom, 0, false);
        Show(waitUnlock, 0, true);
        At(1, 0)?.SceneObject.SetActive(false);
    }

    /// <summary>The first room is bought: its temporary lock and sale board go, the signpost, the first canopy, the barracks and the arch come back.</summary>
    public void Guide3()
    {
        GuideGroups();
        if (roomLockEff is not null) SceneObject.Destroy(roomLockEff.SceneObject);
        roomLockEff = null;
        Show(waitUnlock, 0, false);
        At(1, 0)?.SceneObject.SetActive(true);
        Show(cashdeskRoom, 0, true);
        Barracks?.SceneObject.SetActive(true);
        At(0, 2, 3)?.SceneObject.SetActive(true);
    }

    /// <summary>0 rings the bell tower; any other value hides the bell house's marker and stops the tower.</summary>
    public void Guide_TowerShaking(int index)
    {
        if (index == 0)
        {
            zhonglou_animat?.Play(TowerClip);
            zhonglou_Eff?.SetActive(true);
            return;
        }
        if (BellhouseUI.HasInstance) BellhouseUI.Inst.SceneObject.SetActive(false);
        zhonglou_animat?.Stop();
        zhonglou_Eff?.SetActive(false);
    }
}
