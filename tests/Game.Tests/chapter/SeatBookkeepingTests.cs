using Engine;
using Vexlor;

namespace Game.Tests.Chapter;

/// <summary>A shop room's head count and its seats agree, whatever its customers were doing when the chapter changed.</summary>
public sealed class SeatBookkeepingTests
{
    // The chapter map returns every pooled object at once and loads the next street; a customer caught between its
    // good's flight and its leaving must not come back as a new customer who leaves a room it never entered.
    [Fact]
    public void A_chapter_change_while_a_customer_takes_its_good_keeps_the_rooms_head_count_and_seats_in_step()
    {
        using var street = LivingStreet.Open(p => LivingStreet.SpawnEvery(p, 1f));
        bool TakingGood() => ShopRoomMgr.Inst.room.Any(r => r.shopRoomPath?.StudyingList.Any(a => a.shoppingState == ShoppingState.changeWeapon) == true);
        for (int i = 0; i < 120 * 60 && !TakingGood(); i++) street.Run(LivingStreet.Frame);
        Assert.True(TakingGood(), "a customer takes its good");

        PoolMgr.Inst.DespawnAll();
        SceneManager.LoadScene("Chapter_1");
        street.Game.Step();
        street.Run(20f);

        foreach (var r in ShopRoomMgr.Inst.room)
        {
            if (r.shopRoomPath is not { } path) continue;
            Assert.Equal(path.StudyingList.Count, path.CurAiCount);
            Assert.All(path.isCanComeIn, a => Assert.True(a is null || path.StudyingList.Contains(a), "a seat is held by a customer not in the room"));
        }
        Assert.DoesNotContain(street.Game.Errors, e => e.Contains("空位"));
    }
}
