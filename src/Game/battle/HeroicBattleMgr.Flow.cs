/*
 * Drives a hero battle from its start to its result and teardown. BeginBattle needs both teams to
 * be placed already; it clears the tallies and starts each unit. While the fight runs, AddHarm and
 * AddDef fill the tallies, and ScheduleResult sets a countdown that Update runs down before it
 * calls ReportResult. The fields _clock, _resultIn and _resultVictory carry this state between
 * frames. Afterwards BattleOver hands the units back to the pool, while ResetBattleUnil keeps them
 * in the scene, ready for another BeginBattle.
 */
using System.Numerics;
using Engine;
using Vexlor;

public sealed partial class HeroicBattleMgr
{
    /// <summary>Starts the fight: tallies cleared, slots hidden, the player's heroes in slot order, then the enemies.</summary>
    public void BeginBattle()
    {
        Role_Harm.Clear();
        Role_Def.Clear();
        foreach (var slot in heroicPosUIList) slot.BeginBattle();
        _clock = 0f;
        // A negative value means that no result is pending; a countdown left over here would make
        // Update report an old result during the new fight.
        _resultIn = -1f;
        // Passive skills add to the figures at every start; a retry starts again from the figures as they were made.
        foreach (var hero in new BattleSideEnumerable(this, true, heroesOnly: true)) ((Ai_HeroicBattle)hero).RestoreStartFigures();
        foreach (var hero in new BattleSideEnumerable(this, false, heroesOnly: true)) ((Ai_HeroicBattle)hero).RestoreStartFigures();
        // Set before the units start, so whatever they run from BeginBattle already sees a running
        // battle.
        BeginSceneBattle = true;
        foreach (var unit in All_heroic) unit?.Ai_heroic?.BeginBattle();
        foreach (var unit in All_Emeny)
        {
            // A unit holds either a hero or a monster, so one of these two calls does nothing.
            unit.Ai_heroic?.BeginBattle();
            unit.Ai_monster?.BeginBattle();
        }
    }

    /// <summary>Every living unit of the other side drops the dead unit as its target.</summary>
    public void AiDeath(Ai_PVPBattle ai, bool isMyRole)
    {
        if (battleLog is { } log) log.Add(ClockText + " " + ai.Name + " dies");
        // The enumerable is asked for the side opposite the dead unit: a dead player unit
        // (isMyRole true) walks the enemies.
        foreach (var unit in new BattleSideEnumerable(this, playerSide: !isMyRole))
            if (!unit.IsDead) unit.TargetDeath(ai);
    }

    /// <summary>Everything back to the pools, arrows removed, the time scale back to 1.</summary>
    public void BattleOver()
    {
        BeginSceneBattle = false;
        _resultIn = -1f;
        DestroyMyHeroier();
        foreach (var unit in All_Emeny) DestroyRole(unit);
        ClearArrows();
        All_Emeny.Clear();
        Time.TimeScale = 1f;
    }

    private void ClearArrows()
    {
        // Runs backwards and checks the bound again at each step, because destroying an arrow may
        // shorten the list; the Clear below drops whatever is still listed.
        for (int i = all_Arrow.Count - 1; i >= 0; i--)
            if (i < all_Arrow.Count) all_Arrow[i].Destory();
        all_Arrow.Clear();
    }

    public void DestroyRole(BattleUnit? unit)
    {
        if (unit is null) return;
        Return(unit.Ai_heroic);
        if (unit.AllAi_soldier is { } soldiers)
            foreach (var s in soldiers) Return(s);
        Return(unit.Ai_monster);
    }

    /// <summary>
    /// Takes one unit apart into the pieces that were spawned separately: health bar, model, then
    /// unit base. Each is hung under the pool before it is despawned, and the base goes last
    /// because the model is its child. A null or already destroyed unit is skipped.
    /// </summary>
    private static void Return(Ai_PVPBattle? ai)
    {
        if (ai is null || !EngineObject.Exists(ai)) return;
        var pool = PoolMgr.Inst;
        if (ai.battleHpUI is { } bar)
        {
            bar.Transform.SetParent(pool.Transform, true);
            pool.Despawn(bar.Transform);
            // Forgotten once despawned, so returning the same unit again can't despawn the bar
            // twice.
            ai.battleHpUI = null;
        }
        ai.DespawnEff();
        if (ai.m_modelTrans is { } model && EngineObject.Exists(model))
        {
            // Gear has to come off while the model is still at hand, before it goes back for
            // reuse.
            model.SceneObject.GetComponent<BodyPartsCol>()?.ReturnGear();
            model.SetParent(pool.Transform, true);
            pool.Despawn(model);
        }
        ai.Transform.SetParent(pool.Transform, true);
        pool.Despawn(ai.Transform);
    }

