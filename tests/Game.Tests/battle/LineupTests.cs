/*
 * Checks that a line-up stays the same in the places that hold it: the saved array of hero IDs,
 * the manager's All_heroic list and the slot markers in heroicPosUIList. Heroes get there through
 * the fixture's Prepare, through GoIntoBattlePos, or through Drag, which plays mouse input frame
 * by frame between screen points from SlotPoint. Further cases cover soldiers' gear and gaps in an
 * enemy list. BattleClockTests stands apart: it sets the static time scale and battle flag, then
 * compares two frame times that a probe component reads.
 */
using System.Numerics;

namespace Game.Tests.Battle;

/// <summary>Putting heroes into the line-up, taking them out and dragging them between slots.</summary>
public class LineupTests
{
    [Fact]
    public void Toggling_a_placed_hero_takes_it_out_and_a_sixth_hero_finds_no_slot()
    {
        using var f = new BattleFixture();
        for (int id = 1; id <= 6; id++) f.Own(id);
        f.Prepare(BattleType.B_tower, 1, 2, 3, 4, 5);
        // The array is fetched once and compared after each call, so the checks rely on the
        // manager changing it in place.
        var lineup = f.Player.data.battleComData.myHeroicId_tower;
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, lineup);

        // A slot of -1 names no place and leaves the choice to the manager; with all five taken
        // the call returns false and places nobody.
        Assert.False(f.Mgr.GoIntoBattlePos(6, false, true, -1));
        Assert.DoesNotContain(f.Mgr.All_heroic, u => u?.Ai_heroic?.RoleId == 6);

        // The same call on a placed hero removes it. It returns false here too, so false means the
        // hero is not in the line-up afterwards, not that the call failed.
        Assert.False(f.Mgr.GoIntoBattlePos(3, false, true, -1));
        // The freed slot becomes -1 and the heroes behind it do not move up.
        Assert.Equal(new[] { 1, 2, -1, 4, 5 }, lineup);
        Assert.Null(f.Mgr.All_heroic[2]);
        Assert.Null(f.Mgr.heroicPosUIList[2].Ai_Heroic);

