using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// Runs hero battles: prepares a battle of a kind, places the player's line-up with its soldiers, builds the enemy
/// side, starts the fight, relays deaths, keeps the damage tallies, and tears down or resets both teams. Also gives
/// the rest of the game its frame time while a battle runs faster.
/// </summary>
public sealed partial class HeroicBattleMgr : Singleton<HeroicBattleMgr>
{
    public const int SlotCount = 5;
    public const string UnitBase = "AIRole_Basic";
    public const float SoldierScale = 0.8f;

    public static bool BeginSceneBattle;
    public static bool openBattlePanel;
    public static bool autoPlaySkill;
    public static readonly float[] timeScale = { 1f, 1.5f, 2f };

    /// <summary>The manager of the loaded battle scene, or none.</summary>
    public static HeroicBattleMgr? Current { get; private set; }

    public Camera? _camera;
    public SceneObject?[] battleModel = new SceneObject?[3];
    public Transform?[] HeroicPos_main = new Transform?[SlotCount];
    public Transform?[] HeroicPos_emeny = new Transform?[SlotCount];
    public Transform?[] HeroicPos_monster = Array.Empty<Transform?>();
    public Transform?[] MyHeroicModel_parent = new Transform?[SlotCount];
    public Transform?[] EmenyHeroicModel_parent = new Transform?[SlotCount];
    public Transform?[] MonsterPosModel_parent = Array.Empty<Transform?>();
    public HeroicPosUI? heroicPosUI;
    public List<HeroicPosUI> heroicPosUIList = new();
    public BattleUnit?[] All_heroic = new BattleUnit?[SlotCount];
    public List<BattleUnit> All_Emeny = new();
    public Dictionary<int, BigInteger> Role_Harm = new();
    public Dictionary<int, BigInteger> Role_Def = new();
    public readonly List<ArrowParent> all_Arrow = new();
    public BattleType curBattleType;
    public bool canMoveRole;

    /// <summary>Where the health bars hang; the manager itself when the scene gives none.</summary>
    public Transform? hpBarParent;

    /// <summary>When set, every state change, blow, heal and result is written here (tests, replays).</summary>
    public List<string>? battleLog;

    private float _clock;
    private float _resultIn = -1f;
    private bool _resultVictory;

    public Transform HpBarParent => hpBarParent ?? Transform;

    public string ClockText => _clock.ToString("F3", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The frame time for the chapter while a battle runs at a higher speed: the frame time divided by the time scale
    /// that speed applies, so chapter timers keep real pace.
    /// </summary>
    public static float deltaTime
    {
        get
        {
            if (!BeginSceneBattle) return Time.DeltaTime;
            int speed = PlayerDataMgr.HasInstance ? PlayerDataMgr.Inst.data?.battleComData?.speedx2 ?? 1 : 1;
            if (speed < 2) return Time.DeltaTime;
            return Time.DeltaTime / timeScale[Math.Min(speed, timeScale.Length) - 1];
        }
    }

    /// <summary>The saved line-up of the battle panel's kind; writing into it changes the saved state.</summary>
    public int[]? myHeroicId
    {
        get
        {
            var data = PlayerDataMgr.Inst.data.battleComData;
            return HeroicBattlePanelData.battleType switch
            {
                BattleType.B_PVP => data.myHeroicId_pvp,
                BattleType.B_RoomBoss => data.myHeroicId_room,
                BattleType.B_tower => data.myHeroicId_tower,
                _ => null,
            };
        }
    }

    /// <summary>The static flags back to their start, for a new run.</summary>
    internal static void ResetRun()
    {
        BeginSceneBattle = openBattlePanel = autoPlaySkill = false;
        Current = null;
    }

    protected override void Awake() => Current = this;

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
    }

