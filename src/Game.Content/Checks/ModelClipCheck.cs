using Engine;

namespace Game.Content.Checks;

/// <summary>
/// The models' clips: every state the game plays on a model is there, and the events on a warrior's clips are
/// the ones its relay passes on, each of them present; without them shopping and fights never move on.
/// </summary>
public sealed class ModelClipCheck : IDataCheck
{
    /// <summary>The states the customers' code plays on a warrior model.</summary>
    public static readonly string[] WarriorStates =
    {
        "Idle", "Idle2", "Idle3", "walk", "run", "run_1", "Lift_up", "victory", "Act1", "Act2",
        "Skill_1", "Skill_2", "Skill_3", "Skill_4", "Die",
    };

    public static readonly string[] CarStates = { "Run", "turn_left", "Idle" };

    /// <summary>The states the waiters' and the smiths' code plays on their models.</summary>
    public static readonly string[] WaiterStates = { "Idle", AiBase_Waiter.Walk1, AiBase_Waiter.Walk2, AiBase_Waiter.Walk3, "Liftup", "Forging" };
    public static readonly string[] SmithStates = { "Idle", "walk", "walk_lift_up", "lift_up", "Forging" };

    public void Check(DataCheckContext ctx)
    {
        foreach (var model in new[] { AIGenerator.MeleeModel, AIGenerator.ArcherModel })
        {
            var clips = Clips(ctx, model);
            if (clips is null) continue;
            foreach (var state in WarriorStates)
                if (!clips.Any(c => c.Name == state)) ctx.Fail(model, $"the model has no state \"{state}\"");
            var events = clips.SelectMany(c => c.Events.Select(e => (Clip: c.Name, e.Name))).ToList();
            foreach (var (clip, name) in events)
                if (!WarriorEvent.EventNames.Contains(name)) ctx.Fail(model, $"state \"{clip}\" raises \"{name}\", which the warrior relay does not pass on");
            foreach (var name in WarriorEvent.EventNames)
                if (!events.Any(e => e.Name == name)) ctx.Fail(model, $"no state raises \"{name}\"");
        }
        foreach (var (model, states) in new[]
                 {
                     (TouchAdMgr.CarName, CarStates), (Ai_Waiter.ModelName, WaiterStates),
                     (Ai_Forge.ModelOdd, SmithStates), (Ai_Forge.ModelEven, SmithStates),
                 })
        {
            var clips = Clips(ctx, model);
            if (clips is null) continue;
            foreach (var state in states)
                if (!clips.Any(c => c.Name == state)) ctx.Fail(model, $"the model has no state \"{state}\"");
        }
    }

    /// <summary>The clips of the model's animators, from an instance made for the look and destroyed at once.</summary>
    private static List<ClipData>? Clips(DataCheckContext ctx, string model)
    {
        var template = ctx.Assets.LoadObjPfefab(model);
        if (template is null)
        {
            ctx.Fail(model, "the model template cannot be loaded");
            return null;
        }
        var obj = template.Instantiate();
        try
        {
            var animators = obj.GetComponentsInChildren<Animator>(includeInactive: true);
            if (animators.Length == 0) ctx.Fail(model, "the model has no animator");
            return animators.SelectMany(a => a.Clips).ToList();
        }
        finally
        {
            SceneObject.DestroyImmediate(obj);
        }
    }
}
