using Engine;
using Vexlor;
using Game.Tests.Support;

namespace Game.Tests.Playthrough;

/// <summary>What the player does from the home panel now and then: tasks, the tower, the arena, the chapter map.</summary>
internal sealed partial class ScriptedPlayer
{
    /// <summary>Tower floors won, arena matches fought, tasks claimed.</summary>
    public int TowerWins { get; private set; }

    public int ArenaMatches { get; private set; }

    public int TasksClaimed { get; private set; }

    private static HomePagePanel? Home => UIMgr.Inst.GetShowingUI<HomePagePanel>();

    /// <summary>One of the chores, when it is due: the map once the next chapter opens, tasks, a tower floor, an arena match.</summary>
    private bool Chores()
    {
        if (Home is not { } home) return false;
        // The arena before the tower, which takes its turn whenever it is open.
        return EnterNextChapter(home) || ClaimTasks(home) || BuyBoxes(home) || LevelHero(home) ||
            (ArenaMatches == 0 && Player.data.arenaRankData.ArenaRankActive && FightArena(home)) || ClimbTower(home);
    }

    public int HeroLevelUps { get; private set; }

    private double _nextHero;

    private static int HeroLevels() => Player.data.HeroicRoleSaveDic.Values.Sum(h => h.Level);

    /// <summary>Opens the first hero's page and presses its level-up while it takes the price, five times at most.</summary>
    private bool LevelHero(HomePagePanel home)
    {
        if (Seconds < _nextHero || !Hand.CanClick(home.Card_Btn)) return false;
        _nextHero = Seconds + 180;
        Hand.Press(home.Card_Btn);
        Settle();
        if (UIMgr.Inst.GetShowingUI<HeroicRolePanel>() is { } roles && Hand.Press(roles.GetBtn_Guide()))
        {
            Settle();
            if (UIMgr.Inst.GetShowingUI<HeroDataPanel>() is { } hero)
                for (int i = 0; i < 5; i++)
                {
                    int before = HeroLevels();
                    if (!Hand.Press(hero.Up_NBtn)) break;
                    Wait(0.3f);
                    if (HeroLevels() == before) break;
                    if (HeroLevelUps++ == 0) Mark("first hero level-up");
                }
        }
        CloseOpenPanels();
        return true;
    }

    public int BoxesOpened { get; private set; }

    private double _nextBoxes;

    /// <summary>The heroes the arena asks for.</summary>
    private static int ArenaHeroes => Const_DataGetter.Data?.ArenaUnlockRoleCount ?? 5;

    /// <summary>
    /// Opens the shop's box page and opens one box of each kind the player can pay for (a free blue box, an advert,
    /// keys, or jewels), while fewer heroes than an arena match needs are owned.
    /// </summary>
    private bool BuyBoxes(HomePagePanel home)
    {
        bool boxes = Player.data.HeroicRoleSaveDic.Count < ArenaHeroes;
        if (Seconds < _nextBoxes || !(boxes || DailyJewelsWait()) || !Player.CheckGuideRate(GuideStep.unlockRole)) return false;
        _nextBoxes = Seconds + 300;
        int opened = BoxesOpened;
        if (!Hand.Press(home.JewelShop_Btn))
        {
            Missed("shop", Hand.WhyNot(home.JewelShop_Btn));
            return false;
        }
        Settle();
        if (UIMgr.Inst.GetShowingUI<PuechaseShop_Panel>() is { } shop)
        {
            var k = StoreConst_DataGetter.GetDataByIndex(0)!;
            var store = Player.GetStoreDataSave();
            if (DailyJewelsWait()) ClaimDailyJewels(shop);
            // The purple box's daily advert open comes first: it costs nothing.
            if (boxes && shop.PurpleAd_btn.SceneObject.ActiveInHierarchy) OpenBox(shop, shop.PurpleAd_btn, "purple advert");
            for (int box = ShopBoxes.Gold; box >= ShopBoxes.Blue && Player.data.HeroicRoleSaveDic.Count < ArenaHeroes; box--)
            {
                int price = box == ShopBoxes.Gold ? k.GoldKeyPrice : box == ShopBoxes.Purple ? k.SilverKeyPrice : 0;
                bool affordable = Player.GetResNum(ShopBoxes.KeyOf(box)) > 0 || (box == ShopBoxes.Blue
                    ? ShopBoxes.BlueFree(store, DataTimeHelp.Now(), k) || store.openBox1Num < k.BronzeWatchAdCount
                    : Player.GetJewel() >= price);
                if (affordable) OpenBox(shop, shop.BoxOnce_btn[box - 1], "box" + box);
            }
            if (BoxesOpened > 0 && Player.data.HeroicRoleSaveDic.Count >= ArenaHeroes) Mark($"{ArenaHeroes} heroes, {BoxesOpened} boxes opened");
        }
        CloseOpenPanels();
        // Nothing bought leaves the minute to the other chores.
        return BoxesOpened > opened;
    }

