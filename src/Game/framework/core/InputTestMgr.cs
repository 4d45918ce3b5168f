using Engine;
using Vexlor;

/// <summary>The developer switches that other parts of the game read, and the developer keys of debug builds.</summary>
public sealed class InputTestMgr : Singleton<InputTestMgr>
{
    public bool isHaveStore = true;
    public bool isCloseGuide;
    public bool testGold = true;
    public bool closeSceneUI;
    public bool monsterSize;
    public float monsterSize_Float = 1f;
    public float speed1 = 50f;
    public float speed2 = 50f;
    public float createWeapNum = 1f;
    public int id = 1;

    protected override void Awake() => SceneObject.DontDestroyOnLoad(SceneObject);

    protected override void Update()
    {
        // Test actions hand out progress for free: a player's keyboard must not reach them.
        if (!GameConfig.IsDebugModel()) return;
        if (KeyDown(KeyCode.Space)) UnlockTowerAndArena();
        if (KeyDown(KeyCode.A)) AddSkillPoints();
        if (KeyDown(KeyCode.B)) UIMgr.Inst.ShowUI<InAppviewPanel>();
        // Frames the fight under way, for a look or a screenshot.
        if (KeyDown(KeyCode.F) && CombatMgr.HasInstance) CombatMgr.Inst.MoveCameraToAttackedRoom();
    }

    // An open claw machine keeps its own keys.
    private static bool KeyDown(KeyCode key) => Input.GetKeyDown(key) && !ClawMachineScene.TakesKey(key);

    private static void UnlockTowerAndArena()
    {
        if (Const_DataGetter.Data is not { } constants) return;
        GlobalMethod.Inst.OnShopUnlock(constants.TowerUnlockRoomCount);
        GlobalMethod.Inst.OnShopUnlock(constants.ArenaUnlockRoomCount);
    }

    // 100 hero skill points, with the gain effect.
    private static void AddSkillPoints() => PlayerDataMgr.Inst.SetResNum((int)RestId.Res8, 100, true);
}