    public void DestroyMyHeroier()
    {
        for (int i = 0; i < All_heroic.Length; i++)
        {
            DestroyRole(All_heroic[i]);
            // The array keeps its length and the index is the slot, so an emptied slot becomes
            // null instead of being removed.
            All_heroic[i] = null;
        }
    }

    /// <summary>A retry: both teams back on their spots at full health and idle, arrows and tallies cleared.</summary>
    public void ResetBattleUnil()
    {
        BeginSceneBattle = false;
        _resultIn = -1f;
        for (int i = 0; i < All_heroic.Length; i++)
        {
            var unit = All_heroic[i];
            if (unit?.Ai_heroic is not { } hero)
            {
                SlotUI(i)?.OnInit();
                continue;
            }
            // The slot UI's sibling index decides where the hero stands; the array index serves
            // only a hero without a slot UI.
            int slot = hero.heroicPosUI?.SlotIndex ?? i;
            ResetGroup(unit, HeroicPos_main[slot], hero.heroicPosUI);
        }
        for (int i = 0; i < All_Emeny.Count; i++)
        {
            var unit = All_Emeny[i];
            if (unit.Ai_heroic is not null) ResetGroup(unit, i < HeroicPos_emeny.Length ? HeroicPos_emeny[i] : null, null);
            else if (unit.Ai_monster is { } monster)
            {
                // Enemy k goes back to its own spot, so a floor without a boss keeps its mobs on spots 1 and up.
                int spot = monster.monsterTy == MonsterType.M_Boss ? 0 : MobSpot(unit);
                ResetOne(monster, spot < HeroicPos_monster.Length ? HeroicPos_monster[spot] : null, 0);
                monster.atkAnimatNum = 0;
            }
        }
        ClearArrows();
        Role_Harm.Clear();
        Role_Def.Clear();
    }

    /// <summary>
    /// Counts the mobs up to and including this one, leaving out the boss. With boss, mob, mob in
    /// the list, the last gives 2; without a boss the first mob still gives 1.
    /// </summary>
    private int MobSpot(BattleUnit unit)
    {
        int mobs = 0;
        foreach (var u in All_Emeny)
        {
            if (u.Ai_monster?.monsterTy == MonsterType.M_Mobs) mobs++;
            if (u == unit) return mobs;
        }
        return mobs;
    }

    /// <summary>
    /// The hero takes child 0 of the position and soldier j takes child j + 1, the same layout used
    /// when the group was first placed.
    /// </summary>
    private void ResetGroup(BattleUnit unit, Transform? spots, HeroicPosUI? slot)
    {
        var hero = unit.Ai_heroic!;
        ResetOne(hero, spots, 0);
        hero.SetChooseUI(slot);
        hero.Skill1Downtime = -1f;
        if (unit.AllAi_soldier is { } soldiers)
            for (int j = 0; j < soldiers.Count; j++) ResetOne(soldiers[j], spots, j + 1);
    }

    /// <summary>
    /// Runs the unit's own Init again with the values it already holds, then moves it and refills
    /// its health. With null spots the unit stays where it is.
    /// </summary>
    private static void ResetOne(Ai_PVPBattle ai, Transform? spots, int spot)
    {
        ai.SceneObject.SetActive(true);
        switch (ai)
        {
            case Ai_HeroicBattle h: h.Init(h.m_modelTrans!, h.RoleId, h.isMyHeroic); break;
            case Ai_SoldierBattle s: s.Init(s.m_modelTrans!, s.Ai_Heroic!, s.MeleeWarr ? SoldierType.warrior : SoldierType.sagittary, s.isMyHeroic); break;
            case Ai_MonsterBattle m: m.Init(m.m_modelTrans!, m.monsterTy); break;
        }
        if (spots is not null)
        {
            // A position with too few children puts the unit on the position itself.
            var at = spot < spots.ChildCount ? spots.GetChild(spot) : spots;
            ai.Transform.Position = at.Position;
            ai.Transform.Rotation = at.Rotation;
        }
        ai.DespawnEff();
        ai.battleInfo.curHp = ai.battleInfo.maxHp;
    }

