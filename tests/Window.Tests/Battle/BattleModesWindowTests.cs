/*
 * Plays both tower and arena fights in a real window by letting a component press the panels' own
 * buttons while the host draws. The test builds a world, queues the first scene, adds the
 * ModesRound component and then blocks in DesktopHost.Run until the routine quits or the time
 * limit is reached. The routine and the host share one pending path: Shot writes it and the host's
 * screenshot callback takes it. Outcomes are left in public flags and the Shots list, which the
 * test reads only after the run has ended.
 */
using System.Collections;
using Engine;
using Engine.Desktop;
using Game.Content;
using Vexlor;

namespace Window.Tests.Battle;

/// <summary>
/// The whole game in a window: from the home panel through the expedition hub into a tower fight, an arena match
/// won and one lost and back, with a picture of each step kept under window-shots/modes-*.png.
/// </summary>
public sealed class BattleModesWindowTests
{
    /// <summary>Plays the round on the frame loop and asks the window for a picture at each step.</summary>
    private sealed class ModesRound : Component
    {
        /// <summary>
        /// Paths in the order they were asked for; an entry shows that a picture was requested, and
        /// only loading the file later proves it was written.
        /// </summary>
        public readonly List<string> Shots = new();
        public string Folder = "";
        public bool Finished;
        public bool TowerWon, ArenaResultShown, ArenaLostShown;
        private string? _pending;

        /// <summary>
        /// Hands each path out once and clears it, so one request gives one picture and later calls
        /// get null until the next Shot.
        /// </summary>
        public string? TakePendingScreenshot()
        {
            var path = _pending;
            _pending = null;
            return path;
        }

        protected override void Start()
        {
            // The round outlives the scenes it plays through; destroyed by a scene load, it would
            // take its routine along.
            SceneObject.DontDestroyOnLoad(SceneObject);
            StartRoutine(Run());
        }

        private IEnumerator Shot(string name)
        {
            // Real time, so a panel gets the same half second to settle whatever Time.TimeScale
            // is.
            yield return new WaitForSecondsRealtime(0.5f);
            _pending = Path.Combine(Folder, "modes-" + name + ".png");
            Shots.Add(_pending);
            // Two frames go by before the routine moves on, so the host can collect the path
            // before the next step changes the screen or overwrites the request.
            yield return null;
            yield return null;
        }

        // Game seconds, so that a loaded machine drawing fewer frames only makes the round slower; the run's own
        // wall-clock limit is the guard against a hang.
        private static IEnumerator Until(Func<bool> done, float gameSeconds)
        {
            // Running out of time ends the wait without an error, so callers test the condition
            // again afterwards. At five times the speed, 900 game seconds pass in about 180 real
            // ones.
            float end = Time.GameTime + gameSeconds;
            while (!done() && Time.GameTime < end) yield return null;
        }

