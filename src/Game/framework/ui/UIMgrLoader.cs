using Engine;
using Vexlor;

/// <summary>Finds the panel root ("UIRoot") or makes it from the built-in template, and starts the panel manager on it.</summary>
public static class UIMgrLoader
{
    public const string RootTemplatePath = "ModulesAssets/" + RootName;
    public const string RootName = "UIRoot";

    public static void Init()
    {
        if (SceneObject.Find(RootName) is not null)
        {
            UIMgr.Inst.Init();
            return;
        }
        // Without the root no panel can open: a failed boot step, not a street without panels (the template's own problem is logged by its loader).
        var template = Resources.LoadTemplate(RootTemplatePath) ?? throw new InvalidDataException("找不到" + RootTemplatePath);
        var root = template.Instantiate();
        root.Name = RootName;
        root.Transform.Identity();
        // Through the accessor, which finds the root's manager and keeps it.
        if (root.GetComponent<UIMgr>() is null) throw new InvalidDataException("请在" + RootName + "上挂载脚本！");
        UIMgr.Inst.Init();
    }
}
