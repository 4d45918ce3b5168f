/*
 * Runs a tower fight frame by frame and checks each visible damage number against the units on the
 * field. Every unit's hit point is projected from the world to the canvas and held inside the same
 * margin as the numbers, then the nearest one is compared with the number's position.
 */
using System.Numerics;
using Engine;
using Vexlor;

namespace Game.Tests.ui.battle;

/// <summary>The damage numbers of a tower fight as the player sees them: over the fight, at their targets, inside the screen.</summary>
public class BattleNumbersTests
{
    /// <summary>
    /// Existence is tested first, so a destroyed object is not asked for its scene object.
    /// </summary>
    private static bool Shown(Transform t) => EngineObject.Exists(t) && t.SceneObject.ActiveInHierarchy;

    [Fact]
    public void Tower_fight_numbers_stand_on_the_screen_layer_at_the_screen_point_of_a_unit_and_inside_the_screen()
    {
        using var s = new BattleScreen(BattleType.B_tower, new[] { 1, 2, 5 }, floor: 3);
        s.Click(1);
        s.Click(2);
        s.Click(5);
        s.Fight();
        var layer = (RectTransform)UIMgr.Inst.GetPanelParen(UILevel.WorldToScreen)!;
        var size = layer.Rect.Size;
        var camera = Camera.Main!;
        int seen = 0;
        // Ends after 900 frames or 40 sightings. A number visible in several frames is counted in
        // each of them, so this is not a count of different numbers.
        for (int frame = 0; frame < 900 && seen < 40; frame++)
        {
            s.Game.Step();
            // The pool may not exist until a number has been shown.
            if (!PoolMgr.Inst.poolItemDic.TryGetValue(DamageText.PoolName, out var pool)) continue;
            var units = SceneObject.FindObjectsOfType<Ai_PVPBattle>().Where(u => u.hitEFFPos is not null).ToList();
            foreach (var t in pool.spwanedList.Where(Shown))
            {
                seen++;
                var number = (RectTransform)t;
                Assert.Same(layer, number.Parent);
                var at = number.AnchoredPosition;
                Assert.InRange(at.X, DamageText.OverBattleMargin.X, size.X - DamageText.OverBattleMargin.X);
                Assert.InRange(at.Y, DamageText.OverBattleMargin.Y, size.Y - DamageText.OverBattleMargin.Y);
                // Over a unit's hit point raised as the battle raises its numbers (a blocked amount or heal moves up to a metre).
                float nearest = units.SelectMany(u => new[] { 2f, 4.12f }.Select(up => Canvas(camera, u.hitEFFPos!.Position + Vector3.UnitY * up, size)))
                    .Select(p => Vector2.Distance(Clamped(p, size), at)).DefaultIfEmpty(float.MaxValue).Min();
                Assert.True(nearest < 40f, $"\"{t.SceneObject.GetComponent<DamageText>()!.Value}\" stands {nearest} canvas units from the nearest unit");
            }
        }
        // Guards against a pass in which hardly any number was checked.
        Assert.True(seen >= 10, $"only {seen} numbers seen");
    }

    /// <summary>
    /// Scales screen pixels to canvas units: pixel 960 on a 1920 wide screen is 540 on a canvas
    /// 1080 wide.
    /// </summary>
    private static Vector2 Canvas(Camera camera, Vector3 world, Vector2 size)
    {
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X * size.X / Screen.Width, p.Y * size.Y / Screen.Height);
    }

    /// <summary>
    /// A unit near or beyond the edge is compared at the margin, where its number is held too.
    /// </summary>
    private static Vector2 Clamped(Vector2 p, Vector2 size) =>
        Vector2.Clamp(p, DamageText.OverBattleMargin, size - DamageText.OverBattleMargin);
}
