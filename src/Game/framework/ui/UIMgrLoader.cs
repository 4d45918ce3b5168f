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
        var template = Resources.LoadTemplate(RootTemplatePath);
        if (template is null)
        {
            Log.Error("找不到" + RootTemplatePath);
            return;
        }
        var root = template.Instantiate();
        root.Name = RootName;
        root.Transform.Identity();
        // Through the accessor, which finds the root's manager and keeps it.
        if (root.GetComponent<UIMgr>() is not null) UIMgr.Inst.Init();
        else Log.Error("请在" + RootName + "上挂载脚本！");
    }
}
