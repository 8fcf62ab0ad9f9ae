using Engine.Assets;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Tasks;
using Game.Core.Util;

namespace Game.Shell.Scenes;

/// <summary>Which of the game's scenes is active, and a plain scene load without the loading screen.</summary>
/// <remarks>Scene changes of the running game go through the overlay's scene change; this loader is for code that needs none.</remarks>
public static class SceneManagement
{
    public static bool IsInHomeScene() => ActiveSceneIs(nameof(EnumBase.Scenes.HomeScene));

    public static bool IsInBattleScene() => ActiveSceneIs(nameof(EnumBase.Scenes.BattleScene));

    public static bool IsInSceneSplash() => ActiveSceneIs(nameof(EnumBase.Scenes.SplashScene));

    /// <summary>Loads <paramref name="sceneName"/> in place of the active scene, unloads unused assets, then runs <paramref name="callback"/>.</summary>
    /// <remarks>
    /// Completes on a later frame. A failed load, or one replaced by a later scene load before it finished,
    /// ends the task with the error and the callback does not run.
    /// </remarks>
    public static Task LoadScene(EnumBase.Scenes sceneName, Action? callback = null) =>
        LoadYourAsyncScene(sceneName.ToString(), callback);

    /// <summary>The frame-by-frame load behind <see cref="LoadScene"/>, by scene name.</summary>
    public static async Task LoadYourAsyncScene(string sceneName, Action? callback)
    {
        var operation = SceneManager.LoadSceneAsync(sceneName);
        while (!operation.isDone)
        {
            // A later load takes over and this one is dropped without finishing: waiting on would never end.
            if (!EngineContext.Current.Scenes.IsLoading)
                throw new InvalidOperationException($"Loading scene '{sceneName}' was replaced by a later scene load before it finished.");
            await GameTask.NextFrame();
        }
        await Resources.UnloadUnusedAssets();
        callback?.Invoke();
    }

    private static bool ActiveSceneIs(string name) => string.Equals(SceneManager.GetActiveScene().name, name, StringComparison.Ordinal);
}