        // The next hero without a slot takes the first free one.
        Assert.True(f.Mgr.GoIntoBattlePos(6, false, true, -1));
        Assert.Equal(new[] { 1, 2, 6, 4, 5 }, lineup);
        Assert.Same(f.Mgr.All_heroic[2]!.Ai_heroic, f.Mgr.heroicPosUIList[2].Ai_Heroic);
    }

    [Fact]
    public void A_saved_line_up_with_gaps_places_each_hero_on_its_own_slot_with_its_soldiers()
    {
        using var f = new BattleFixture();
        f.Own(3, 10);
        f.Own(5);
        // Prepare is not used here: the type is set and the manager initialised by hand, so that
        // the gaps can be written into the saved array before any hero is placed.
        HeroicBattlePanelData.battleType = BattleType.B_PVP;
        f.Mgr.OnInit(BattleType.B_PVP);
        var saved = f.Player.data.battleComData.myHeroicId_pvp;
        (saved[0], saved[1], saved[2], saved[3], saved[4]) = (0, 3, 0, 5, 0);
        // Here 0 marks an empty slot, and the test for more than 0 skips it. Passing the slot
        // itself instead of -1 asks for that very place: hero 3 goes to slot 1 and hero 5 to slot
        // 3, not to the first free ones.
        for (int slot = 0; slot < 5; slot++)
            if (saved[slot] > 0) Assert.True(f.Mgr.GoIntoBattlePos(saved[slot], true, false, slot));
        Assert.Equal(new int?[] { null, 3, null, 5, null }, f.Mgr.All_heroic.Select(u => u?.Ai_heroic?.RoleId).ToArray());
        Assert.Equal(HeroicLevel_DataGetter.GetDataBySameID(3, 10)!.soldierNum, f.Mgr.All_heroic[1]!.AllAi_soldier!.Count);
    }

    [Fact]
    public void Soldiers_wear_their_kinds_gear_and_hand_it_back_with_their_models()
    {
        using var f = new BattleFixture();
        f.Own(1, 10);
        f.Own(5, 10);
        // The melee sword follows the weapon level of the chapter's first room: level 3 wears sword 2.
        var room = f.Player.GetShopRoom_key(1, -1);
        // Without such a room no level can be set, and the melee soldier is expected to wear sword
        // 0 instead of 2.
        if (room is not null) room.weap_lv = 3;
        f.Prepare(BattleType.B_PVP, 1, 5);
        var melee = Gear(f.Mgr.All_heroic[0]!.AllAi_soldier![0]);
        var ranged = Gear(f.Mgr.All_heroic[1]!.AllAi_soldier![0]);
        // The pieces are kept here because BattleOver clears the sword's entry in bodyItems, after
        // which it could not be reached to check that it was switched off.
        var pieces = new[] { melee.bodyItems[(int)bodyItem.sword]!, ranged.bodyItems[(int)bodyItem.shield]!, ranged.bodyItems[(int)bodyItem.sword]! };

        // An entry of -1 is a place with nothing worn: the melee soldier has one piece, the ranged
        // one two.
        Assert.Equal(new[] { -1, -1, -1, room is null ? 0 : 2 }, melee.bodyItemIndex);
        Assert.Equal(new[] { -1, -1, 0, 0 }, ranged.bodyItemIndex);
        Assert.True(Within(pieces[0], melee.Transform) && Within(pieces[1], ranged.Transform) && Within(pieces[2], ranged.Transform));

        f.Mgr.BattleOver();
        Assert.All(pieces, p => Assert.False(p.SceneObject.ActiveSelf));
        Assert.Null(melee.bodyItems[(int)bodyItem.sword]);
        Assert.Empty(f.Game.Errors);
    }

    /// <summary>
    /// Climbs from the parent upwards until it meets the root or runs out of parents, so a
    /// transform does not count as within itself.
    /// </summary>
    private static bool Within(Engine.Transform t, Engine.Transform root)
    {
        for (var p = t.Parent; p is not null; p = p.Parent)
            if (p == root) return true;
        return false;
    }

    /// <summary>
    /// The gear component sits on the soldier's model, so this needs a soldier whose model is still
    /// attached.
    /// </summary>
    private static BodyPartsCol Gear(Ai_SoldierBattle soldier) => soldier.m_modelTrans!.SceneObject.GetComponent<BodyPartsCol>()!;

    [Fact]
    public void An_arena_enemy_list_with_a_gap_leaves_that_position_empty()
    {
        using var f = new BattleFixture();
        f.Own(1);
        f.Prepare(BattleType.B_PVP, 1);
        var row = Arena_HeroCapacity_DataGetter.GetDataByIndex(0)!;
        f.Mgr.SetEmenyBattle(new List<int> { 2, 3, 0, 4 }, new List<Arena_HeroCapacity_PropertyBase?> { row, row, row, row });
        // The 0 leaves no null behind, so list index and position part ways: hero 4 is third in
        // the list (index 2) but stands at the fourth position (index 3).
        Assert.Equal(3, f.Mgr.All_Emeny.Count);
        var fourth = f.Mgr.All_Emeny[2].Ai_heroic!;
        Assert.Equal(f.Mgr.HeroicPos_emeny[3]!.GetChild(0).Position, fourth.Transform.Position);
    }

    [Fact]
    public void Dragging_exchanges_two_heroes_moves_one_to_a_free_slot_and_glides_back_elsewhere()
    {
        using var f = new BattleFixture();
        f.Own(1);
        f.Own(2);
        f.Prepare(BattleType.B_tower, 1, 2);
        f.Mgr.canMoveRole = true;
        var lineup = f.Player.data.battleComData.myHeroicId_tower;

        // Slot 1 is occupied, so the two heroes change places; the next drag ends on a free slot
        // and leaves its old one at -1.
        Drag(f, 0, SlotPoint(f, 1));
        Assert.Equal(new[] { 2, 1, -1, -1, -1 }, lineup);
        Assert.Equal(new int?[] { 2, 1, null, null, null }, f.Mgr.All_heroic.Select(u => u?.Ai_heroic?.RoleId).ToArray());

        Drag(f, 1, SlotPoint(f, 4));
        Assert.Equal(new[] { 2, -1, -1, -1, 1 }, lineup);
        Assert.Null(f.Mgr.heroicPosUIList[1].Ai_Heroic);
        Assert.Equal(1, f.Mgr.heroicPosUIList[4].Ai_Heroic!.RoleId);

        // Dropped where there is no slot: back to its own place, nothing rewritten.
        var carrier = f.Mgr.MyHeroicModel_parent[0]!;
        Drag(f, 0, f.Mgr._camera!.WorldToScreenPoint(new Vector3(0f, 0f, 0f)));
        // The carrier needs time to glide back before its position is compared.
        f.Game.Host.RunFor(0.5f);
        Assert.Equal(new[] { 2, -1, -1, -1, 1 }, lineup);
        Assert.True(Vector3.Distance(f.Mgr.HeroicPos_main[0]!.Position, carrier.Position) < 0.01f);
    }

    private static Vector3 SlotPoint(BattleFixture f, int slot) => f.Mgr._camera!.WorldToScreenPoint(f.Mgr.heroicPosUIList[slot].Transform.Position);

    /// <summary>
    /// Each change of input is followed by a frame, so that the game sees press, movement and
    /// release one after another. The pointer is put on the slot before the button goes down, or
    /// the press would miss the hero.
    /// </summary>
    private static void Drag(BattleFixture f, int fromSlot, Vector3 to)
    {
        var input = f.Game.World.Input;
        var from = SlotPoint(f, fromSlot);
        input.SetMousePosition(new Vector2(from.X, from.Y));
        input.SetMouseButton(0, true);
        f.Game.Host.Step(BattleFixture.Frame);
        // Moves by fifths of the way (0.2, 0.4 up to 1), so the pointer is exactly on the goal
        // before the release.
        for (int i = 1; i <= 5; i++)
        {
            var p = Vector3.Lerp(from, to, i / 5f);
            input.SetMousePosition(new Vector2(p.X, p.Y));
            f.Game.Host.Step(BattleFixture.Frame);
        }
        input.SetMouseButton(0, false);
        f.Game.Host.Step(BattleFixture.Frame);
        f.Game.Host.RunFor(0.3f);
    }
}

