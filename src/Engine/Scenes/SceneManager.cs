/*
 * Forwards each scene call to the registry of the current engine context and holds no scene state
 * of its own, so loads and events follow that registry's rules.
 */
using Engine.Hosting;

namespace Engine.Scenes;

/// <summary>Loading and querying scenes of the running host.</summary>
public static class SceneManager
{
    /// <summary>
    /// Looked up again on each use, so a sceneLoaded handler belongs to the registry that was
    /// current when it was added.
    /// </summary>
    private static SceneRegistry Registry => EngineContext.Current.Scenes;

    public static Scene GetActiveScene() => Registry.ActiveScene;

    public static AsyncOperation LoadSceneAsync(string name) => Registry.LoadSceneAsync(name);

    public static AsyncOperation LoadSceneAsync(int buildIndex) => Registry.LoadSceneAsync(buildIndex);

    public static void LoadScene(string name) => Registry.LoadScene(name);

    public static void LoadScene(int buildIndex) => Registry.LoadScene(buildIndex);

    public static event Action<Scene> sceneLoaded
    {
        add => Registry.SceneLoaded += value;
        remove => Registry.SceneLoaded -= value;
    }
}
