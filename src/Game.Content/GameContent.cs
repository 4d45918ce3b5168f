/*
 * Binds four scene names to their builders and registers the battle arena's template, so Install
 * has to run before any of these is asked for by name.
 */
using Engine;
using Game.Content.Scenes;

namespace Game.Content;

/// <summary>Registers the game's scenes with a world.</summary>
public static class GameContent
{
    /// <summary>
    /// Has to equal a name that Install registers.
    /// </summary>
    public const string FirstScene = "Loading";

    public static void Install()
    {
        SceneManager.Register("Loading", LoadingSceneBuilder.Build);
        SceneManager.Register("Jump", JumpSceneBuilder.Build);
        SceneManager.Register("Chapter_1", ChapterSceneBuilder.For(1));
        SceneManager.Register("Chapter_2", ChapterSceneBuilder.For(2));
        Resources.RegisterTemplate(Battle.HeroicBattleArena.TemplatePath, Battle.HeroicBattleArena.Template);
    }
}
