using System.Numerics;
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.framework.touch;

/// <summary>Taps on the chapter street with the mouse, which the engine reports as finger 0.</summary>
public class SceneTapTests
{
    /// <summary>A new player's chapter street, run past the first second of game time, in which every tap is guarded.</summary>
    private static TestGame Street()
    {
        // Booted, so the panel root and the asset manager are there for the panels that taps open.
        var game = TestGame.Boot();
        SceneManager.LoadScene("Chapter_1");
        // Quarter seconds keep the clock exact for the presses timed to the limit.
        for (int i = 0; i < 5; i++) game.Host.Step(0.25f);
        return game;
    }

    /// <summary>Brings the centre of the object's tap box to the screen centre and returns its screen point.</summary>
    private static Vector2 Aim(string path)
    {
        var parts = path.Split('/', 2);
        var root = SceneObject.Find(parts[0])!.Transform;
        return AimAtBox(parts.Length > 1 ? root.Find(parts[1])! : root);
    }

    private static Vector2 AimAtBox(Transform target) =>
        AimAtPoint(target.TransformPoint(target.SceneObject.GetComponent<BoxCollider>()!.Center));

    /// <summary>Brings a world point to the screen centre and returns its screen point.</summary>
    private static Vector2 AimAtPoint(Vector3 world)
    {
        var cam = Camera.Main!;
        cam.Transform.Position = GlobalMethod.Inst.GetCameraMovePos(world);
        var screen = cam.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Presses at a point, optionally strays and comes back, and lets go <paramref name="frames"/> frames after the press.</summary>
    private static void Press(TestGame game, Vector2 at, float stray = 0f, int frames = 1, float frameTime = 1f / 60f)
    {
        var input = game.World.Input;
        input.SetMousePosition(at);
        input.SetMouseButton(0, true);
        game.Host.Step(frameTime);
        if (stray > 0f)
        {
            input.SetMousePosition(at + new Vector2(stray, 0f));
            game.Host.Step(frameTime);
            input.SetMousePosition(at);
            game.Host.Step(frameTime);
        }
        for (int i = 1; i < frames; i++) game.Host.Step(frameTime);
        input.SetMouseButton(0, false);
        game.Host.Step(frameTime);
    }

    /// <summary>A tap box tagged <paramref name="tag"/> on open ground west of the street, for props the street does not have yet.</summary>
    private static void Prop(TagType tag)
    {
        var prop = new SceneObject(tag.ToString());
        prop.Transform.Position = new Vector3(-60f, 0f, 20f);
        prop.Tag = tag.ToString();
        prop.AddComponent<BoxCollider>().Size = new Vector3(4f);
    }

    /// <summary>A screen panel over the whole screen that takes the pointer.</summary>
    private static void CoverWithPanel()
    {
        var canvas = new SceneObject("Panels", rect: true);
        canvas.AddComponent<Canvas>();
        var panel = new SceneObject("Panel", rect: true);
        panel.Transform.SetParent(canvas.Transform, false);
        var rt = panel.RectTransform!;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = Vector2.Zero;
        panel.AddComponent<Image>();
    }

    private static string Opened() =>
        string.Join(" ", ShownPanels.All().Select(p => p.Panel.Name + Describe(p.Data)));

    private static string Describe(UIDataBase? data) => data switch
    {
        null => "",
        ShopRoomPanelData d => $"({d.room_index}, {d.room})",
        CashDeskPanelData d => $"({d._index})",
        ArenaLockedTipsPanelData d => $"({d._eActiveType})",
        TouchAdPanelData d => $"({d.touchType})",
        _ => "(?)",
    };

    [Theory]
    [InlineData("ShopRoomMgr/ShopRoom6/TouchTarget/room", "ShopRoomPanel(5, True)")]
    [InlineData("ShopRoomMgr/ShopRoom3/TouchTarget/forge", "ShopRoomPanel(2, False)")]
    [InlineData("CashDeskMgr/CashDesk1", "CashDeskPanel(0)")]
    [InlineData("CashDeskMgr/CashDesk4", "CashDeskPanel(3)")]
    [InlineData("Street/BellTower", "BellhousePanel")]
    [InlineData("Street/Windmill", "ArenaLockedTipsPanel(Techtree)")]
    public void A_tap_opens_what_the_tapped_building_offers(string target, string opened)
    {
        using var game = Street();
        // A shop room answers taps once it is bought.
        const string room = "ShopRoomMgr/ShopRoom";
        if (target.StartsWith(room, StringComparison.Ordinal))
        {
            int id = target[room.Length] - '0';
            PlayerDataMgr.Inst.UnlockRoom(id, -1);
            ShopRoomMgr.Inst.room[id - 1].UnlockRoom();
        }
        Press(game, Aim(target));
        Assert.Equal(opened, Opened());
    }

    [Fact]
    public void Any_counter_of_a_desk_group_opens_the_group_at_its_first_desk()
    {
        using var game = Street();
        var counter = SceneObject.Find("CashDeskMgr")!.Transform.GetChild(1).Position + new Vector3(0f, 1.2f, 0f);
        Press(game, AimAtPoint(counter));
        Assert.Equal("CashDeskPanel(0)", Opened());
    }

    [Fact]
    public void A_tap_on_the_boss_button_over_the_combat_room_starts_the_boss_fight_once_the_quota_is_reached()
    {
        using var game = Street();
        var bar = CombatMgr.Inst.monsterProgress!;
        var chapter = PlayerDataMgr.Inst.curPlayerData;
        // The boss guide of a first challenge is done; its overlay would take the tap.
        PlayerDataMgr.Inst.GetGuideRateDic()[(int)GuideStep.ChallengeBoss] = true;
        var (room, _, wave, level) = chapter.curMonsterRoomIndex;
        chapter.curMonsterRoomIndex = (room, bar.Quota, wave, level);
        bar.SetMonsterProgress();
        var screen = AimAtBox(bar.CanAtkBossUI!.Transform.Find("touch")!);
        // The button sits on the street's world canvas, which takes no pointer events; the tap reaches it through its box.
        Assert.DoesNotContain(EventSystem.Current!.RaycastAll(screen), h => h.Graphic.GetComponentInParent<MonsterProgress>() is not null);

        Press(game, screen);

        Assert.True(CombatMgr.Inst.beginAtkBoss);
    }

    [Fact]
    public void With_technology_points_the_windmill_opens_the_technology_panel()
    {
        using var game = Street();
        PlayerDataMgr.Inst.data.techSkillSave.techPointlv = 1;
        Press(game, Aim("Street/Windmill"));
        Assert.Equal("TechSkillPointPanel", Opened());
    }

    [Fact]
    public void The_windmills_collector_comes_with_the_technology_room_and_a_tap_on_its_full_tip_takes_the_points()
    {
        using var game = Street();
        var collector = WindmillUI.Inst!;
        Assert.False(collector.SceneObject.ActiveSelf);
        int room = Const_DataGetter.Data!.TechnologyOpens;
        PlayerDataMgr.Inst.UnlockRoom(room, -1);
        GlobalMethod.Inst.OnShopUnlock(room);
        Assert.True(collector.SceneObject.ActiveSelf);
        var tip = collector.tipeUI!;
        Assert.False(tip.ActiveSelf);
        // The unlock's notices are put away so the tap reaches the street.
        UIMgr.Inst.HideUI<ArenaUnlockTipsPanel>();
        UIMgr.Inst.HideUI<InAppviewPanel>();

        // A player who keeps touching, so the idle pause stays away for the minute of gathering.
        for (int i = 0; i < (WindmillUI.GatherSeconds + 0.5f) * 4; i++)
        {
            GlobalMethod.Inst.HangUpTime = 0f;
            game.Host.Step(0.25f);
        }
        var save = PlayerDataMgr.Inst.GetTechSkillSave();
        int stored = save.cur_gatherTechPoint;
        Assert.Equal(TechOutputConfig_DataGetter.GetDataByIndex(0)!.Productivity, stored);
        Assert.True(tip.ActiveSelf);

        int before = PlayerDataMgr.Inst.GetTechSkillPoint();
        Press(game, Aim("WindmillUI/tipeUI"));
        Assert.Equal(before + stored, PlayerDataMgr.Inst.GetTechSkillPoint());
        Assert.Equal(0, save.cur_gatherTechPoint);
        Assert.False(tip.ActiveSelf);
        Assert.Equal("", Opened());
    }

    [Theory]
    [InlineData(TagType.mache, "TouchAdPanel(T_AddCustomer)")]
    [InlineData(TagType.zhengshuiguan, "TouchAdPanel(T_Reward)")]
    public void The_touch_advert_props_open_the_touch_advert_panel_on_their_offer(TagType tag, string opened)
    {
        using var game = Street();
        Prop(tag);
        Press(game, Aim(tag.ToString()));
        Assert.Equal(opened, Opened());
    }

    /// <summary>Neither a lottery without its room nor an empty one opens the panel.</summary>
    [Theory]
    [InlineData(false, 1, "")]
    [InlineData(true, 1, "LotteryPanel")]
    [InlineData(true, 0, "")]
    public void The_lottery_opens_once_its_room_is_bought_while_draws_are_left(bool roomBought, int draws, string opened)
    {
        using var game = Street();
        int room = Const_DataGetter.Data!.LotteyUnlockRoomCount;
        if (roomBought) PlayerDataMgr.Inst.curPlayerData.shopRoomSave[room] = new ShopRoomSave(room);
        PlayerDataMgr.Inst.data.lotterySave.LotteryCount = draws;
        Prop(TagType.lottery);
        // Past the first 1.5 s of game time, in which no tip is shown.
        for (int i = 0; i < 2; i++) game.Host.Step(0.25f);
        Press(game, Aim("lottery"));
        Assert.Equal(opened, Opened());
        var tips = UIMgr.Inst.GetShowingUI<TipsPanel>()?.tipsParent_trans;
        bool tipped = tips is not null && Enumerable.Range(0, tips.ChildCount).Any(i =>
            tips.GetChild(i).SceneObject.GetComponent<ComTipsTrans>()?.comTips_Text.Value == LanguageMgr.GetTranstion(2, 7));
        Assert.Equal(roomBought && draws == 0, tipped);
    }

    [Fact]
    public void A_press_that_begins_on_a_panel_is_no_tap()
    {
        using var game = Street();
        var at = Aim("Street/BellTower");
        CoverWithPanel();
        game.Step();
        Press(game, at);
        Assert.Equal("", Opened());
    }

    [Fact]
    public void A_press_that_strays_20_pixels_or_lasts_over_one_and_a_half_seconds_is_no_tap()
    {
        using var game = Street();
        // Stray in pixels, length in quarter seconds (the press's frames are a quarter second apart), a tap or not.
        foreach (var (stray, quarterSeconds, taps) in new[] { (19f, 1, true), (20f, 1, false), (0f, 6, true), (0f, 7, false) })
        {
            string press = $"{stray} px, {quarterSeconds} quarter seconds";
            Press(game, Aim("Street/BellTower"), stray, quarterSeconds, 0.25f);
            Assert.Equal((press, taps ? "BellhousePanel" : ""), (press, Opened()));
            // Put away, and past the second after a tap in which the next one is ignored.
            UIMgr.Inst.HideUI<BellhousePanel>();
            for (int i = 0; i < 5; i++) game.Host.Step(0.25f);
            Assert.Equal("", Opened());
        }
    }

    [Fact]
    public void Taps_within_a_second_of_the_last_click_are_ignored()
    {
        using var game = Street();
        var at = Aim("Street/BellTower");
        GlobalMethod.clickTime = Time.GameTime;
        game.RunFor(0.9f);
        Press(game, at);
        Assert.Equal("", Opened());
        game.RunFor(0.2f);
        Press(game, at);
        Assert.Equal("BellhousePanel", Opened());
    }

    [Fact]
    public void A_tap_on_the_open_street_or_with_no_main_camera_opens_nothing()
    {
        using var game = Street();
        var cam = Camera.Main!;
        cam.Transform.Position = GlobalMethod.Inst.GetCameraMovePos(new Vector3(-60f, 0f, 10f));
        Press(game, new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        Assert.Equal("", Opened());

        var at = Aim("Street/BellTower");
        SceneObject.Destroy(cam.SceneObject);
        game.Step();
        Press(game, at);
        Assert.Equal("", Opened());
    }
}