    /// <summary>Prepares the scene for a kind: slots made and placed, the kind's scenery shown, the battle camera off.</summary>
    public void OnInit(BattleType _battleType)
    {
        Current = this;
        curBattleType = _battleType;
        if (heroicPosUIList.Count == 0 && heroicPosUI is not null) heroicPosUIList.Add(heroicPosUI);
        while (heroicPosUIList.Count < SlotCount && heroicPosUI is not null)
        {
            var copy = SceneObject.Instantiate(heroicPosUI.SceneObject, heroicPosUI.Transform.Parent);
            heroicPosUIList.Add(copy.GetComponent<HeroicPosUI>()!);
        }
        for (int i = 0; i < heroicPosUIList.Count; i++)
        {
            heroicPosUIList[i].OnInit();
            if (HeroicPos_main[i] is { } pos) heroicPosUIList[i].Transform.Position = pos.Position;
        }
        _camera ??= Transform.Parent is { ChildCount: > 1 } p ? p.GetChild(1).SceneObject.GetComponent<Camera>() : null;
        int scenery = _battleType switch { BattleType.B_tower => 0, BattleType.B_PVP => 1, _ => 2 };
        for (int i = 0; i < battleModel.Length; i++) battleModel[i]?.SetActive(i == scenery);
        _camera?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Takes a hero out of the line-up when it stands in it (false), else puts it on slot <paramref name="_posIndex"/>
    /// or the first free one with its soldiers (true; false when no slot is free).
    /// </summary>
    public bool GoIntoBattlePos(int roleId, bool init, bool playEff, int _posIndex)
    {
        var lineup = myHeroicId;
        if (lineup is null) return false;
        for (int i = 0; i < lineup.Length; i++)
        {
            if (lineup[i] != roleId) continue;
            lineup[i] = -1;
            for (int slot = 0; slot < SlotCount; slot++)
            {
                if (All_heroic[slot]?.Ai_heroic?.RoleId != roleId) continue;
                DestroyRole(All_heroic[slot]);
                All_heroic[slot] = null;
                SlotUI(slot)?.OnInit();
                if (MyHeroicModel_parent[slot] is { } carrier && HeroicPos_main[slot] is { } home) carrier.Position = home.Position;
                return false;
            }
        }
        int posIndex = _posIndex;
        if (posIndex < 0)
        {
            posIndex = Array.FindIndex(lineup, v => v < 1);
            if (posIndex < 0) return false;
        }
        var role = HeroicRole_DataGetter.GetDataByID(roleId);
        var save = PlayerDataMgr.Inst.GetHeroicRoleSave(roleId);
        if (role is null || save is null || MyHeroicModel_parent[posIndex] is not { } parent || HeroicPos_main[posIndex] is not { } spots) return false;
        var level = HeroicLevel_DataGetter.GetDataBySameID(roleId, save.starLv);
        var hero = CreateHeroicRole(role, false);
        if (hero is null) return false;
        hero.Name = "P" + posIndex;
        hero.Transform.SetParent(parent, true);
        if (SlotUI(posIndex) is { } ui) parent.Position = ui.Transform.Position;
        PlaceOn(hero, spots, 0, 1f);
        hero.SetChooseUI(SlotUI(posIndex));
        var unit = All_heroic[posIndex] = new BattleUnit(hero);
        hero.SetBattleInfo(level, 1f);
        hero.curBattleUnit = unit;
        lineup[posIndex] = roleId;
        AddSoldiers(role, unit, level, parent, spots, "P" + posIndex);
        if (playEff)
        {
            var fx = PoolMgr.Inst.Spawn("Hero_combat", null, hero.Transform.Position);
            if (fx is not null) fx.LocalScale = new Vector3(0.5f);
        }
        return true;
    }

    /// <summary>The level row's soldiers of a hero's group, on spots 1 and up of its position, at 0.8 scale.</summary>
    private void AddSoldiers(HeroicRole_PropertyBase role, BattleUnit unit, HeroicLevel_PropertyBase? level, Transform parent, Transform spots, string name)
    {
        var hero = unit.Ai_heroic!;
        for (int i = 1; i <= (level?.soldierNum ?? 0); i++)
        {
            var soldier = CreateSoldier(role, hero, hero.isMyHeroic);
            if (soldier is null) break;
            soldier.Name = name + "s" + i;
            soldier.Transform.SetParent(parent, true);
            PlaceOn(soldier, spots, i, SoldierScale);
            unit.AllAi_soldier!.Add(soldier);
            soldier.curBattleUnit = unit;
            if (hero.isMyHeroic) soldier.SetBattleInfo(level);
            else soldier.SetBattleInfo(hero);
        }
    }

    private HeroicPosUI? SlotUI(int slot) => slot < heroicPosUIList.Count ? heroicPosUIList[slot] : null;

    // A unit on spot i of a formation position, with the spot's rotation.
    private static void PlaceOn(Ai_PVPBattle unit, Transform spots, int i, float scale)
    {
        var spot = i < spots.ChildCount ? spots.GetChild(i) : spots;
        unit.Transform.Position = spot.Position;
        unit.Transform.Rotation = spot.Rotation;
        unit.Transform.LocalScale = new Vector3(scale);
    }

    /// <summary>The arena's enemy team: a robot hero per id, at the position of its index, with its soldiers.</summary>
    public void SetEmenyBattle(List<int> enemyID, List<Arena_HeroCapacity_PropertyBase?> pvpEnemyIDList_ArenaProper)
    {
        All_Emeny.Clear();
        curBattleType = BattleType.B_PVP;
        for (int i = 0; i < enemyID.Count && i < SlotCount; i++)
        {
            int id = enemyID[i];
            var row = i < pvpEnemyIDList_ArenaProper.Count ? pvpEnemyIDList_ArenaProper[i] : null;
            if (id <= 0 || row is null) continue;
            var role = HeroicRole_DataGetter.GetDataByID(id);
            if (role is null || EmenyHeroicModel_parent[i] is not { } parent || HeroicPos_emeny[i] is not { } spots) continue;
            var hero = CreateHeroicRole(role, true);
            if (hero is null) continue;
            hero.Name = "E" + i;
            hero.Transform.SetParent(parent, true);
            PlaceOn(hero, spots, 0, 1f);
            var unit = new BattleUnit(hero);
            All_Emeny.Add(unit);
            hero.curBattleUnit = unit;
            AddSoldiers(role, unit, hero.SetBattleInfo(id, row), parent, spots, "E" + i);
        }
    }

    /// <summary>A tower floor: its boss on spot 0, its mobs (all of one kind) on spots 1 and up.</summary>
    public void SetEmenyBattle_monster(TowerFloor_PropertyBase towerFloor_proper)
    {
        curBattleType = BattleType.B_tower;
        if (towerFloor_proper.BossID > 0) AddMonster(towerFloor_proper, towerFloor_proper.BossID, MonsterType.M_Boss, 0);
        if (towerFloor_proper.MonsterID < 1) return;
        for (int k = 1; k <= towerFloor_proper.MonsterAmount; k++) AddMonster(towerFloor_proper, towerFloor_proper.MonsterID, MonsterType.M_Mobs, k);
    }

    private void AddMonster(TowerFloor_PropertyBase floor, int id, MonsterType type, int spot)
    {
        var row = Monster_DataGetter.GetDataByID(id);
        if (row is null || spot >= HeroicPos_monster.Length || spot >= MonsterPosModel_parent.Length) return;
        var monster = CreateMonster(row, type);
        if (monster is null) return;
        monster.Name = "M" + spot;
        monster.Transform.SetParent(MonsterPosModel_parent[spot], true);
        if (HeroicPos_monster[spot] is { } at)
        {
            monster.Transform.Position = at.Position;
            monster.Transform.Rotation = at.Rotation;
        }
        All_Emeny.Add(new BattleUnit(monster));
        monster.SetBattleInfo(floor, row.atkCoe);
    }

    // Units ------------------------------------------------------------------------------------------------------

    public Ai_HeroicBattle? CreateHeroicRole(HeroicRole_PropertyBase roleProper, bool emeny)
    {
        var (hero, model) = NewUnit<Ai_HeroicBattle>(roleProper.prefabName);
        if (hero is null) return null;
        hero.Init(model!, roleProper.ID, !emeny);
        return hero;
    }

    public Ai_SoldierBattle? CreateSoldier(HeroicRole_PropertyBase roleProper, Ai_HeroicBattle Ai_Heroic, bool _MyHeroic)
    {
        var kind = roleProper.IdentityType is >= 1 and <= 3 ? (SoldierType)roleProper.IdentityType : SoldierType.warrior;
        var (soldier, model) = NewUnit<Ai_SoldierBattle>(kind == SoldierType.warrior ? "warrior1" : "warrior2");
        if (soldier is null) return null;
        soldier.Init(model!, Ai_Heroic, kind, _MyHeroic);
        Dress(model!, kind == SoldierType.warrior);
        return soldier;
    }

    /// <summary>
    /// A soldier wears the street's gear: a ranged one its first quiver and bow, a melee one the sword of the
    /// chapter's first room at that room's weapon level (the first sword without that room).
    /// </summary>
    private static void Dress(Transform model, bool melee)
    {
        if (model.SceneObject.GetComponent<BodyPartsCol>() is not { } gear) return;
        gear.Init(melee);
        if (melee)
        {
            int level = PlayerDataMgr.Inst.GetShopRoom_key(1, -1)?.weap_lv ?? 1;
            gear.SetBodyItem((int)bodyItem.sword, Math.Max(0, level - 1));
            return;
        }
        gear.SetBodyItem((int)bodyItem.shield, 0);
        gear.SetBodyItem((int)bodyItem.sword, 0);
    }

    public Ai_MonsterBattle? CreateMonster(Monster_PropertyBase MonsterRoomProper, MonsterType _monsterTy)
    {
        var row = Monster_DataGetter.GetDataByID(MonsterRoomProper.Id) ?? MonsterRoomProper;
        var (monster, model) = NewUnit<Ai_MonsterBattle>(row.prefab);
        if (monster is null) return null;
        monster.Init(model!, _monsterTy);
        return monster;
    }

    // A pooled unit base with a fresh battle component and its model under it; an earlier unit's component goes.
    private (T? unit, Transform? model) NewUnit<T>(string modelName) where T : Ai_PVPBattle, new()
    {
        var body = PoolMgr.Inst.Spawn(UnitBase, Transform);
        if (body is null) return (null, null);
        foreach (var old in body.SceneObject.GetComponents<Ai_PVPBattle>()) SceneObject.DestroyImmediate(old);
        var model = PoolMgr.Inst.Spawn(modelName, body);
        if (model is null)
        {
            PoolMgr.Inst.Despawn(body);
            return (null, null);
        }
        model.SetParent(body, false);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        model.LocalScale = Vector3.One;
        var unit = body.SceneObject.AddComponent<T>();
        return (unit, model);
    }
}
