using System.Collections;
using System.Reflection;
using Engine;

namespace Game.Content.Checks;

/// <summary>
/// Every element a guide's finger points at is there: each panel a guide goes through has a template that
/// binds the field the finger's target comes from. A missing one would leave the guide pointing at nothing.
/// </summary>
public sealed class GuideTargetCheck : IDataCheck
{
    public void Check(DataCheckContext ctx)
    {
        // Panels draw bundled sprites: their templates build only with the asset manager's resolver in place.
        if (ObjectTemplate.AssetResolver is null) ctx.Assets.Init();
        foreach (var group in GuideTargets.PanelFields.GroupBy(t => t.Panel))
        {
            string name = group.Key.Name;
            var template = ctx.Assets.LoadObjPfefab(name.ToLowerInvariant());
            if (template is null)
            {
                ctx.Fail(name, $"the guides go through this panel ({string.Join(", ", group.Select(g => g.Guide).Distinct())}) and it has no template");
                continue;
            }
            SceneObject? obj = null;
            var logged = ctx.ErrorsLoggedBy(() => obj = template.Instantiate());
            foreach (var message in logged) ctx.Fail(name, "building it logged: " + message);
            if (obj is null) continue;
            try
            {
                var panel = obj.GetComponent(group.Key);
                foreach (var (guide, _, field) in group)
                    if (!Bound(panel, group.Key.GetField(field, BindingFlags.Public | BindingFlags.Instance)))
                        ctx.Fail(name, $"guide {guide} points at {field}, which the template leaves empty");
            }
            finally { SceneObject.DestroyImmediate(obj); }
        }
    }

    private static bool Bound(Component? panel, FieldInfo? field) => panel is not null && field?.GetValue(panel) switch
    {
        null => false,
        EngineObject o => EngineObject.Exists(o),
        ICollection list => list.Count > 0,
        _ => true,
    };
}