    /// <summary>Today's jewels on the shop's VIP page not yet taken: once free, once more for an advert.</summary>
    private static bool DailyJewelsWait()
    {
        var store = Player.GetStoreDataSave();
        return store.DailyGiftPack.Date != DataTimeHelp.Now().Date || !store.DailyGiftPack_playAds;
    }

    private void ClaimDailyJewels(PuechaseShop_Panel shop)
    {
        Hand.Press(shop.Tabs[(int)PurchaseOpenState.Vip]);
        Settle();
        for (int i = 0; i < 2 && DailyJewelsWait(); i++)
        {
            bool advert = Player.GetStoreDataSave().DailyGiftPack.Date == DataTimeHelp.Now().Date;
            if (!Hand.Press(shop.Daily_btn))
            {
                Missed("daily jewels", Hand.WhyNot(shop.Daily_btn));
                break;
            }
            if (advert) WatchAdvert();
            else Settle();
        }
        Hand.Press(shop.Tabs[(int)PurchaseOpenState.Box]);
        Settle();
    }

    /// <summary>Presses a box's open button, watches the advert it may ask for, and takes the box.</summary>
    private void OpenBox(PuechaseShop_Panel shop, Component button, string name)
    {
        if (!Hand.Press(button))
        {
            Missed(name, Hand.WhyNot(button));
            return;
        }
        Settle();
        // A box opened by an advert asks for it on a card over the page.
        if (shop.WatchAds_obj.ActiveInHierarchy)
        {
            if (Hand.Press(shop.WatchAds_btn)) WatchAdvert();
            if (shop.WatchAds_obj.ActiveInHierarchy) Hand.Press(shop.WatchAdsClose_btn);
            Settle();
        }
        if (TakeBox())
        {
            BoxesOpened++;
            Mark($"{name} opened: heroes {string.Join(",", Player.data.HeroicRoleSaveDic.Values.Select(h => $"{h.id}x{h.Pieces}"))}");
        }
        else Missed(name, $"pressed, no box opened; {Player.GetJewel()} jewels");
    }

    /// <summary>Lets an advert that came up run out, which earns its reward (closing it early earns nothing).</summary>
    private void WatchAdvert()
    {
        Wait(0.5f);
        for (int i = 0; i < 40 && UIMgr.Inst.GetShowingUI<AdvertOverlayPanel>() is not null; i++) Wait(0.5f);
        Settle();
    }

    /// <summary>Steps through an opened box's reveal to its summary and closes it; false when no box opened.</summary>
    private bool TakeBox()
    {
        if (UIMgr.Inst.GetShowingUI<OpenBoxPanel>() is not { } open) return false;
        for (int i = 0; i < 120 && UIMgr.Inst.GetShowingUI<OpenBoxPanel>() is not null; i++)
        {
            if (!Hand.Press(open.Close_btn) && !Hand.Press(open.skip_btn)) Wait(0.25f);
            else Settle();
        }
        return true;
    }

    private bool ClaimTasks(HomePagePanel home)
    {
        var save = Player.GetTaskData(-1);
        if (save is null || !(save.state.Any(s => s == (int)TaskState.E_UnReceive) || PhaseBoxWaits(save)) || !Hand.Press(home.Task_btn)) return false;
        Settle();
        if (UIMgr.Inst.GetShowingUI<TaskPanel>() is { } panel)
        {
            foreach (var item in panel.taskItemList.ToList())
                if (item.taskSave is { } s && item.index < s.state.Length && s.state[item.index] == (int)TaskState.E_UnReceive && Hand.Press(item.task_Btn))
                {
                    TasksClaimed++;
                    Settle();
                }
            // Every slot of the phase claimed: its box pays the phase reward and brings the next phase's tasks.
            if (Player.GetTaskData(-1) is { } now && PhaseBoxWaits(now))
            {
                int phase = now.phase;
                string? why = Hand.WhyNot(panel.boxSpine_btn);
                if (why is null && Hand.Press(panel.boxSpine_btn) && Settle() && Player.GetTaskData(-1)?.phase != phase) Mark($"task phase {phase} box opened");
                else Missed("phase box", why ?? "pressed, the phase stayed");
            }
        }
        CloseOpenPanels();
        return true;
    }

    private static bool PhaseBoxWaits(TaskDataSave save) => save.phase > 0 && save.taskId is { } ids && ids.All(id => id <= 0);

