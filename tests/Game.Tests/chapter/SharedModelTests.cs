using Engine;
using Vexlor;

namespace Game.Tests.Chapter;

/// <summary>A customer's pooled model that a hero battle's unit wore before: its events reach the customer alone.</summary>
public sealed class SharedModelTests
{
    [Fact]
    public void A_customer_wearing_a_battle_unit_s_old_model_drops_the_battle_relay_and_its_death_hides_no_battle_unit()
    {
        using var street = LivingStreet.Open(p => LivingStreet.SpawnEvery(p, 1000f));
        var pools = PoolMgr.Inst;
        // A live battle unit that the old relay still points at.
        var unit = new SceneObject("battle unit").AddComponent<Ai_SoldierBattle>();
        var model = pools.Spawn(AIGenerator.MeleeModel)!;
        model.SceneObject.AddComponent<HeroicAnimtionEvent>().ai = unit;
        pools.Despawn(model);

        AiBase_Warrior? customer = null;
        for (int i = 0; i < 50 && customer is null; i++)
            if (AIGenerator.Inst.CreateAiModel() is { } ai && ai.m_modelTrans == model) customer = ai;
        Assert.NotNull(customer);
        street.Game.Step();

        Assert.Null(model.SceneObject.GetComponent<HeroicAnimtionEvent>());
        Assert.NotNull(model.SceneObject.GetComponent<WarriorEvent>());
        // The model's death event, as its clip raises it to every relay on it.
        var relays = new List<IAnimationEventReceiver>();
        model.SceneObject.GetComponents(relays);
        foreach (var relay in relays) relay.OnAnimationEvent("DieOver");
        Assert.True(unit.SceneObject.ActiveSelf, "the battle unit is left alone");
    }
}
