using Engine;

namespace Game.Tests.Chapter;

/// <summary>The purchase marker of a room waiting to be bought, and the door flag of the room under attack.</summary>
public sealed class MarkerAndFlagTests
{
    private static readonly Color Green = new(0f, 1f, 0f, 1f), Red = new(1f, 0f, 0f, 1f);

    [Fact]
    public void The_marker_shows_the_stars_missing_then_the_price_in_red_or_green_and_a_tap_buys_the_room()
    {
        // Room 2 cleared of monsters, room 3 under attack.
        using var street = LivingStreet.Open(p =>
        {
            p.UnlockRoom(1, -1);
            p.curPlayerData.curMonsterRoomIndex.Item1 = 2;
        });
        var player = LivingStreet.Player;
        var room = ShopRoomMgr.Inst.room[1];
        var marker = room.waitOpen!;
        var row = ShopRoomBasic_DataGetter.GetDataByID(2, -1)!;
        Assert.Equal(LanguageMgr.GetTranstion(row.ShopNameID), marker.name_Text!.Value);
        Assert.Equal(LanguageMgr.GetTranstion(1, WaitOpen.UnlockTextPosition), marker.OpenBtn!.GetComponentInChildren<Text>(true)!.Value);

        // Stars are only ever granted, so the test takes them away in the record.
        player.FindChapter(-1)!.mallStar = 0;
        player.SetGold(-player.GetGold(-1) + row.CostGold - 1, false, -1);
        street.Run(1.5f);
        Assert.Equal(GlobalMethod.NumberExtension(row.RequireLv), marker.gold_Text!.Value);
        Assert.False(marker.goldIcon!.Interactable);
        Assert.False(marker.eff!.ActiveSelf);
        Assert.False(marker.OpenBtn.SceneObject.ActiveSelf);

        player.FindChapter(-1)!.mallStar = row.RequireLv;
        street.Run(0.1f);
        Assert.Equal(GlobalMethod.NumberExtension(row.CostGold), marker.gold_Text.Value);
        Assert.True(marker.goldIcon.Interactable);
        Assert.Equal(Red, marker.gold_Text.Color);
        Assert.False(marker.eff.ActiveSelf);

        player.SetGold(1, false, -1);
        street.Run(0.1f);
        Assert.Equal(Green, marker.gold_Text.Color);
        Assert.True(marker.eff.ActiveSelf);
        Assert.True(marker.OpenBtn.SceneObject.ActiveSelf);

        // A tap on the marker in the street buys the room.
        street.Run(1f);
        var touch = marker.Transform.Find("Touch")!;
        Assert.Equal(nameof(TagType.WaitOpen), touch.SceneObject.Tag);
        SceneObject.FindObjectOfType<RaycastHitMgr>()!.HandleShoot(touch);
        Assert.NotNull(player.GetShopRoom_key(2, -1));
        Assert.Equal(RoomState._open, room.roomState);

        // The bought room bursts over its middle with its chime, and the burst goes by itself.
        var burst = room.roomPathArr!.waitopen!.FindChilder(ShopRoomMgr.UnlockEffect)!;
        Assert.True(burst.SceneObject.ActiveSelf);
        // Room 2 stands on the archer side: its burst is the odd side's, stood up from its lying make.
        Assert.Equal(ShopRoomMgr.UnlockEffectOdd, burst.LocalPosition);
        var up = System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitY, burst.GetChild(0).Rotation);
        Assert.True(System.Numerics.Vector3.Distance(System.Numerics.Vector3.UnitY, up) < 1e-4f, up.ToString());
        Assert.Equal("unlockroom_sound", AudioMgr.Inst.defaultEffectAudioSource!.Clip!.Name);
        street.Run(2f);
        Assert.False(burst.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_door_flag_stands_at_the_combat_room_and_shows_the_archers_side_from_the_third_room(int combatRoom, bool left)
    {
        using var street = LivingStreet.Open(p =>
        {
            for (int id = 1; id <= combatRoom; id++) p.UnlockRoom(id, -1);
            p.curPlayerData.curMonsterRoomIndex.Item1 = combatRoom;
        });
        var controller = RoomMgrController.Inst;
        var flag = controller.Room_Flag!;
        Assert.Same(controller.flag_Pos[combatRoom], flag.Transform.Parent);
        Assert.Equal(left, flag.leftFlagObj!.ActiveSelf);
        Assert.Equal("0/10", flag.rightText!.Value);

        var counts = RoomFlag.PositionCounts;
        RoomFlag.PositionCounts = far => far ? (3, 3) : (1, 3);
        try
        {
            controller.SetFlagText_left();
            controller.SetFlagText_Right();
            Assert.Equal("<color=#FF0000>3/3</color>", flag.leftText!.Value);
            Assert.Equal("<color=#FFFFFF>1/3</color>", flag.rightText.Value);
        }
        finally
        {
            RoomFlag.PositionCounts = counts;
        }
    }
}
