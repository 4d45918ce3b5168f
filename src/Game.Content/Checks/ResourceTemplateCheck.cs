/*
 * Puts two templates through one shared sequence: load the text, parse it, build it, look for the
 * manager component, destroy the object. A missing or unparsable text ends only that template's
 * turn, so the other is still examined.
 */
using Engine;
using Vexlor;

namespace Game.Content.Checks;

/// <summary>The template files of the resources (the panel root, the developer console) parse, build and carry their manager.</summary>
public sealed class ResourceTemplateCheck : IDataCheck
{
    public void Check(DataCheckContext ctx)
    {
        CheckTemplate<UIMgr>(ctx, UIMgrLoader.RootTemplatePath, "the panel root");
        CheckTemplate<DevelopPanelMgr>(ctx, DevelopMgr.DevelopPanelPath, "the developer console");
    }

    private static void CheckTemplate<T>(DataCheckContext ctx, string name, string what) where T : Component
    {
        var text = Resources.LoadText(name);
        if (text is null)
        {
            ctx.Fail(name, $"the template of {what} is missing");
            return;
        }
        ObjectTemplate template;
        try { template = ObjectTemplate.Parse(name, text); }
        catch (TemplateException e)
        {
            ctx.Fail(name, e.Message);
            return;
        }
        // The lambda assigns this while ErrorsLoggedBy is being read, so it is tested for null
        // only after the loop has run to its end.
        SceneObject? root = null;
        foreach (var message in ctx.ErrorsLoggedBy(() => root = template.Instantiate())) ctx.Fail(name, "building it logged: " + message);
        if (root is null) return;
        if (root.GetComponent<T>() is null) ctx.Fail(name, $"the template of {what} has no {typeof(T).Name} component");
        SceneObject.DestroyImmediate(root);
    }
}