    private bool ClimbTower(HomePagePanel home)
    {
        if (!Player.data.towerRankData.towerRankSystemOpen || !Hand.Press(home.Combat_Btn)) return false;
        Settle();
        if (UIMgr.Inst.GetShowingUI<Tower_MainPanel>() is { } tower && Hand.Press(tower.Challenge_btn))
        {
            Settle();
            if (Battle() is true)
            {
                if (TowerWins++ == 0) Mark("first tower floor won");
            }
        }
        CloseOpenPanels();
        return true;
    }

    private bool FightArena(HomePagePanel home)
    {
        if (!Hand.Press(home.Arena_Btn)) return false;
        Settle();
        if (UIMgr.Inst.GetShowingUI<Arena_MainPanel>() is { } arena && Hand.Press(arena.Challenge_Btn))
        {
            Settle();
            if (UIMgr.Inst.GetShowingUI<Arena_SelectMatchPanel>()?.GetBtn_Guide() is { } match && Hand.Press(match))
            {
                Settle();
                if (Battle() is { } won)
                {
                    ArenaMatches++;
                    Mark($"arena match {(won ? "won" : "lost")}");
                }
            }
        }
        CloseOpenPanels();
        return true;
    }

    /// <summary>Starts the hero battle the battle panel shows and waits for its end: won, lost, or null when it did not start.</summary>
    private bool? Battle()
    {
        if (UIMgr.Inst.GetShowingUI<HeroicBattlePanel>() is not { } panel || !Hand.Press(panel.fight_btn)) return null;
        for (double end = Seconds + 300; Seconds < end; Wait(0.5f))
        {
            if (GuideOverlay is { } guide) FollowGuide(guide);
            if (Hand.CanClick(panel.VictoryReturn_btn))
            {
                Hand.Press(panel.VictoryReturn_btn);
                Settle();
                return true;
            }
            if (Hand.CanClick(panel.FaillReturn_btn))
            {
                Hand.Press(panel.FaillReturn_btn);
                Settle();
                return false;
            }
            // The idle pause can come up in a long fight.
            if (UIMgr.Inst.GetShowingUI<HangUpPanel>() is { } idle) Hand.Press(idle.CloseBtn_Btn);
            // An arena or tower result comes on their own panels, the battle panel already gone.
            if (UIMgr.Inst.GetShowingUI<Arena_SuccessPanel>() is { } match && match.mPanelData is { } result && Hand.Press(match.Confirm_Btn))
            {
                Settle();
                return result.success;
            }
            if (UIMgr.Inst.GetShowingUI<Tower_SuccessPanel>() is { } won && Hand.Press(won.Confirm_Btn)) return Settle();
            if (UIMgr.Inst.GetShowingUI<Tower_FailPanel>() is { } lost && Hand.Press(lost.Confirm_Btn)) return !Settle();
        }
        var mgr = HeroicBattleMgr.Current;
        throw new PlaythroughFailure($"minute {Minutes:F1}: a hero battle did not end in five minutes; battle {(mgr is null ? "gone" : $"on {HeroicBattleMgr.BeginSceneBattle}, clock {mgr.ClockText}, {mgr.All_heroic.Count(u => u is not null)} heroes, {mgr.All_Emeny.Count} enemies")}, " +
            $"time scale {Time.TimeScale}; victory: {Hand.WhyNot(panel.VictoryReturn_btn)}; defeat: {Hand.WhyNot(panel.FaillReturn_btn)}; showing {string.Join(",", ShownPanels.All().Select(p => p.Panel.Name))}");
    }

    /// <summary>Opens the chapter map and enters the next chapter once the last boss is beaten and its stars are there.</summary>
    private bool EnterNextChapter(HomePagePanel home)
    {
        int next = Player.data.curChapter + 1;
        if (!Player.GetLasBossIsDie(next - 1) || Player.FindChapter(next) is not null || !MapUIPanelItem.Playable(next)) return false;
        if (ChapterMap_DataGetter.GetDataByIndex(next - 1) is not { } row || !Player.CheckAllMallStar(row.CoudStar)) return false;
        Goal = $"chapter {next} through the map";
        if (!Hand.Press(home.Map_btn)) return false;
        Settle();
        if (UIMgr.Inst.GetShowingUI<MapExplorationPanel>() is { } map && next - 1 < map.mapItemList.Length && Hand.Press(map.mapItemList[next - 1].green_Btn))
        {
            for (int i = 0; i < 600 && (SceneManager.ActiveScene?.Name != "Chapter_" + next || ChapterSceneColl.Ins is null); i++) Step(1f / 30f);
            Mark($"chapter {next} entered");
            _roomsSeen = 0;
            return true;
        }
        CloseOpenPanels();
        return true;
    }
}
