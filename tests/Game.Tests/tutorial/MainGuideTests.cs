using System.Numerics;
using Engine;
using Vexlor;

namespace Game.Tests.Tutorial;

/// <summary>The main guide of a new player, followed click by click to its end.</summary>
public sealed class MainGuideTests
{
    private static readonly string[] Marks =
    {
        "guide_1_1_1", "guide_1_1_2", "guide_1_1_3", "guide_1_1_4", "guide_1_1_5", "guide_1_1_6", "guide_1_2_1", "guide_1_2_3",
        "guide_1_2_4", "guide_1_2_5", "guide_1_2_6", "guide_1_3_1", "guide_1_3_2", "guide_1_3_3", "guide_1_3_4",
        "guide_1_4_1", "guide_1_4_2", "guide_1_4_3", "guide_1_4_4", "guide_1_5_1", "guide_1_5_2", "guide_1_5_3", "guide_1_5_4", "guide_1_5_5",
    };

    [Fact]
    public void A_new_player_follows_the_fingers_to_the_end_of_the_main_guide()
    {
        using var run = GuidePlayer.Open();
        var player = GuidePlayer.Player;
        Assert.Equal(1, player.GetCurGuideRate());
        Assert.NotNull(GuidePlayer.Overlay);
        Assert.False(UIMgr.Inst.CheckUIIsShow<HomePagePanel>());

        // The opening's fight: the first room's monster shows its skill with the guide's relay, which the bell swaps back.
        var room = CombatMgr.Inst.curCombatRoom;
        Assert.Equal(0, room?.roomIndex);
        // Until the first room is bought the desks' canopies and the windmill's tip are out of sight.
        var canopies = ShopRoomLvMgr.Inst.Transform.Find("cashdeskRoom")!;
        Assert.True(canopies.ChildCount >= 2);
        Assert.False(canopies.GetChild(0).SceneObject.ActiveSelf || canopies.GetChild(1).SceneObject.ActiveSelf);
        Assert.False(WindmillUI.Inst?.tipeUI?.ActiveSelf ?? false);
        var monster = room!.curMonster!;
        Assert.True(run.Follow(() => monster.model_trans!.SceneObject.GetComponent<MonsterAnimatEvent_guide>() is not null, 5f));
        Assert.Equal("Act2", monster.curAnimat?.CurrentState);
        Assert.True(run.Follow(() => run.Marks.Contains("guide_1_1_5"), 60f), string.Join(",", run.Marks));
        Assert.Null(monster.model_trans!.SceneObject.GetComponent<MonsterAnimatEvent_guide>());
        Assert.NotNull(monster.model_trans.SceneObject.GetComponent<MonsterAnimatEvent>());
        Assert.True(run.Follow(() => AIGenerator.Inst.ai_Guide?.Count == AIGenerator.GuideAiCount, 10f));
        var warriors = AIGenerator.Inst.ai_Guide!.ToArray();
        // The bell called them: the tower sways while they come.
        var tower = SceneObject.Find("BellTower")!.Transform.Find("Building")!;
        Assert.NotEqual(Quaternion.Identity, tower.LocalRotation);

        // The guide waits for the warriors to kill it; its death calls the guide on.
        Assert.True(run.Follow(() => monster.m_die, 60f), $"monster hp {monster.monsterInfo?.curHp}");
        Assert.DoesNotContain("guide_1_2_1", run.Marks);
        Assert.Contains(warriors, w => w.ai_Battle is { beginBattle: true });
        Assert.True(run.Follow(() => run.Marks.Contains("guide_1_2_1"), 20f), string.Join(",", run.Marks));
        Assert.Empty(AIGenerator.Inst.ai_Guide!);
        Assert.Equal(1, player.GetCurCamabtRoomIndex(-1));

        // The won room waits to be bought: the finger is on its purchase marker, which goes once pressed.
        Assert.True(run.Follow(() => GuideBegin.Inst.GuideCount == 15 && GuidePlayer.Overlay?.HandSpine_obj.ActiveInHierarchy == true, 20f));
        var marker = GuideBegin.Inst.waitOpen!;
        Assert.True(marker.SceneObject.ActiveInHierarchy);
        Assert.Equal(0, marker.index);
        Assert.Equal(ShopRoomMgr.Inst.Transform.GetChild(0).Find("ShopRoomPath/waitopen")!.Position, marker.Transform.Position);
        Assert.True(run.Follow(() => player.GetCurGuideRate() == (int)GuideStep.UpdateShopRoom, 10f));
        // The room opens with the bought room's burst on its waiting point.
        var waitPoint = ShopRoomMgr.Inst.Transform.GetChild(0).Find("ShopRoomPath/waitopen")!;
        Assert.Contains(PoolMgr.Inst.poolItemDic[ShopRoomMgr.UnlockEffect].spwanedList, fx => fx.SceneObject.ActiveSelf && fx.Parent == waitPoint
            && fx.LocalPosition == new Vector3(18.8f, 0f, -7.5f)
            && MathF.Abs(Quaternion.Dot(fx.LocalRotation, EulerAngles.ToQuaternion(new Vector3(-90f, 11.6f, 0f)))) > 0.9999f);
        Assert.True(canopies.GetChild(0).SceneObject.ActiveSelf);
        Assert.Null(GuideBegin.Inst.waitOpen);
        Assert.False(marker.SceneObject.ActiveSelf);

        // The seat upgrade brings the first four customers at the second desk: one to the first room's line, three to the desks.
        Assert.True(run.Follow(() => !AIGenerator.Inst.Guide, 60f));
        var entrance = CashDeskMgr.Inst.room[1].cashDeskPath!.EnterDoorPosArr[0];
        var first = AIGenerator.Inst.allAi.Where(a => System.Numerics.Vector3.Distance(a.Transform.Position, entrance) < 1f).ToArray();
        Assert.Equal(GuideBegin.FirstCustomers, first.Length);
        Assert.Single(first, a => a.roomtype == RoomType._shopRoom && a.roomIndex == 0);

        Assert.True(run.Follow(() => player.GetCurGuideRate() == (int)GuideStep.guideOver, 120f), $"rate {player.GetCurGuideRate()}, marks {string.Join(",", run.Marks)}");

        Assert.Equal(Marks, run.Marks);
        Assert.Null(GuidePlayer.Overlay);
        Assert.True(GuideCamera.TouchOn);
        Assert.True(AIGenerator.Inst.CreateAi && !AIGenerator.Inst.Guide);
        Assert.Equal(1, player.GetCurCamabtRoomIndex(-1));
        Assert.True(player.GetAllShopRoomData(-1)![1].roomLevel > 1);
        Assert.True(player.GetCustomerFlowSave(-1)!.lv > 1);
        Assert.True(UIMgr.Inst.CheckUIIsShow<HomePagePanel>());
        Assert.Contains("event_monster", run.Events);
        Assert.DoesNotContain(run.Game.Errors, e => e.Contains("going on", StringComparison.Ordinal) || e.Contains("有误", StringComparison.Ordinal));
    }

    [Fact]
    public void A_first_fight_won_before_the_camera_gets_there_still_calls_the_guide_on()
    {
        using var run = GuidePlayer.Open();
        Assert.True(run.Follow(() => run.Marks.Contains("guide_1_1_5"), 60f), string.Join(",", run.Marks));
        var monster = CombatMgr.Inst.curCombatRoom!.curMonster!;
        monster.BeInjuried(monster.monsterInfo!.curHp + 1, null);
        Assert.True(run.Follow(() => !monster.SceneObject.ActiveSelf, 5f));
        Assert.True(GuideBegin.Inst.GuideCount < 12);

        Assert.True(run.Follow(() => run.Marks.Contains("guide_1_2_1"), 30f), $"sub-step {GuideBegin.Inst.GuideCount}, marks {string.Join(",", run.Marks)}");
    }
}
