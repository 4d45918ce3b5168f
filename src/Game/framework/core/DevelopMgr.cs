/*
 * Runs as the first boot step and decides from the configured game model whether logging is on.
 * Outside release it also loads the developer panel beneath itself.
 */
using Engine;

namespace Vexlor;

/// <summary>The logging switch and, in debug builds, the developer console.</summary>
public sealed class DevelopMgr : Singleton<DevelopMgr>
{
    public const string DevelopPanelPath = "ModulesAssets/DevelopPanel";

    public void Init()
    {
        SceneObject.DontDestroyOnLoad(SceneObject);
        if (GameConfig.GameSetting.gameModel == GameModel.Release)
        {
            // Switched off within the first step, so later boot messages are silenced too.
            Log.Enabled = false;
            return;
        }
        Log.Enabled = true;
        LoadDebugPanel();
    }

    public void LoadDebugPanel()
    {
        var template = Resources.LoadTemplate(DevelopPanelPath);
        if (template is null)
        {
            // A missing panel is only logged, so the boot carries on without it.
            Log.Error("找不到调试面板预制体");
            return;
        }
        var panel = template.Instantiate(Transform);
        panel.Transform.Identity();
        panel.GetComponent<DevelopPanelMgr>()?.Init();
    }
}
