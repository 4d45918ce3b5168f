/*
 * Loads the panel root's template text, parses it, builds it and looks for a UIMgr on the result.
 * Each failure goes to the context under the template's path, and the check stops where the next
 * step would have nothing to work on.
 */
using Engine;
using Vexlor;

namespace Game.Content.Checks;

/// <summary>The panel root template file of the resources parses, builds and carries the panel manager.</summary>
public sealed class PanelRootDataCheck : IDataCheck
{
    public void Check(DataCheckContext ctx)
    {
        string name = UIMgrLoader.RootTemplatePath;
        var text = Resources.LoadText(name);
        if (text is null)
        {
            ctx.Fail(name, "the panel root template is missing");
            return;
        }
        ObjectTemplate template;
        try { template = ObjectTemplate.Parse(name, text); }
        catch (TemplateException e)
        {
            ctx.Fail(name, e.Message);
            return;
        }
        SceneObject? root = null;
        foreach (var message in ctx.ErrorsLoggedBy(() => root = template.Instantiate())) ctx.Fail(name, "building it logged: " + message);
        if (root is null) return;
        if (root.GetComponent<UIMgr>() is null) ctx.Fail(name, "the panel root has no UIMgr component");
        // The root was built only to be examined, so it is destroyed before the check returns.
        SceneObject.DestroyImmediate(root);
    }
}
