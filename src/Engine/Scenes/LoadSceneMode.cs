/*
 * Tells SceneManager.SceneLoaded handlers in which way a scene was loaded.
 */
namespace Engine;

public enum LoadSceneMode { Single, Additive }
