using Engine;

namespace Game.Content.Scenes;

/// <summary>
/// A chapter's scene, "Chapter_{n}": the street laid out from the chapter's <see cref="ChapterLayout"/> with every
/// object the chapter's managers look for, dressed in the chapter's colours.
/// </summary>
internal static class ChapterSceneBuilder
{
    public static Action<Scene> For(int chapter) => _ => Build(ChapterLayout.For(chapter));

    private static void Build(ChapterLayout layout)
    {
        CameraRigBuilder.Build(layout);
        LevelSceneryBuilder.Build(layout);
        DressingBuilder.Build(layout);
        RoadBuilder.BuildRoutes(layout);
        DeskBuilder.Build(layout);
        ShopRoomBuilder.Build(layout);
        CombatRoomBuilder.Build(layout);
        AnchorBuilder.Build(layout);
        MarkerBuilder.Build(layout);
        // Last, so that everything the chapter's start-up looks for is in place.
        new SceneObject("ChapterSceneColl").AddComponent<ChapterSceneColl>();
    }
}
