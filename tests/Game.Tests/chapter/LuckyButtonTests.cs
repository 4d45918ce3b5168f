/*
 * Opens chapter 1 or 2 with its first room unlocked and customers far apart, then checks the coins
 * and scenery found in the scene and what a tap on a coin pays. The bonus depends on two values
 * held by OtherBtnMgr_qd: the time of the last bonus and a click countdown. The tap test sets both
 * by hand, taps once for the payout and once more to see the countdown start over.
 */
using System.Numerics;
using Engine;
using Game.Tests.Playthrough;
using Vexlor;

namespace Game.Tests.Chapter;

/// <summary>The street's decorative coins and the scenery the chapter places at its start.</summary>
public sealed class LuckyButtonTests
{
    private static LivingStreet Open(int chapter) => LivingStreet.Open(p =>
    {
        p.UnlockRoom(1, -1);
        LivingStreet.SpawnEvery(p, 1000f);
        if (chapter == 1) return;
        // The first chapter's guide is finished before the switch. The chapter must be added
        // before it becomes current, and guide, room and spawn interval are set again afterwards
        // because -1 addresses the current chapter.
        p.SetCurGuideRate(GuideStep.guideOver, -1);
        p.data.AddChapter(2);
        p.data.curChapter = 2;
        p.SetCurGuideRate(GuideStep.guideOver_2, -1);
        p.UnlockRoom(1, -1);
        LivingStreet.SpawnEvery(p, 1000f);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_chapter_starts_with_its_coins_on_the_world_canvas_and_its_scenery_in_place(int chapter)
    {
        using var street = Open(chapter);
        // LivingStreet.Open loads the first chapter's scene whatever the save says, so the second
        // one is loaded here and given two frames to start.
        if (chapter == 2)
        {
            SceneManager.LoadScene("Chapter_2");
            street.Game.Step(2);
        }
        var coins = SceneObject.Find($"WordCanvas_{chapter}")!.Transform.Find(ChapterSceneColl.DecorButtons)!;
        Assert.True(coins.Position.Length() < 1e-4f);
        var bonus = coins.SceneObject.GetComponent<OtherBtnMgr_qd>()!;
        Assert.NotEmpty(bonus.buttonArr);
        Assert.InRange(bonus.randClickNum, 30, 99);
        // The tag sits on the "touch" child, the same object whose collider the tap test hits.
        Assert.All(bonus.buttonArr, b => Assert.Equal(nameof(TagType.OtherBtn), b.Transform.Find("touch")!.SceneObject.Tag));

        var root = SceneObject.Find(ChapterSceneColl.DressingRoot)!.Transform;
        // The ripples share one name, so Find could not tell them apart; they are gathered in
        // child order and must match the list of places in that order.
        var ripples = Enumerable.Range(0, root.ChildCount).Select(root.GetChild).Where(t => t.Name == ChapterSceneColl.Ripples).Select(t => t.Position).ToArray();
        Assert.Equal(ChapterSceneColl.RipplePlaces, ripples);
        foreach (var (name, at) in new[]
                 {
                     (ChapterSceneColl.Beacon, ChapterSceneColl.BeaconPlace), (ChapterSceneColl.TechGlow, ChapterSceneColl.TechGlowPlace),
                     (ChapterSceneColl.StormCloud, ChapterSceneColl.StormCloudPlace), (ChapterSceneColl.WishCountdown, ChapterSceneColl.WishCountdownPlace),
                 })
            Assert.True(root.Find(name) is { } placed && Vector3.Distance(at, placed.Position) < 1e-3f, name);
        // The beacon is laid down and stands itself up again: its fire burns above its foot.
        var beacon = root.Find(ChapterSceneColl.Beacon)!;
        var foot = beacon.FindChilder("Pillar", true)!;
        Assert.True(beacon.FindChilder("Flame", true)!.Position.Y > foot.Position.Y);
        // The foot may stand neither below the ground at height 0 nor above the place the beacon
        // was given.
        Assert.InRange(foot.Position.Y, 0f, ChapterSceneColl.BeaconPlace.Y);
        // Nothing counts the wish house's cool-down down: its label stays hidden.
        Assert.False(root.Find(ChapterSceneColl.WishCountdown)!.GetChild(0).SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_a_coin_once_the_clicks_are_counted_down_pays_a_tenth_to_a_half_of_the_mall_s_revenue()
    {
        using var street = Open(1);
        var player = LivingStreet.Player;
        var bonus = SceneObject.FindObjectOfType<OtherBtnMgr_qd>()!;
        var revenue = player.GetShoppingMallRevenue(-1);
        // Above 10 a tenth is at least 1 in whole numbers, so the range checked below cannot be
        // met by a tap that pays nothing.
        Assert.True(revenue > 10, $"revenue {revenue}");
        // Past the pause, with the clicks counted down.
        bonus.getGoldTime = Time.GameTime - 61f;
        bonus.randClickNum = -1;
        var gold = player.GetGold(-1);

        var hand = new PlayerHand(street.Game, street.Run);
        var coin = bonus.buttonArr[0];
        Assert.True(hand.Tap(coin.Transform.Find("touch")!.SceneObject.GetComponent<BoxCollider>()!));

        var paid = player.GetGold(-1) - gold;
        // Whole-number division rounds down, and the extra 1 leaves room at the top: a revenue of
        // 25 allows 2 to 13.
        Assert.InRange(paid, revenue / 10, revenue / 2 + 1);
        // The payout restarts the pause. A second of tolerance covers the frames that pass during
        // the tap.
        Assert.Equal(Time.GameTime, bonus.getGoldTime, 1f);
        Assert.InRange(bonus.randClickNum, 30, 99);
        var marker = PoolMgr.Inst.poolItemDic[OtherBtnMgr_qd.MarkerName].spwanedList.Single();
        Assert.True(marker.SceneObject.ActiveSelf);
        Assert.True(Vector3.Distance(coin.Transform.Position, marker.Position) < 1e-3f);

        // Right after a bonus the next tap only counts down.
        int left = bonus.randClickNum;
        var before = player.GetGold(-1);
        Assert.True(hand.Tap(coin.Transform.Find("touch")!.SceneObject.GetComponent<BoxCollider>()!));
        // The countdown was drawn anew from 30 to 99, so one tap cannot use it up: it drops by one
        // and the gold stays the same.
        Assert.Equal(left - 1, bonus.randClickNum);
        Assert.Equal(before, player.GetGold(-1));
    }
}
