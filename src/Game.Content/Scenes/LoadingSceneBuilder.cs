using System.Numerics;
using Engine;

namespace Game.Content.Scenes;

/// <summary>The first scene: the loading page with its two canvases, then the start-up component.</summary>
internal static class LoadingSceneBuilder
{
    public static void Build(Scene scene)
    {
        SceneBuild.MainCamera(new Vector3(0, 1, -10), Vector3.Zero, new Color(0.16f, 0.20f, 0.30f));
        var page = new SceneObject("LoadingPage").AddComponent<LoadingPageMgr>();
        page.normalCanvasObj = LoadingCanvas("NormalCanvas", 541f);
        page.hightCanvasObj = LoadingCanvas("HightCanvas", 720f);
        // Created last: its Awake runs the boot, whose final step drives the page above.
        new SceneObject("GameEntry").AddComponent<GameEntry>();
    }

    private static SceneObject LoadingCanvas(string name, float barWidth)
    {
        var canvas = SceneBuild.ScreenCanvas(name, 0);
        var root = canvas.Transform;
        SceneBuild.Label("Title", root, new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(640, 120), "Idle Street", 72f);
        var bottom = new Vector2(0.5f, 0.2f);
        SceneBuild.Panel("BarBack", root, bottom, Vector2.Zero, new Vector2(barWidth + 16, 44), Palette.Panel, 20f);
        var bar = SceneBuild.Panel("BarFill", root, bottom, Vector2.Zero, new Vector2(barWidth, 28), Palette.Bar, 14f);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        var percent = SceneBuild.Label("Percent", root, bottom, new Vector2(0, -50), new Vector2(400, 50), "Loading...0%", 30f);
        // The particle rides from the bar's left end; its local x is the travelled distance.
        var particRoot = SceneBuild.UiNode("ParticRoot", root, bottom, new Vector2(-barWidth / 2f, 0f), Vector2.Zero);
        var partic = SceneBuild.Panel("Partic", particRoot, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(22, 22), Color.White, 11f);

        var parm = canvas.SceneObject.AddComponent<SceneLoadingParm>();
        parm.ScreenAdtia = canvas.SceneObject.AddComponent<Vexlor.ScreenAdtia>();
        parm.LoadFillImage = bar;
        parm.PrecenText = percent;
        parm.ParticTrans = partic.Transform;
        return canvas.SceneObject;
    }
}
