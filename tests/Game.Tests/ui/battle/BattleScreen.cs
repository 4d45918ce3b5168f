/*
 * Builds the state the battle tests start from and gives them short ways to act on it. The
 * constructor boots a game, grants the heroes, empties the lineups and opens the panel, in that
 * order, because the panel is opened on that prepared data. Tests then call Click to choose heroes
 * and Fight to begin, and must dispose the screen, which ends the game. Player, Settings and Mgr
 * read global singletons, so they refer to the game currently booted.
 */
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.ui.battle;

/// <summary>A booted first chapter with owned heroes and the battle panel opened for a kind.</summary>
internal sealed class BattleScreen : IDisposable
{
    public BattleScreen(BattleType kind, int[] owned, int floor = 1, int star = 3)
    {
        Game = TestGame.Boot();
        Game.Step(260);
        // Taken before the panel opens, so a test can later check that this same camera is active
        // again.
        StreetCamera = Camera.Main!;
        foreach (int id in owned)
        {
            Player.AddHeroicRoleSave(id, 1);
            Player.GetHeroicRoleSave(id)!.starLv = star;
        }
        // -1 marks a place as empty; without this, heroes from a stored lineup could already stand
        // in the slots that clicks are meant to fill.
        Lineups(-1);
        var record = new HeroicBattlePanelData(kind, "");
        record.towerFloor_proper = TowerFloor_DataGetter.GetDataByID(floor);
        UIMgr.Inst.ShowUI<HeroicBattlePanel>(record);
        Panel = UIMgr.Inst.GetShowingUI<HeroicBattlePanel>()!;
        // Drops messages from booting and opening, so log checks see what happened afterwards.
        Game.Logs.Clear();
    }

    public TestGame Game { get; }

    public HeroicBattlePanel Panel { get; }

    public Camera StreetCamera { get; }

    public static PlayerDataMgr Player => PlayerDataMgr.Inst;

    public static BattleCommonData Settings => Player.data.battleComData;

    public static HeroicBattleMgr Mgr => HeroicBattleMgr.Current!;

    public static void Lineups(int fill)
    {
        Array.Fill(Settings.myHeroicId_tower, fill);
        Array.Fill(Settings.myHeroicId_pvp, fill);
        Array.Fill(Settings.myHeroicId_room, fill);
    }

    /// <summary>
    /// Throws when the hero has no cell, so an id missing from the owned list fails here at once.
    /// </summary>
    public HeroicBattle_RoleItem Cell(int heroId) => Panel.heroicBattle_RoleList.First(c => c.roleSave?.id == heroId);

    public void Click(int heroId) => Cell(heroId).click_btn.onClick.Invoke();

    /// <summary>Presses fight and steps through the intro to the start of the battle.</summary>
    public void Fight()
    {
        Panel.fight_btn.onClick.Invoke();
        Game.Step(90);
        Assert.True(Panel.beginBattle);
    }

    public void Dispose()
    {
        // The time scale is static and outlives this game; resetting it keeps a changed speed from
        // reaching the next test.
        Time.TimeScale = 1f;
        Game.Dispose();
    }
}
