using System.Numerics;
using Engine;
using Game.Tests.ui.chapter;
using Vexlor;

namespace Game.Tests.RoomCombatArea;

/// <summary>The sparkles of a room's level-up bought in its panel: the new good at its level model, the seats.</summary>
public sealed class RoomUpgradeEffectTests
{
    private static List<Transform> Shown(string pool) =>
        PoolMgr.Inst.poolItemDic.TryGetValue(pool, out var p)
            ? p.spwanedList.Where(t => EngineObject.Exists(t) && t.SceneObject.ActiveSelf).ToList()
            : new List<Transform>();

    private static void Buy(ShopRoomPanel panel, ShopRoomSave room, int level)
    {
        RoomScreen.RaiseRoom(panel, room, level - 1);
        RoomScreen.SetStars(100000);
        RoomScreen.SetGold(BigInteger.Pow(10, 30));
        panel.Refresh();
        panel.UpRoom_Nbtn.onClick.Invoke();
        Assert.Equal(level, room.roomLevel);
    }

    [Fact]
    public void Level_10_lifts_the_first_good_at_its_level_model_level_20_every_seat_and_level_21_nothing()
    {
        var (game, panel, room) = RoomScreen.Open();
        using var _ = game;
        var shop = ShopRoomMgr.Inst.room[0];
        var models = shop.Model!.roomLvModel;
        Assert.True(models.Count >= 2);
        // The open desks' clerks arrive with a sparkle of the same kind as the seats' when the street starts.
        game.Host.RunFor(3f);

        // The room's row brings its goods at levels 10, 30, 50, ... and its seats at 20, 40, ...
        Buy(panel, room, 10);
        var goods = Shown(EffectMgr.UpGoodsEffect);
        Assert.Single(goods);
        Assert.Equal(models[0].Position, goods[0].Position);
        Assert.Empty(Shown(RoomModelLvCol.DropEffect));

        game.Host.RunFor(3f);
        room.sitLv = 3;
        Buy(panel, room, 20);
        Assert.Empty(Shown(EffectMgr.UpGoodsEffect));
        var seats = shop.shopRoomPath!.Sit_Pos!;
        // One per seat held, each half a unit over its seat point.
        Assert.Equal(seats.Take(3).Select(s => s.Position + new Vector3(0f, 0.5f, 0f)).OrderBy(p => p.X).ThenBy(p => p.Z),
            Shown(RoomModelLvCol.DropEffect).Select(t => t.Position).OrderBy(p => p.X).ThenBy(p => p.Z));

        game.Host.RunFor(3f);
        Buy(panel, room, 21);
        Assert.Empty(Shown(EffectMgr.UpGoodsEffect));
        Assert.Empty(Shown(RoomModelLvCol.DropEffect));
    }
}
