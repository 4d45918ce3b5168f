using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The world canvas over the chapter street: bubbles, timers, damage numbers and money effects hang under it,
/// turned to the camera; the monster progress bars stand at its "MonsterProgress" points.
/// </summary>
public sealed class WordUIMgr : Singleton<WordUIMgr>
{
    public Transform? CombatValueParent;
    public Transform? CombatValueParent_warrior;
    public Transform? CombatValueParent_monster;
    public CanvasGroup? CombatValueParent_alpha;
    public Camera? mainCamera;
    public List<Transform> MonsterProgess_Pos = new();

    public void OnInit()
    {
        mainCamera ??= Camera.Main;
        if (InputTestMgr.Inst.closeSceneUI) SceneObject.GetOrAddComponent<CanvasGroup>().Alpha = 0f;
        MonsterProgess_Pos.Clear();
        if (Transform.Find("MonsterProgress") is { } points)
            for (int i = 0; i < points.ChildCount; i++) MonsterProgess_Pos.Add(points.GetChild(i));
    }

    public void ChangeScene() { }

    /// <summary>Puts an item under the canvas, unturned and unscaled against it, at the anchor's world position.</summary>
    public static void PlaceAt(Transform item, Transform anchor)
    {
        item.SetParent(Inst.Transform, false);
        item.LocalRotation = Quaternion.Identity;
        item.LocalScale = Vector3.One;
        item.Position = anchor.Position;
    }
}
