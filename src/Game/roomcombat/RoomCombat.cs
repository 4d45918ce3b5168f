/*
 * Runs the fight in one combat room through per-frame updates and timed routines. OnInit reads the
 * room's rows, places its markers, builds monsterPosPath and spawns the first mob; warriors then
 * enter through CheckCombat, which gives them a position, and ToCombat, which sends them there.
 * ChallengeBoss starts the countdown that Update lowers, and ChallengeBossOver ends it and starts
 * the routines that change rooms and show the result. curMonsterIndex selects the current row,
 * with the boss row last in MonsterRoomProper. The warrior lists and the position tables of
 * monsterPosPath describe the same warriors, so they must change together.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// One room's battle: its monster rows (mobs, then the boss), its attack positions and the monster at the room,
/// the warriors who join and die, the boss challenge on its countdown and its end.
/// </summary>
public sealed class RoomCombat : Component
{
    public const int BossRoom = 8;

    public MonsterPos? monsterPosPath;
    public readonly List<AiBase_Move> allWarrior_MeleeClass = new();
    public readonly List<AiBase_Move> allWarrior_RangedClass = new();
    public ShopRoom? shopRoom;
    public int roomIndex;
    public float atkBossDownTime;
    public bool beginAtkBoss;
    /// <summary>The boss fell; the end routine has not yet moved the battle to the next room.</summary>
    public bool BossBeaten { get; private set; }
    public readonly List<MonsterRoom_PropertyBase> MonsterRoomProper = new();
    public ShopRoomBasic_PropertyBase? shoproomBase;
    public RoomXYZ_PropertyBase? RoomXYZ_peroper;
    public SubRoomXYZ_PropertyBase? SubRoomXYZ_peroper;
    public Vector3 bossPos, mobsPos;
    public int curMonsterIndex;
    public HomePagePanel? homePagePanel;
    public AtkBossPanelData? atkBossPanelData;
    public bool showUi;
    public ArenaUnlockTipsPanel? arenaUnlockTipsPanel;

    /// <summary>
    /// Refilled by each call of CollectHolders, so a caller that keeps the result must copy it.
    /// </summary>
    private readonly List<AiBase_Move> _collected = new();

    public MonsterRoom_PropertyBase? CurMonsterRoomProper =>
        curMonsterIndex >= 0 && curMonsterIndex < MonsterRoomProper.Count ? MonsterRoomProper[curMonsterIndex] : null;

    public Ai_Monster? curMonster => monsterPosPath?.monsterPos.monster;

    /// <summary>The whole length of this room's challenge: the boss row's time and the technology bonus.</summary>
    public float BossSeconds => (MonsterRoomProper.Count > 0 ? MonsterRoomProper[^1].atkBossTime : 0) + TechManage.GetSkillBonusCount(TechType.skill9);

    private static CombatMgr Mgr => CombatMgr.Inst;

    // Set-up -----------------------------------------------------------------------------------------------------

    public void OnInit(int index)
    {
        curMonsterIndex = 0;
        beginAtkBoss = BossBeaten = false;
        roomIndex = index;
        MonsterRoomProper.Clear();
        // Rooms 0 to 7 use id index + 1, so room 3 reads id 4. Any other index, negative ones too,
        // reads id 9 and gets no shop room and no basic row.
        int id = index is >= 0 and < BossRoom ? index + 1 : 9;
        shopRoom = index is >= 0 and < BossRoom && index < ShopRoomMgr.Inst.room.Count ? ShopRoomMgr.Inst.room[index] : null;
        shoproomBase = index is >= 0 and < BossRoom ? ShopRoomBasic_DataGetter.GetDataByIndex(index, -1) : null;
        // Rows keep the order of the table, which matters because the last one is taken as the
        // boss.
        foreach (var row in MonsterRoom_DataGetter.GetArray(-1))
            if (row.id == id) MonsterRoomProper.Add(row);
        showUi = false;
        // The steps below read row 0, so an empty list ends the set-up before the positions, the
        // monster and the manager's current room are touched.
        if (MonsterRoomProper.Count == 0)
        {
            Log.Error($"No monster rows for combat room {index}.");
            return;
        }
        RoomXYZ_peroper = RoomXYZ_DataGetter.GetDataByID(MonsterRoomProper[0].RoomXYZ, -1);
        var layout = RoomXYZ_peroper;
        if (layout is not null) Transform.LocalPosition = new Vector3(layout.roomX, layout.roomY, layout.roomZ);
        var roomPos = Transform.ChildCount > 0 ? Transform.GetChild(0) : Transform;
        roomPos.LocalPosition = Vector3.Zero;
        roomPos.LocalRotation = Quaternion.Identity;
        // The offsets are added to the room's world position, so the room must already stand where
        // its layout puts it.
        mobsPos = Transform.Position + Point(layout?.monsterXYZ ?? 0, 0);
        bossPos = Transform.Position + Point(layout?.boosXYZ ?? 0, 0);
        PlaceMarkers(roomPos, 0, layout?.soloerXYZ1);
        PlaceMarkers(roomPos, 1, layout?.soloerXYZ2);
        monsterPosPath = new MonsterPos(roomPos, bossPos, mobsPos);
        allWarrior_MeleeClass.Clear();
        allWarrior_RangedClass.Clear();
        Mgr.curCombatRoom = this;
        // CreateMonster returns at once without monsterPosPath, so this has to follow its
        // creation. curMonsterIndex is 0 here, so the current row and the id passed belong
        // together.
        CreateMonster(MonsterType.M_Mobs, MonsterRoomProper[0].monsterId);
        Mgr.monsterProgress?.SetMonsterProgress();
    }

    /// <summary>
    /// A missing entry gives the zero vector, which puts the point on the origin it is measured
    /// from. The entry last looked up stays in SubRoomXYZ_peroper.
    /// </summary>
    private Vector3 Point(int set, int sort)
    {
        SubRoomXYZ_peroper = SubRoomXYZ_DataGetter.GetDataBySameID(set, sort, -1);
        return SubRoomXYZ_peroper is { } p ? new Vector3(p.X, p.Y, p.Z) : Vector3.Zero;
    }

    /// <summary>Shows exactly the markers the layout asks for under parent <paramref name="which"/>, copying the first as needed.</summary>
    private void PlaceMarkers(Transform roomPos, int which, int[]? set)
    {
        if (which >= roomPos.ChildCount) return;
        var parent = roomPos.GetChild(which);
        // Hiding every marker first keeps those left from a longer layout out of sight.
        for (int i = 0; i < parent.ChildCount; i++) parent.GetChild(i).SceneObject.SetActive(false);
        // set[0] names the point set and set[1] the number of markers. A missing or shorter array
        // leaves them all hidden.
        if (set is not { Length: >= 2 } || parent.ChildCount == 0) return;
        // A damaged table cannot ask for more markers than a fight could use.
        int count = Math.Clamp(set[1], 0, 64);
        for (int i = 0; i < count; i++)
        {
            // With 2 markers and a count of 4, indexes 0 and 1 reuse what is there, and 2 and 3
            // become copies of the first.
            var marker = i < parent.ChildCount ? parent.GetChild(i) : SceneObject.Instantiate(parent.GetChild(0).SceneObject, parent).Transform;
            marker.LocalPosition = Point(set[0], i);
            marker.SceneObject.SetActive(true);
        }
    }

    // Monsters ---------------------------------------------------------------------------------------------------

    private float MonsterScale(MonsterRoom_PropertyBase? row) =>
        InputTestMgr.Inst.monsterSize ? InputTestMgr.Inst.monsterSize_Float : row?.mobssize ?? 1f;

    /// <summary>
    /// The model is spawned before anything else changes, so a bad id leaves the present monster as
    /// it was. An existing monster object is undressed and worn again; otherwise one is taken from
    /// the pool, and if that fails the model goes back.
    /// </summary>
    public void CreateMonster(MonsterType _type, int id)
    {
        if (monsterPosPath is null) return;
        var row = Monster_DataGetter.GetDataByID(id);
        var model = row is null ? null : PoolMgr.Inst.Spawn(row.prefab);
        if (model is null)
        {
            Log.Error($"The monster model of row {id} cannot be made.");
            return;
        }
        var monster = curMonster;
        if (monster is null || !EngineObject.Exists(monster))
        {
            var obj = PoolMgr.Inst.Spawn(Ai_Monster.PoolName, Mgr.modelParent);
            monster = obj?.SceneObject.GetComponent<Ai_Monster>();
            if (monster is null)
            {
                Log.Error($"The monster object '{Ai_Monster.PoolName}' cannot be made.");
                PoolMgr.Inst.Despawn(model);
                return;
            }
            monsterPosPath.monsterPos.monster = monster;
        }
        else monster.Undress();
        model.SetParent(monster.Transform, false);
        // Scale and Init both read the current row, so callers set curMonsterIndex before they
        // call.
        monster.Transform.LocalScale = new Vector3(MonsterScale(CurMonsterRoomProper));
        monster.Init(_type, model, id, monsterPosPath, CurMonsterRoomProper);
        SyncWarriors();
    }

    /// <summary>Every warrior holding a position fights the monster now at the room.</summary>
    private void SyncWarriors()
    {
        var m = curMonster;
        foreach (var ai in allWarrior_MeleeClass)
            if (ai is AiBase_Warrior w) w.ai_Monster = m;
        foreach (var ai in allWarrior_RangedClass)
            if (ai is AiBase_Warrior w) w.ai_Monster = m;
    }

    /// <summary>The next mob row (never the boss row) and its model, for the monster to wear after a mob's death.</summary>
    public Transform? ChangeMobsModel(ref Monster_PropertyBase monster_proper)
    {
        curMonsterIndex++;
        // The boss row counts as the end: with 4 rows the index runs 0, 1, 2 and back to 0.
        if (curMonsterIndex >= MonsterRoomProper.Count - 1) curMonsterIndex = 0;
        var row = CurMonsterRoomProper;
        // On this way out monster_proper keeps the value the caller passed in, though the index
        // has already moved on.
        if (row is null || Monster_DataGetter.GetDataByID(row.monsterId) is not { } monster) return null;
        monster_proper = monster;
        var model = PoolMgr.Inst.Spawn(monster.prefab);
        if (curMonster is { } m) m.Transform.LocalScale = new Vector3(MonsterScale(row));
        LevelRecord(row);
        return model;
    }

    /// <summary>The highest monster level met rises by one when this row's level is above it.</summary>
    private static void LevelRecord(MonsterRoom_PropertyBase row)
    {
        if (PlayerDataMgr.Inst.FindChapter(-1) is not { } c) return;
        var t = c.curMonsterRoomIndex;
        if (row.level <= t.Item4) return;
        // One step at most, however high the row: with 5 stored, a row of level 9 stores 6. The
        // other three items are carried over.
        c.curMonsterRoomIndex = (t.Item1, t.Item2, t.Item3, t.Item4 + 1);
        GlobalMethod.FireBaseSendEvent("event_monster", "monster_lv", string.Format(System.Globalization.CultureInfo.InvariantCulture, "monster_{0}", t.Item4 + 1));
    }

    // Warriors ---------------------------------------------------------------------------------------------------

    public bool CheckCombat(AiBase_Move ai)
    {
        if (monsterPosPath is null) return false;
        var table = ai.MeleeWarr ? monsterPosPath.AtkPos_near : monsterPosPath.AtkPos_far;
        // Without a free position the answer is false, and neither the table nor the list has
        // changed.
        var free = table.GetAiCombatNullPos();
        if (free is null) return false;
        if (ai is AiBase_Warrior w) w.ai_Monster = curMonster;
        // The position table and the list are filled together here, and WarriorDie takes the
        // warrior out of both.
        table.SetAiCombat(free, ai);
        (ai.MeleeWarr ? allWarrior_MeleeClass : allWarrior_RangedClass).Add(ai);
        return true;
    }

    /// <summary>
    /// Captures nothing and works on the warrior it is given, so both routes of ToCombat share this
    /// one delegate.
    /// </summary>
    private static readonly Action<AiBase_Move> s_begin = a => a.ai_Battle?.BeginCombat();
    private readonly Vector3[] _two = new Vector3[2];

    public void ToCombat(AiBase_Move ai)
    {
        if (ai.combatPos is not { } pos) return;
        // With an exit door the route is the first door and then the position; without a shop room
        // or door it is the position alone.
        if (shopRoom?.roomPathArr is { ExitDoorPosArr.Length: > 0 } path)
        {
            // The array is walked as it stands, so each warrior gets its own.
            ai.SetAiTarget(new[] { path.ExitDoorPosArr[0], pos.Position }, s_begin);
            return;
        }
        ai.SetAiTarget(pos.Position, s_begin);
    }

    public void WarriorDie(AiBase_Move ai)
    {
        // MeleeWarr is read again here, so it must still have the value it had in CheckCombat, or
        // the warrior is sought on the wrong side.
        var list = ai.MeleeWarr ? allWarrior_MeleeClass : allWarrior_RangedClass;
        // A warrior missing from the list is only logged; the position table is told of the death
        // all the same.
        if (!list.Remove(ai)) Log.Error("错误");
        if (monsterPosPath is null) return;
        (ai.MeleeWarr ? monsterPosPath.AtkPos_near : monsterPosPath.AtkPos_far).WarriorDie(ai);
    }

    /// <summary>The warriors holding positions: the near ones, then the far ones, each once.</summary>
    private List<AiBase_Move> CollectHolders()
    {
        _collected.Clear();
        if (monsterPosPath is null) return _collected;
        foreach (var table in new[] { monsterPosPath.AtkPos_near, monsterPosPath.AtkPos_far })
            for (int i = 0; i < table.Count; i++)
                if (table.Holder(i)?.aiBase_Move is { } ai && !_collected.Contains(ai)) _collected.Add(ai);
        return _collected;
    }

    private static void DestroyAll(List<AiBase_Move> warriors)
    {
        // Walks a copy, so the loop holds even if DestroyAi leads to a change of the list.
        // Warriors already gone or inactive are passed over.
        foreach (var ai in warriors.ToArray())
            if (EngineObject.Exists(ai) && ai.SceneObject.ActiveSelf) AIGenerator.Inst.DestroyAi(ai);
        warriors.Clear();
    }

    // Boss challenge ---------------------------------------------------------------------------------------------

    public void ChallengeBoss()
    {
        AudioMgr.Inst.PlayMusicBG(MusicEffType.M_SceneBattleBG);
        // Must come before CreateMonster, which takes scale and data from the current row. With no
        // rows the index becomes -1, the current row is null and no boss is made.
        curMonsterIndex = MonsterRoomProper.Count - 1;
        atkBossDownTime = BossSeconds;
        beginAtkBoss = true;
        if (CurMonsterRoomProper is { } boss) CreateMonster(MonsterType.M_Boss, boss.monsterId);
        if (monsterPosPath is not null)
            Ai_Monster.Scaled(BattleFx.SpawnAt("smoke1Eff", monsterPosPath.monsterPos.boss, new Vector3(-90f, 0f, 0f)), 4f);
        Home()?.AtkBossDowntim_SetActive(true);
    }

    /// <summary>
    /// Looked up again on each call until the panel is found, then kept. Callers have to accept
    /// null.
    /// </summary>
    private HomePagePanel? Home() => homePagePanel ??= UIMgr.Inst.GetUIByAllUIDic<HomePagePanel>();

    /// <summary>
    /// The last whole second sent to the panel, so that the label is set only when the number
    /// changes.
    /// </summary>
    private int _shownSeconds = int.MinValue;

    protected override void Update()
    {
        // While its object is inactive the monster gets its time from the room, whether or not a
        // challenge runs.
        if (curMonster is { } m && !m.SceneObject.ActiveSelf) m.TickReturn(Time.DeltaTime);
        if (!beginAtkBoss) return;
        atkBossDownTime -= Time.DeltaTime;
        // The cast cuts toward zero: 9.8 shows 9, and 0 stays up from 0.9 until the time falls
        // below zero.
        int seconds = (int)atkBossDownTime;
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            Home()?.AtkBossDowntim_SetTime(seconds);
        }
        // ChallengeBossOver clears beginAtkBoss, so the countdown stops here and the loss is
        // reported once.
        if (atkBossDownTime < 0f) ChallengeBossOver(false);
    }

    public void ChallengeBossOver(bool isSucc)
    {
        atkBossPanelData ??= new AtkBossPanelData(false);
        Home()?.AtkBossDowntim_SetActive(false);
        // The manager's flag decides whether a result panel is due. It is cleared just below, so a
        // repeated call would not request a second one.
        if (Mgr.beginAtkBoss)
        {
            showUi = true;
            atkBossPanelData.isWin = isSucc;
            // Read now, because after a win EndRoutine moves the player's room on a second later.
            atkBossPanelData.room = PlayerDataMgr.Inst.GetCurCamabtRoomIndex(-1) + 1;
        }
        Mgr.beginAtkBoss = false;
        beginAtkBoss = false;
        if (isSucc)
        {
            BossBeaten = true;
            // The current row is still the boss row here; EndRoutine picks another index after its
            // wait.
            if (CurMonsterRoomProper is { } boss) LevelRecord(boss);
            PlayerDataMgr.Inst.SetCurCamabtRoomMonsterLevel(-1);
        }
        else
        {
            // Max keeps the upper bound at 1 or more when the room has a single row.
            curMonsterIndex = GameRandom.Range(0, Math.Max(1, MonsterRoomProper.Count - 1));
            // With the reference set to null, CreateMonster takes a monster object from the pool
            // instead of undressing the boss.
            TakeMonsterAway();
            if (CurMonsterRoomProper is { } mob) CreateMonster(MonsterType.M_Mobs, mob.monsterId);
            Mgr.monsterProgress?.SetMonsterProgress();
        }
        // The two routines run side by side: one changes rooms after a second, the other waits
        // until the screen is free.
        StartRoutine(EndRoutine(isSucc));
        StartRoutine(ResultPanelRoutine());
    }

    private void TakeMonsterAway()
    {
        if (monsterPosPath is null) return;
        if (curMonster is { } m && EngineObject.Exists(m)) m.Despawn();
        // Has to come before SyncWarriors, which reads the monster from here and so hands the
        // warriors null.
        monsterPosPath.monsterPos.monster = null;
        SyncWarriors();
    }

    private IEnumerator EndRoutine(bool won)
    {
        yield return new WaitForSeconds(1f);
        curMonsterIndex = GameRandom.Range(0, Math.Max(1, MonsterRoomProper.Count - 1));
        // A copy, because the shared list may be refilled while ChangeNextRoom runs and the
        // warriors are destroyed only after it.
        var warriors = new List<AiBase_Move>(CollectHolders());
        // A loss stops here: the room stays current and the warriors keep their positions, as the
        // new mob is already in place.
        if (!won) yield break;
        Mgr.beginAtkBoss = false;
        beginAtkBoss = false;
        TakeMonsterAway();
        monsterPosPath?.InitMobe();
        allWarrior_MeleeClass.Clear();
        allWarrior_RangedClass.Clear();
        var player = PlayerDataMgr.Inst;
        player.SetNextCamabtRoom(-1);
        int next = player.GetCurCamabtRoomIndex(-1);
        // SetNextCamabtRoom has already run, so next is the room to come. At 9, one past BossRoom,
        // no room is unlocked or entered and the manager gets SceneBossOver instead.
        if (next == 9)
        {
            DestroyAll(warriors);
            Mgr.SceneBossOver();
        }
        else
        {
            ShopRoomMgr.Inst.SetWaitUnlockRoom(next - 1);
            Mgr.ChangeNextRoom();
            DestroyAll(warriors);
        }
        Mgr.monsterProgress?.SetMonsterProgress();
    }

    private IEnumerator ResultPanelRoutine()
    {
        var wait = new WaitForSeconds(1f);
        // Checks once a second until no other panel and no unlock tip is shown. Clearing showUi
        // lets the panel open once, and a clear from elsewhere, as in OnInit, ends the wait
        // without a panel.
        while (showUi)
        {
            arenaUnlockTipsPanel ??= UIMgr.Inst.GetUIByAllUIDic<ArenaUnlockTipsPanel>();
            bool tipShown = arenaUnlockTipsPanel is not null && UIMgr.Inst.CheckUIIsShow<ArenaUnlockTipsPanel>();
            if (UIMgr.Inst.GetShowUICount_NotUp() <= 0 && !tipShown)
            {
                showUi = false;
                UIMgr.Inst.ShowUI<AtkBossPanel>(atkBossPanelData);
                yield break;
            }
            yield return wait;
        }
    }

    // Developer shortcuts ----------------------------------------------------------------------------------------

    public void Test_addRoom()
    {
        // Skips the one-second wait of a won challenge. showUi is not set here, so this call
        // requests no result panel.
        atkBossPanelData ??= new AtkBossPanelData(false);
        atkBossPanelData.isWin = true;
        Mgr.beginAtkBoss = false;
        beginAtkBoss = false;
        // Pressed during a challenge, its countdown would stand still on the home panel.
        Home()?.AtkBossDowntim_SetActive(false);
        TakeMonsterAway();
        var warriors = new List<AiBase_Move>(CollectHolders());
        monsterPosPath?.InitMobe();
        allWarrior_MeleeClass.Clear();
        allWarrior_RangedClass.Clear();
        var player = PlayerDataMgr.Inst;
        // With 5 rows, a stored level of 6 or more moves to the next room; at 5 or less the
        // current row's monster is made again as a mob.
        if (MonsterRoomProper.Count < player.GetCurCamabtRoomMonsterLevel(-1))
        {
            player.SetNextCamabtRoom(-1);
            ShopRoomMgr.Inst.SetWaitUnlockRoom(player.GetCurCamabtRoomIndex(-1) - 1);
            Mgr.ChangeNextRoom();
        }
        else if (CurMonsterRoomProper is { } row) CreateMonster(MonsterType.M_Mobs, row.monsterId);
        DestroyAll(warriors);
        Mgr.monsterProgress?.SetMonsterProgress();
    }

    /// <summary>
    /// Moves on without checking the monster level. Unlike Test_addRoom it does not itself reset
    /// the positions, the warrior lists or the challenge flags.
    /// </summary>
    public void UnlockRoom()
    {
        var player = PlayerDataMgr.Inst;
        player.SetNextCamabtRoom(-1);
        ShopRoomMgr.Inst.SetWaitUnlockRoom(player.GetCurCamabtRoomIndex(-1) - 1);
        Mgr.ChangeNextRoom();
        var warriors = new List<AiBase_Move>(CollectHolders());
        DestroyAll(warriors);
        TakeMonsterAway();
    }
}
