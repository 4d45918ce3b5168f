using Engine;

namespace Game.Content.Scenes;

/// <summary>The scene between chapters: it leads on to the current chapter's scene.</summary>
internal static class JumpSceneBuilder
{
    public static void Build(Scene scene) => new SceneObject("Jump").AddComponent<JumpToChapter>();
}
