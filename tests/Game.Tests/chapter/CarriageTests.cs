/*
 * Follows the advert carriage through its offer and checks the customers it can bring. The street
 * runs in simulated time, so each wait is worked out from path length and MoveSpeed plus a margin.
 * TouchAdMgr sends the carriage when its offer starts, CarAi drives it from point to point, and
 * the end of the offer sends it away. The last test calls AdditionalCustomers directly, without a
 * carriage.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Chapter;

/// <summary>The advert carriage and the extra customers it brings.</summary>
public sealed class CarriageTests
{
    [Fact]
    public void An_offered_carriage_drives_in_stands_with_its_marker_and_when_the_offer_runs_out_drives_to_the_end_of_its_road_and_back_to_the_pool()
    {
        // Nobody queues (no spawns), so the rooms want customers; only the carriage has cooled down.
        using var street = LivingStreet.Open(p =>
        {
            LivingStreet.SpawnEvery(p, 1000f);
            var ads = p.GetAllTouchAdSaveList(-1)!;
            // Clears the first-time mark of every other offer, then sets the carriage's stored
            // time one second past its first cooldown, so it alone is ready when examined.
            foreach (var s in ads.Values) s.frist = false;
            ads[TouchAdType.T_AddCustomer].frist = true;
            ads[TouchAdType.T_AddCustomer].OverTime = TouchAds_DataGetter.GetDataByIndex(1, -1)!.FirstCD + 1f;
        });
        var road = RoadPathMgr.Inst;
        var offer = PlayerDataMgr.Inst.GetAllTouchAdSaveList(-1)![TouchAdType.T_AddCustomer];
        // The carriage's kind is examined second, 6 s in.
        street.Run(6.2f);
        Assert.Equal(TouchAdState.Start, offer.touchAdState);
        var car = TouchAdMgr.Inst.bus!;
        Assert.Equal("Run", car.animation!.CurrentState);

        // Adds up the distances between neighbouring points of the road in; divided by the speed
        // this gives the driving time, and one second is added for stopping.
        float inLength = 0f;
        for (int i = 1; i < road.pathIn_bus.Count; i++) inLength += Vector3.Distance(road.pathIn_bus[i - 1].Position, road.pathIn_bus[i].Position);
        street.Run(inLength / car.MoveSpeed + 1f);
        Assert.True(Vector3.Distance(car.Transform.Position, road.pathIn_bus[^1].Position) < CarAi.ArriveDistance);
        Assert.Equal("Idle", car.animation.CurrentState);
        Assert.True(Vexlor.UIMgr.Inst.GetUIByAllUIDic<HomePagePanel>()!.TouchAd_trans.GetChild(1).SceneObject.ActiveSelf);

        // Shortens the remaining offer to half a second, so that the next 0.6 seconds run it out.
        offer.OverDownTime = 0.5f;
        street.Run(0.6f);
        Assert.Equal(TouchAdState.Over, offer.touchAdState);
        Assert.Equal("turn_left", car.animation.CurrentState);
        // Out along its road (48 units) and on to the road's end (50 more).
        street.Run(100f / car.MoveSpeed + 2f);
        // Being inactive is the sign that it has gone back to the pool; 98 units were needed and
        // the wait covers 100 and 2 seconds more.
        Assert.False(car.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Ordered_to_a_point_the_carriage_first_reaches_where_it_stands_then_drives_there_and_calls_back_once()
    {
        using var street = LivingStreet.Open();
        // Spawned 10 units from the target along z, which gives the driving time used below.
        var car = Vexlor.PoolMgr.Inst.Spawn(TouchAdMgr.CarName, null, new Vector3(60f, 0f, 46f))!.SceneObject.GetComponent<CarAi>()!;
        var target = new SceneObject("target").Transform;
        target.Position = new Vector3(60f, 0f, 36f);
        int calls = 0;

        car.SetAiTarget(target, _ => calls++);
        street.Game.Step();
        // The path begins with the carriage's own position, so a single step already reaches that
        // point and moves the index on to the target.
        Assert.Equal(1, car.m_curIndex);
        street.Run(10f / car.MoveSpeed + 0.5f);

        // The wait runs half a second past the arrival, so a callback repeated on each later frame
        // would be counted.
        Assert.Equal(1, calls);
        Assert.True(Vector3.Distance(car.Transform.Position, target.Position) < CarAi.ArriveDistance);
    }

    [Fact]
    public void An_extra_customer_is_an_archer_once_room_two_exists_and_never_visits_a_desk()
    {
        using var street = LivingStreet.Open(p =>
        {
            // Room two has to be in the save before the street opens, because it decides which
            // kind of extra customer comes.
            p.GetAllShopRoomData(-1)![2] = new ShopRoomSave(2);
            LivingStreet.SpawnEvery(p, 1000f);
        });
        AIGenerator.Inst.AdditionalCustomers(0);
        var extra = AIGenerator.Inst.allAi.Single(a => a.superSoider);
        Assert.False(extra.MeleeWarr);
        // Looks once a second for 20 seconds instead of only at the end, since a customer could
        // join a desk and leave it again in between.
        for (int s = 0; s < 20; s++)
        {
            street.Run(1f);
            Assert.All(CashDeskMgr.Inst.room, d =>
            {
                // A desk holds customers in two places, its queue and its studying list, and the
                // extra one may be in neither.
                Assert.DoesNotContain(extra, d.FirstLine!.GetInQueueLineAiList());
                Assert.DoesNotContain(extra, d.roomPathArr!.StudyingList);
            });
        }

        // After the whole walk the customer is still bound for the shop rooms.
        Assert.Equal(RoomType._shopRoom, extra.roomtype);
    }
}