    /// <summary>The skip button's call; skipping is not offered.</summary>
    public void JumpBattle() { }

    // Results ----------------------------------------------------------------------------------------------------

    /// <summary>The first unit that ends a battle schedules its result 3 s of game time later; later ones add nothing.</summary>
    internal void ScheduleResult(Ai_PVPBattle unit)
    {
        if (_resultIn >= 0f) return;
        _resultIn = Ai_PVPBattle.ResultDelay;
        // The passed unit stands for the winning side, so a player's unit means victory.
        _resultVictory = unit.isMyHeroic;
        if (battleLog is { } log) log.Add(ClockText + " over " + (unit.isMyHeroic ? "victory" : "defeat"));
    }

    /// <summary>Raised once per battle with (kind, the player's side won).</summary>
    public event Action<BattleType, bool>? ResultReported;

    /// <summary>The result step of the panel's battle kind.</summary>
    internal void ReportResult(bool victory)
    {
        var kind = HeroicBattlePanelData.battleType;
        if (battleLog is { } log) log.Add(ClockText + " result " + kind + " " + (victory ? "victory" : "defeat"));
        switch (kind)
        {
            case BattleType.B_PVP:
            case BattleType.B_tower:
                UIMgr.Inst.HideUI<HeroicBattlePanel>();
                // Teardown comes before the mode's result and the event, so listeners for these
                // two kinds find both teams gone; for other kinds the units are still in place.
                BattleOver();
                bool arena = kind == BattleType.B_PVP;
                ReportModeResult(arena, victory);
                AudioMgr.Inst.PlayMusicEff(victory
                    ? arena ? MusicEffType.M_BattleVictory_tower : MusicEffType.M_BattleVictory_arena
                    : arena ? MusicEffType.M_BattleFaill_tower : MusicEffType.M_BattleFaill_arena);
                Log.Info((arena ? "Arena" : "Tower") + " battle " + (victory ? "won" : "lost"));
                if (!arena) UIMgr.Inst.ShowUI<Tower_MainPanel>();
                break;
            default:
                var panel = UIMgr.Inst.GetShowingUI<HeroicBattlePanel>();
                if (victory) panel?.BattleVictory();
                else panel?.BattleFaill();
                break;
        }
        ResultReported?.Invoke(kind, victory);
    }

    // The tower's or arena's own result, before the battle side's sound.
    private static void ReportModeResult(bool arena, bool victory)
    {
        var hub = GlobalMethod.Inst;
        if (arena)
        {
            if (victory) hub.OnArenaChanllengeSuccess();
            else hub.OnArenaChanllengeFail();
        }
        else if (victory)
        {
            hub.OnBossKill();
            hub.TowerFloor_OnChallengeSuccess(true);
        }
        else hub.TowerFloor_OnChallengeFail();
    }

    internal void AddHarm(int id, int amount)
    {
        // A missing id leaves sum at zero, so the first hit creates the entry.
        Role_Harm.TryGetValue(id, out var sum);
        Role_Harm[id] = sum + amount;
    }

    internal void AddDef(int id, BigInteger amount)
    {
        Role_Def.TryGetValue(id, out var sum);
        Role_Def[id] = sum + amount;
    }

    protected override void Update()
    {
        // The clock keeps running through the countdown even when the battle flag is already off.
        if (BeginSceneBattle || _resultIn >= 0f) _clock += Time.DeltaTime;
        if (_resultIn >= 0f)
        {
            _resultIn -= Time.DeltaTime;
            // Fires once, as the value is then negative and the block is not entered again. From 3
            // with frames of 0.5 s, the sixth frame reaches 0 and the seventh reports.
            if (_resultIn < 0f) ReportResult(_resultVictory);
        }
        if (canMoveRole) DragHeroes();
    }
}
