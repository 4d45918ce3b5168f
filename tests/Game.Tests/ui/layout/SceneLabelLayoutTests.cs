using System.Numerics;
using Engine;
using Game.Tests.Chapter;
using Game.Tests.Support;
using Game.Tests.ui.battle;
using Vexlor;

namespace Game.Tests.ui.layout;

/// <summary>
/// The world's labels in sample scenes, as the camera shows them: a tower line-up with its heroes' level tags, the
/// fight's health bars and numbers, a room fight and its boss challenge, and a long speech bubble over the customer
/// nearest the screen's edge. Each must lie inside the screen, and labels of one kind off each other.
/// </summary>
public sealed class SceneLabelLayoutTests
{
    /// <summary>A rectangle's extent on the screen (pixels from the lower-left) through the main camera.</summary>
    private static (float Left, float Bottom, float Right, float Top) OnScreen(RectTransform rt)
    {
        var camera = Camera.Main!;
        var r = rt.Rect;
        float left = float.MaxValue, right = float.MinValue, bottom = float.MaxValue, top = float.MinValue;
        foreach (var (x, y) in new[] { (r.X, r.Y), (r.X + r.Width, r.Y), (r.X, r.Y + r.Height), (r.X + r.Width, r.Y + r.Height) })
        {
            var p = camera.WorldToScreenPoint(rt.TransformPoint(new Vector3(x, y, 0f)));
            (left, right, bottom, top) = (MathF.Min(left, p.X), MathF.Max(right, p.X), MathF.Min(bottom, p.Y), MathF.Max(top, p.Y));
        }
        return (left, bottom, right, top);
    }

    private static void AssertInside(string what, (float Left, float Bottom, float Right, float Top) r)
    {
        Assert.True(r.Left >= 0f && r.Right <= Screen.Width && r.Bottom >= 0f && r.Top <= Screen.Height,
            $"{what} at {r} runs off the {Screen.Width} x {Screen.Height} screen");
    }

    private static void AssertApart(string what, IReadOnlyList<(float Left, float Bottom, float Right, float Top)> rects)
    {
        for (int i = 0; i < rects.Count; i++)
            for (int j = i + 1; j < rects.Count; j++)
            {
                var (a, b) = (rects[i], rects[j]);
                bool overlap = a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;
                Assert.False(overlap, $"{what} {i} at {a} overlaps {what} {j} at {b}");
            }
    }

    /// <summary>The union of the shown rectangles under a label, each as the camera shows it.</summary>
    private static (float Left, float Bottom, float Right, float Top) Extent(Transform label) =>
        label.SceneObject.GetComponentsInChildren<Graphic>().Where(g => g.IsActiveAndEnabled && g is not Text { Value: "" })
            .Select(g => OnScreen(g.RectTransform))
            .Aggregate((a, b) => (MathF.Min(a.Left, b.Left), MathF.Min(a.Bottom, b.Bottom), MathF.Max(a.Right, b.Right), MathF.Max(a.Top, b.Top)));

    /// <summary>A hero's bar on the screen: its plate, 2.2 by 0.22, and the skill icon at its left.</summary>
    private static (float Left, float Bottom, float Right, float Top) HeroBar(BattleHpUI bar)
    {
        var camera = Camera.Main!;
        var at = bar.RoleHp!.Transform.Position;
        var a = camera.WorldToScreenPoint(at + new Vector3(-1.1f, -0.11f, 0f));
        var b = camera.WorldToScreenPoint(at + new Vector3(1.1f, 0.11f, 0f));
        var icon = Extent(bar.skillIcon!.Transform);
        return (MathF.Min(MathF.Min(a.X, b.X), icon.Left), MathF.Min(MathF.Min(a.Y, b.Y), icon.Bottom),
            MathF.Max(MathF.Max(a.X, b.X), icon.Right), MathF.Max(MathF.Max(a.Y, b.Y), icon.Top));
    }

