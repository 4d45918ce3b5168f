using Engine;
using Vexlor;

// The task hint: the flowing light laid over the image of the button that advances the task the player went to.
public sealed partial class TipsMgr
{
    public const string TaskTipsName = "TaskTips";
    public const float TaskTipsDuration = 0.7f;

    /// <summary>The hint object ("TaskTips", the hand, kept hidden) and the button image that carries its light.</summary>
    public SceneObject? taskTipsUI;
    public Image? Custom_img;
    private RectTransform? _light;

    public void SetTaskTipsUiPos(ComButton btn) => SetTaskTipsUiPos(btn.image);

    /// <summary>Moves the hint's light onto <paramref name="image"/>, from the image hinted before.</summary>
    public void SetTaskTipsUiPos(Image image)
    {
        if (Light() is not { } light)
        {
            Log.Error("未找到流光Shader");
            Custom_img = null;
            return;
        }
        light.SetParent(image.Transform, false);
        // Over the image, under its label.
        light.SetAsFirstSibling();
        light.Stretch();
        if (light.SceneObject.GetComponent<TaskHintLight>() is { } flow) flow.duration = TaskTipsDuration;
        light.SceneObject.SetActive(true);
        Custom_img = image;
    }

    /// <summary>Takes the light away and forgets the hinted task, so the hint does not come back.</summary>
    public void HideTaskTipsUi()
    {
        if (EngineObject.Exists(_light))
        {
            _light!.SceneObject.SetActive(false);
            if (EngineObject.Exists(taskTipsUI)) _light.SetParent(taskTipsUI!.Transform, false);
        }
        Custom_img = null;
        HideTaskTipsHand();
        TaskManager.Inst.taskTipsType = TaskType.None;
    }

    public void HideTaskTipsHand() => taskTipsUI?.SetActive(false);

    // Made once under the panels' canvas, hidden; its first child is the light.
    private RectTransform? Light()
    {
        if (EngineObject.Exists(_light)) return _light;
        // A light gone with the panel it lay on is made anew with its hint object.
        if (EngineObject.Exists(taskTipsUI)) SceneObject.Destroy(taskTipsUI!);
        var made = AssetMgr.Inst.LoadGameobj(TaskTipsName);
        if (made is null) return null;
        var canvas = GlobalMethod.HasInstance ? GlobalMethod.Inst._HeadPanel?.Transform.Parent : null;
        made.SetParent(canvas, false);
        made.LocalScale = System.Numerics.Vector3.One;
        taskTipsUI = made.SceneObject;
        taskTipsUI.SetActive(false);
        _light = taskTipsUI!.Transform.ChildCount > 0 ? taskTipsUI.Transform.GetChild(0) as RectTransform : null;
        return _light;
    }
}
