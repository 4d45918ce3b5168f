/*
 * Loads pooled models by name through the asset manager and checks the child paths and components
 * that are looked up on them. The first test walks all bundle templates, then examines the two
 * warrior models and the shared warrior body. The second generates a live warrior and follows a
 * combat value text until it has settled over the head.
 */
using Engine;
using Game.Content.Models;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.Chapter;

/// <summary>The street's pooled models load from their bundles with the parts and components the game looks for.</summary>
public sealed class ModelTemplateTests
{
    [Fact]
    public void Every_street_model_loads_and_the_warriors_have_their_named_parts_and_a_relay_ready_body()
    {
        using var game = TestGame.Boot();
        game.Step();
        foreach (var (name, _) in ModelBundles.Templates())
        {
            var obj = AssetMgr.Inst.LoadGameobj(name);
            Assert.True(obj is not null, name);
            // Each loaded copy is destroyed at once, so the models do not pile up in the scene
            // during the loop.
            SceneObject.DestroyImmediate(obj!.SceneObject);
        }
        // The log is searched as well as the return value, so a load that yields an object but
        // reports an error containing "加载" (load) still fails the test.
        Assert.DoesNotContain(game.Errors, e => e.Contains("加载"));

        foreach (var model in new[] { AIGenerator.MeleeModel, AIGenerator.ArcherModel })
        {
            var t = AssetMgr.Inst.LoadGameobj(model)!;
            foreach (var part in new[] { "Body", "Body/Head", "Body/ArmL", "Body/ArmR", "Body/LegL", "Body/LegR", "Body/ArmR/HandR", "Body/ArmL/HandL" })
                Assert.True(t.Find(part) is not null, $"{model} has {part}");
            Assert.NotNull(t.SceneObject.GetComponent<Animator>());
            Assert.NotNull(t.SceneObject.GetComponent<BodyPartsCol>());
        }
        var body = AssetMgr.Inst.LoadGameobj(AIGenerator.BodyName)!;
        Assert.Equal("uiPos", body.GetChild(0).Name);
        Assert.NotNull(body.SceneObject.GetComponent<AiBase_Warrior>()!.atkEffPos);
    }

    [Fact]
    public void A_combat_value_change_counts_over_the_warriors_head()
    {
        using var street = LivingStreet.Open(p => LivingStreet.SpawnEvery(p, 1000f));
        var ai = AIGenerator.Inst.GeneratorAI()!;

        ai.aiBase_Col!.SetAtkText(10, 250);
        // The text counts from 10 to 250, and 1.5 seconds is enough for it to end on the second
        // argument exactly.
        street.Run(1.5f);

        var text = SceneObject.FindObjectOfType<Ai_AtkText>()!;
        Assert.Equal("250", text.text!.Value);
        Assert.True(System.Numerics.Vector3.Distance(ai.uiPos!.Position, text.Transform.Position) < 1e-3f);
    }
}