        private IEnumerator Run()
        {
            var ui = (Func<UIMgr>)(() => UIMgr.Inst);
            // HasInstance is asked first, so the wait does not reach for the manager before it
            // exists.
            yield return Until(() => UIMgr.HasInstance && UIMgr.Inst.CheckUIIsShow<HomePagePanel>(), 30f);
            var hub = GlobalMethod.Inst;
            hub.OnTowerRankSystemActive();
            hub.OnArenaRankSystemActive();
            var player = PlayerDataMgr.Inst;
            var settings = player.data.battleComData;
            // Both line-ups are emptied with -1 before three slots are filled, so no other hero
            // joins from the save.
            Array.Fill(settings.myHeroicId_tower, -1);
            Array.Fill(settings.myHeroicId_pvp, -1);
            int[] heroes = { 1, 2, 4 };
            for (int i = 0; i < heroes.Length; i++)
            {
                player.AddHeroicRoleSave(heroes[i], 1);
                // The hero has to be added to the save before this lookup, which counts on finding
                // it. Star level 10 makes the three strong enough to win.
                player.GetHeroicRoleSave(heroes[i])!.starLv = 10;
                settings.myHeroicId_tower[i] = settings.myHeroicId_pvp[i] = heroes[i];
            }
            yield return Shot("home");

            ui().ShowUI<ExpeditionPanel>(new ExpeditionPanelData());
            yield return Shot("hub");
            ui().GetShowingUI<ExpeditionPanel>()!.TowerEnter_btn.onClick.Invoke();
            yield return Shot("tower-main");
            ui().GetShowingUI<Tower_MainPanel>()!.Challenge_btn.onClick.Invoke();
            yield return Shot("tower-lineup");
            ui().GetShowingUI<HeroicBattlePanel>()!.fight_btn.onClick.Invoke();
            yield return new WaitForSeconds(2.5f);
            yield return Shot("tower-fight");
            // The rest of the fight at five times the speed: the pictures are what this run is for.
            Time.TimeScale = 5f;
            yield return Until(() => ui().CheckUIIsShow<Tower_SuccessPanel>(), 900f);
            Time.TimeScale = 1f;
            // The panel is asked again because the wait may have timed out, and the floor must
            // have moved on to 2, so a panel without saved progress does not count as a win.
            TowerWon = ui().CheckUIIsShow<Tower_SuccessPanel>() && hub.PlayerRankData?.floorLevel == 2;
            yield return Shot("tower-success");
            // No success panel is open after a timeout, and the press is then skipped.
            ui().GetShowingUI<Tower_SuccessPanel>()?.Confirm_Btn.onClick.Invoke();
            yield return new WaitForSecondsRealtime(0.3f);
            ui().GetShowingUI<Tower_MainPanel>()?.Back_btn.onClick.Invoke();

            yield return new WaitForSecondsRealtime(0.3f);
            ui().ShowUI<ExpeditionPanel>(new ExpeditionPanelData());
            yield return new WaitForSecondsRealtime(0.3f);
            ui().GetShowingUI<ExpeditionPanel>()!.ArenaEnter_btn.onClick.Invoke();
            yield return Shot("arena-main");
            ui().GetShowingUI<Arena_MainPanel>()!.Challenge_Btn.onClick.Invoke();
            yield return Shot("arena-select");
            var select = ui().GetShowingUI<Arena_SelectMatchPanel>()!;
            // A weak opponent first: this match is won.
            var weak = select.MiddleRobotList_Trans.GetChild(0).SceneObject.GetComponent<Arena_Match_Item>()!;
            // The power is changed before the challenge is pressed, so the match starts against
            // the weakened opponent.
            weak.Robot!.robotPower = 1;
            weak.Challenge_Btn.onClick.Invoke();
            yield return new WaitForSecondsRealtime(0.3f);
            ui().GetShowingUI<HeroicBattlePanel>()!.fight_btn.onClick.Invoke();
            yield return new WaitForSeconds(2.5f);
            yield return Shot("arena-fight");
            Time.TimeScale = 5f;
            yield return Until(() => ui().CheckUIIsShow<Arena_SuccessPanel>(), 900f);
            Time.TimeScale = 1f;
            // The same panel closes won and lost matches, so its data's success flag decides; the
            // arena's main panel must be showing as well.
            ArenaResultShown = ui().GetShowingUI<Arena_SuccessPanel>() is { mPanelData.success: true } && ui().CheckUIIsShow<Arena_MainPanel>();
            yield return Shot("arena-result");
            ui().GetShowingUI<Arena_SuccessPanel>()?.Confirm_Btn.onClick.Invoke();
            yield return Shot("arena-main-after");

            // A second match against an opponent far too strong for one weak hero: lost.
            Array.Fill(settings.myHeroicId_pvp, -1);
            settings.myHeroicId_pvp[0] = heroes[0];
            // Takes back the star level 10 given at the start; with one slot filled and the others
            // at -1, the line-up is as weak as this round can make it.
            player.GetHeroicRoleSave(heroes[0])!.starLv = 1;
            ui().GetShowingUI<Arena_MainPanel>()!.Challenge_Btn.onClick.Invoke();
            yield return new WaitForSecondsRealtime(0.3f);
            // The selection is opened anew for this match, so its panel and first opponent are
            // looked up again.
            select = ui().GetShowingUI<Arena_SelectMatchPanel>()!;
            var strong = select.MiddleRobotList_Trans.GetChild(0).SceneObject.GetComponent<Arena_Match_Item>()!;
            strong.Robot!.robotPower = 50_000_000;
            strong.Challenge_Btn.onClick.Invoke();
            yield return Shot("arena-lineup");
            ui().GetShowingUI<HeroicBattlePanel>()!.fight_btn.onClick.Invoke();
            Time.TimeScale = 5f;
            yield return Until(() => ui().CheckUIIsShow<Arena_SuccessPanel>(), 900f);
            Time.TimeScale = 1f;
            ArenaLostShown = ui().GetShowingUI<Arena_SuccessPanel>() is { mPanelData.success: false };
            yield return Shot("arena-lost");
            ui().GetShowingUI<Arena_SuccessPanel>()?.Confirm_Btn.onClick.Invoke();
            yield return new WaitForSecondsRealtime(1f);
            ui().GetShowingUI<Arena_MainPanel>()?.Close_Btn.onClick.Invoke();
            yield return Shot("home-again");
            Finished = ui().CheckUIIsShow<HomePagePanel>() && !ui().CheckUIIsShow<Arena_MainPanel>();
            // Ends the host's run. Without it the window would stay open until MaxSeconds.
            Application.Quit();
        }
    }

    [WindowFact]
    public void A_round_through_the_tower_and_the_arena_is_drawn_step_by_step_and_ends_on_the_home_panel()
    {
        var (world, content) = ContentWorld.Build("modes-window", 7);
        // A player past the tutorial: the main guide's opening fight would stand over the tower and the arena.
        GuideMgr.FinishMainGuideAtStart = true;
        Directory.CreateDirectory(Application.PersistentDataPath);
        SceneManager.LoadScene(GameContent.FirstScene);
        var round = new SceneObject("ModesRound").AddComponent<ModesRound>();
        // Set before the frame loop starts, since Shot builds its paths from it.
        round.Folder = Path.Combine(AppContext.BaseDirectory, "window-shots");
        Directory.CreateDirectory(round.Folder);

        int code;
        try
        {
            code = WindowThread.Invoke(() => DesktopHost.Run(world, new DesktopRunOptions
            {
                MaxSeconds = 900,
                Title = "Battle modes window test",
                ScreenshotRequest = round.TakePendingScreenshot,
            }));
        }
        finally
        {
            // Runs even when the host throws, so the next test does not inherit this content
            // world.
            ContentWorld.Restore();
        }

        Assert.Equal(0, code);
        Assert.True(round.TowerWon);
        Assert.True(round.ArenaResultShown);
        Assert.True(round.ArenaLostShown);
        Assert.True(round.Finished);
        // One for each Shot call in the routine: six up to the tower's success, eight from the
        // arena to the home panel. A step added or removed changes this number.
        Assert.Equal(14, round.Shots.Count);
        // A blank or single-coloured picture stays far below 40 colours, and the path names the
        // failing step.
        foreach (var shot in round.Shots) Assert.True(Picture.Load(shot).CountColours() > 40, shot);
        // Reached only when every check has passed, so a failed run leaves its content folder
        // behind.
        Directory.Delete(content, true);
    }
}