/// <summary>The frame time the chapter gets while a battle runs faster.</summary>
public class BattleClockTests
{
    /// <summary>
    /// At speed 3 a running battle gives the chapter half the frame time; with no battle running,
    /// the same setting leaves it whole.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1f)]
    [InlineData(2, true, 1.5f)]
    [InlineData(3, true, 2f)]
    [InlineData(3, false, 1f)]
    public void Chapter_time_is_the_frame_time_divided_by_the_applied_battle_speed(int speed, bool running, float divisor)
    {
        using var f = new BattleFixture();
        f.Player.data.battleComData.speedx2 = speed;
        // Speeds count from 1 and the table from 0, so speed 3 reads entry 2.
        Engine.Time.TimeScale = running ? HeroicBattleMgr.timeScale[speed - 1] : 1f;
        HeroicBattleMgr.BeginSceneBattle = running;
        var probe = f.Arena.AddComponent<DeltaProbe>();
        f.Game.Host.Step(0.1f);
        Assert.Equal(probe.Frame / divisor, probe.Chapter, 5);
        // The time scale is static, so it is put back for whatever runs next.
        Engine.Time.TimeScale = 1f;
    }

    private sealed class DeltaProbe : Engine.Component
    {
        public float Chapter, Frame;

        /// <summary>
        /// Both values are read in the same Update, so they belong to the same frame and can be
        /// compared.
        /// </summary>
        protected override void Update() => (Chapter, Frame) = (HeroicBattleMgr.deltaTime, Engine.Time.DeltaTime);
    }
}