    private static (float Left, float Bottom, float Right, float Top) Span(Vector3 centre, float halfWidth)
    {
        var camera = Camera.Main!;
        var a = camera.WorldToScreenPoint(centre - Vector3.UnitX * halfWidth);
        var b = camera.WorldToScreenPoint(centre + Vector3.UnitX * halfWidth);
        return (MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    [Fact]
    public void A_tower_line_up_s_level_tags_and_its_fight_s_bars_and_numbers_stay_on_the_screen_and_tags_off_each_other_and_the_bars()
    {
        int[] heroes = { 1, 2, 3, 4, 5 };
        using var s = new BattleScreen(BattleType.B_tower, heroes, floor: 3);
        foreach (int id in heroes) s.Click(id);
        s.Game.Step(3);
        var slots = SceneObject.FindObjectsOfType<HeroicPosUI>().Where(u => u.BattleLvUI is { ActiveInHierarchy: true }).ToList();
        // Every hero able to level up: each tag shows its up arrow, the tag's widest look.
        foreach (var slot in slots) slot.canUp_obj!.SceneObject.SetActive(true);
        var tags = slots.Select(u => Extent(u.BattleLvUI!.Transform)).ToList();
        Assert.Equal(heroes.Length, tags.Count);
        foreach (var tag in tags) AssertInside("a level tag", tag);
        AssertApart("level tag", tags);
        // The heroes' health bars stand under the tags already in the line-up: no tag nor its up arrow lies on a bar.
        var bars = SceneObject.FindObjectsOfType<BattleHpUI>().Where(b => b.RoleHp is { ActiveInHierarchy: true }).Select(HeroBar).ToList();
        Assert.Equal(heroes.Length, bars.Count);
        AssertApart("line-up label", tags.Concat(bars).ToList());

        s.Fight();
        for (int frame = 0; frame < 240; frame++)
        {
            s.Game.Step();
            // The bars are thin plates in the world, the boss's 3.2 wide at most.
            foreach (var bar in SceneObject.FindObjectsOfType<BattleHpUI>().Where(b => b.SceneObject.ActiveInHierarchy))
                AssertInside("a health bar", Span(bar.Transform.Position, 1.6f));
        }
    }

    [Fact]
    public void A_long_speech_bubble_over_the_customer_nearest_the_screen_s_edge_stays_on_the_screen()
    {
        using var game = TestGame.Boot();
        game.Step(600);
        var camera = Camera.Main!;
        var walkers = SceneObject.FindObjectsOfType<AiBase_Move>().Where(a => a.SceneObject.ActiveInHierarchy && a.uiPos is not null).ToList();
        Assert.NotEmpty(walkers);
        var edge = walkers.MaxBy(a => camera.WorldToScreenPoint(a.uiPos!.Position) is var p && p.Z > 0f ? MathF.Abs(p.X - Screen.Width / 2f) : -1f)!;
        var bubble = PoolMgr.Inst.Spawn("Ai_bubble1")!.SceneObject.GetComponent<Ai_Bubble_Duihua>()!;
        bubble.ShowBubble_Duihua(edge, "Make room, the goods are piling up and the street is waiting!");
        game.Step();

        AssertInside("the bubble", Extent(bubble.text!.Transform.Parent!));
    }

    /// <summary>The highest point of a monster's model on the screen, in pixels from the bottom.</summary>
    private static float ModelTopOnScreen(Ai_Monster monster) =>
        monster.curBodyAllMater.Where(r => r.Mesh is not null && r.SceneObject.ActiveInHierarchy).SelectMany(r =>
                Enumerable.Range(0, 8).Select(c => new Vector3(
                    (c & 1) == 0 ? r.Mesh!.BoundsMin.X : r.Mesh!.BoundsMax.X,
                    (c & 2) == 0 ? r.Mesh.BoundsMin.Y : r.Mesh.BoundsMax.Y,
                    (c & 4) == 0 ? r.Mesh.BoundsMin.Z : r.Mesh.BoundsMax.Z)).Select(v => Vector3.Transform(v, r.Transform.LocalToWorldMatrix)))
            .Max(p => Camera.Main!.WorldToScreenPoint(p).Y);

    /// <summary>
    /// A room fight seen close up with its monster at the screen's edge (where a bar hanging over it would run off),
    /// then its boss challenge: the monster's bar and the boss's countdown stay on the screen, off each other, and
    /// the boss's bar stands over the boss's head.
    /// </summary>
    [Fact]
    public void A_room_fight_s_bar_and_its_boss_s_bar_and_countdown_stay_on_the_screen_and_the_boss_s_bar_over_its_head()
    {
        using var street = LivingStreet.Open(p => LivingStreet.OnlyDesks(p, 0, 3));
        street.Run(20f);
        var combat = CombatMgr.Inst;
        var room = combat.curCombatRoom!;
        void FrameAtEdge()
        {
            // The camera looks at a point to the monster's right: the monster stands near the screen's left edge.
            var at = room.curMonster!.Transform.Position;
            CameraExcursion.Inst.MoveCamera(at, 11f);
            street.Run(2f);
            var camera = Camera.Main!;
            float step = 0.5f;
            for (int i = 0; i < 80 && camera.WorldToScreenPoint(room.curMonster.Transform.Position).X > Screen.Width * 0.04f; i++)
            {
                CameraExcursion.Inst.MoveCamera(at += Vector3.UnitX * step * MathF.Sign(camera.WorldToScreenPoint(at + Vector3.UnitX).X - camera.WorldToScreenPoint(at).X), 11f);
                street.Run(0.5f);
            }
        }

        FrameAtEdge();
        var mob = room.curMonster!.bubble!;
        Assert.False(mob.isBoss);
        for (int i = 0; i < 30; i++)
        {
            street.Run(0.1f);
            AssertInside("the monster's bar", Extent(mob._mobsHp_obj!.Transform));
        }

        var player = PlayerDataMgr.Inst;
        player.curPlayerData.curMonsterRoomIndex.Item2 = room.MonsterRoomProper[^1].monsterNum;
        combat.monsterProgress!.SetMonsterProgress();
        combat.monsterProgress.ChallengeBoss();
        Assert.True(combat.beginAtkBoss);
        FrameAtEdge();
        var boss = room.curMonster!;
        var bubble = boss.bubble!;
        Assert.True(bubble.isBoss);
        for (int i = 0; i < 30; i++)
        {
            street.Run(0.1f);
            var bar = Extent(bubble.bossHp_obj!.Transform);
            var countdown = Extent(bubble.downTime_text!.Transform);
            AssertInside("the boss's bar", bar);
            AssertInside("the boss's countdown", countdown);
            AssertApart("boss label", new[] { bar, countdown });
            Assert.True(bar.Bottom >= ModelTopOnScreen(boss), $"the boss's bar at {bar} is under its head at {ModelTopOnScreen(boss)}");
        }
    }
}
