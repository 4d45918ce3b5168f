/*
 * Runs the fight stage of the battle panel, from the fight button to the return to the line-up.
 * OnFight checks tickets and heroes and sets alpha, which Update then counts down through the
 * intro until StartBattle starts the units and fills the skill bar. From then on beginBattle lets
 * Update run the tower clock. The speed and automatic-skill choices live in the player's saved
 * battle settings, so they carry over from one fight to the next.
 */
using Engine;
using Vexlor;

public sealed partial class HeroicBattlePanel
{
    /// <summary>The fight button: tickets and the line-up checked, then the intro, and one ticket spent.</summary>
    public void OnFight()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        var data = PlayerDataMgr.Inst.data;
        var kind = HeroicBattlePanelData.battleType;
        // Tickets count only while the arena ranking is active, and for the tower only while its
        // ranking is open. A refused start returns before anything on the screen has changed.
        if (kind == BattleType.B_PVP && data.arenaRankData.ArenaRankActive && data.arenaRankData.ChallengeCount < 1)
        {
            CommonTip(2, 5);
            return;
        }
        if (kind == BattleType.B_tower && data.towerRankData.towerRankSystemOpen && data.towerRankData.challengeCount < 1)
        {
            CommonTip(2, 4);
            return;
        }
        // Ids of 0 or below are empty positions, so a line-up of −1, −1, −1, −1, −1 is refused
        // just like a missing one.
        if (Mgr.myHeroicId is not { } lineup || !lineup.Any(id => id > 0))
        {
            CommonTip(2, 8);
            return;
        }
        ReadinessPanel_obj.SetActive(false);
        BeginBattle_obj.SetActive(true);
        vs_spine.PlayAnimation(VsClip, loop: false);
        BeginBattle_Alpha.Alpha = 1f;
        alpha = IntroSeconds;
        // Heroes stay fixed through the intro and the fight; ShowReadinessPanel lets them move
        // again.
        Mgr.canMoveRole = false;
        // The ticket goes as the intro starts, not when the fight ends. A room boss costs none.
        if (kind == BattleType.B_PVP) GlobalMethod.ReduceArenaTick(1);
        else if (kind == BattleType.B_tower) GlobalMethod.ReduceTowerTick(1);
    }

    private static void CommonTip(int group, int position) =>
        TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(group, position));

    protected override void Update()
    {
        if (alpha > 0f)
        {
            float dt = Time.DeltaTime;
            alpha -= dt;
            BeginBattle_Alpha.Alpha = Math.Min(alpha, 1f);
            // Opaque for half a second, then a fade of about a third of a second.
            alpha -= alpha >= 1f ? dt : 2f * dt;
            // The counter ends below zero, so the intro branch is not entered again on the next
            // frame.
            if (alpha < 0f) StartBattle();
        }
        if (beginBattle && HeroicBattlePanelData.battleType == BattleType.B_tower) CountDown();
    }

    public void StartBattle()
    {
        alpha = -1f;
        BeginBattle_obj.SetActive(false);
        InBattle_obj.SetActive(true);
        Mgr.BeginBattle();
        beginBattle = true;
        // The line-up screen runs at normal speed, so the saved speed has to be applied again at
        // each start.
        ApplySpeed(Settings.speedx2);
        var lineup = Mgr.myHeroicId;
        for (int i = 0; i < HeroicBattleMgr.SlotCount; i++)
        {
            // Cell i belongs to position i. An empty position hides its cell instead of moving the
            // later ones up.
            var cell = CellAt(Skill_ItemList, i);
            if (lineup is not null && lineup[i] >= 1 && Mgr.All_heroic[i] is { } unit)
            {
                cell.OnInit(unit);
                cell.SceneObject.SetActive(true);
            }
            else cell.SceneObject.SetActive(false);
        }
    }

    /// <summary>A tower fight's clock on chapter time; at 0 every monster is told the battle is over, which loses it.</summary>
    private void CountDown()
    {
        // Once the clock has reached 0 this returns at once, so the monsters are told only on the
        // frame that crosses it. A limit of 0 ends here from the start and leaves the fight
        // untimed.
        if (ChallengeCombatTime <= 0f) return;
        ChallengeCombatTime -= HeroicBattleMgr.deltaTime;
        float limit = CountdownLimit;
        DownTime_img.FillAmount = limit > 0f ? Math.Max(ChallengeCombatTime, 0f) / limit : 0f;
        DownTime_Text.Value = GlobalMethod.Inst.TimeToString(Math.Max(ChallengeCombatTime, 0f));
        if (ChallengeCombatTime > 0f) return;
        foreach (var unit in Mgr.All_Emeny) unit.Ai_monster?.BattleOver();
    }

    /// <summary>The speed button: 1 → 1.5 → 1 without the monthly card, 1 → 1.5 → 2 → 1 with it.</summary>
    public void OnSpeed()
    {
        if (!HeroicBattleMgr.BeginSceneBattle) return;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        // Any saved value other than 1, 2 or 3 gives 0, and the press then changes nothing.
        int next = Settings.speedx2 switch
        {
            1 => 2,
            2 => PlayerDataMgr.Inst.GetMonthlyCard() ? 3 : 1,
            3 => 1,
            _ => 0,
        };
        if (next == 0) return;
        Settings.speedx2 = next;
        ApplySpeed(next);
    }

    private void ApplySpeed(int speedx2)
    {
        // Setting 1, 2 or 3 becomes index 0, 1 or 2, used for both the time scale and the button's
        // picture. Any other value falls back to index 0.
        int index = speedx2 is 2 or 3 ? speedx2 - 1 : 0;
        Time.TimeScale = HeroicBattleMgr.timeScale[index];
        DoubleSpeedIcon_nimg.SetSprite(index);
    }

    public void OnAutoBattle()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        Settings.autoBattle = !Settings.autoBattle;
        ShowAutoLook();
    }

    private void ShowAutoLook()
    {
        if (Settings.autoBattle) autoBattle_nbtn.SetYellowBtn();
        else autoBattle_nbtn.SetNormal();
        autoOn_obj.SetActive(Settings.autoBattle);
    }

    /// <summary>The restart button: back from the fight to the line-up, every unit on its spot; the ticket stays spent.</summary>
    public void ReturnBattle()
    {
        // Clearing the flag first stops the tower clock, so the refilled time is not counted down
        // while the line-up is open.
        beginBattle = false;
        ResetCountdown();
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        if (!HeroicBattleMgr.BeginSceneBattle) return;
        Mgr.ResetBattleUnil();
        ShowReadinessPanel();
    }
}
