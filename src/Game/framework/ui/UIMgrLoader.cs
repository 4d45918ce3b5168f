using Engine;
using Vexlor;

/// <summary>Builds the panel root ("UIRoot" with its screen canvas) and hands it to the panel manager.</summary>
public static class UIMgrLoader
{
    public static void Init()
    {
        var root = new SceneObject("UIRoot", rect: true);
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = 10;
        SceneObject.DontDestroyOnLoad(root);
        UIMgr.Inst.Init(root);
    }
}
