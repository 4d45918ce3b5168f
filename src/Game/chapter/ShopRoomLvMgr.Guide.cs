using Engine;
using Vexlor;

/// <summary>The scenery of the tutorial's opening: the first room under attack, then waiting to be bought, then open.</summary>
public sealed partial class ShopRoomLvMgr
{
    // The opening runs before the rooms are set up: the scenery groups are looked up on first use.
    private void GuideGroups()
    {
        if (lockRoom.Length == 0) lockRoom = Group("lockRoom");
        if (combatRoom.Length == 0) combatRoom = Group("combatRoom");
        if (waitUnlock.Length == 0) waitUnlock = Group("waitUnlock");
    }

    private static void Show(SceneObject?[] group, int index, bool on)
    {
        if (index >= 0 && index < group.Length) group[index]?.SetActive(on);
    }

    /// <summary>The first attack: the first room's battle starts, the room is locked and barricaded, nothing waits to be bought;
    /// the desks' canopies, the barracks and the windmill's tip stay out of sight.</summary>
    public void GuideCreateMonster1()
    {
        GuideGroups();
        CombatMgr.Inst.StartRoomBattle(0);
        var desks = Transform.Find("cashdeskRoom");
        for (int i = 0; i < 2 && i < (desks?.ChildCount ?? 0); i++) desks!.GetChild(i).SceneObject.SetActive(false);
        ChapterSceneColl.Ins?.bingying1?.SceneObject.SetActive(false);
        WindmillUI.Inst?.tipeUI?.SetActive(false);
        for (int i = 0; i < waitUnlock.Length; i++) Show(waitUnlock, i, false);
        for (int i = 0; i < combatRoom.Length; i++) Show(combatRoom, i, i == 0);
        for (int i = 0; i < lockRoom.Length; i++) Show(lockRoom, i, true);
    }

    /// <summary>The first fight is won: the barricade goes and the room waits to be bought.</summary>
    public void Guide2()
    {
        GuideGroups();
        Show(combatRoom, 0, false);
        Show(waitUnlock, 0, true);
    }

    /// <summary>The first room is bought: its lock and sale board go, the first desks' canopy and the barracks come back.</summary>
    public void Guide3()
    {
        GuideGroups();
        Show(lockRoom, 0, false);
        Show(waitUnlock, 0, false);
        var desks = Transform.Find("cashdeskRoom");
        if (desks is { ChildCount: > 0 }) desks.GetChild(0).SceneObject.SetActive(true);
        ChapterSceneColl.Ins?.bingying1?.SceneObject.SetActive(true);
    }

    /// <summary>0 rings the bell tower; any other value stops it and hides the bell house's marker.</summary>
    public void Guide_TowerShaking(int index)
    {
        if (index != 0 && BellhouseUI.HasInstance) BellhouseUI.Inst.SceneObject.SetActive(false);
        BeginAddSpeedCustomer(index == 0);
    }
}
