using Engine.Objects;
using Engine.Tasks;
using Engine.Hosting;

namespace Engine.Assets;

/// <summary>The familiar asset-loading API over the running host's <see cref="AssetDatabase"/>.</summary>
/// <remarks>
/// Paths use forward slashes and no extension, such as "Collection/Skills/Skill_1" or
/// "LocalizationData/en/common"; a path with no asset gives null, never an exception.
/// </remarks>
public static class Resources
{
    /// <summary>The host's asset database, rooted at the options' asset folder.</summary>
    public static AssetDatabase Database
    {
        get
        {
            var context = EngineContext.Current;
            return context.Services.GetOrAdd(() =>
            {
                var database = new AssetDatabase(context.Options.AssetsDirectory);
                // Object trees are templates built in code, found by their resource path.
                database.RegisterLoader<GameObject>(path => TemplateRegistry.Current.Load(path));
                database.RegisterLoader<Graphics.Sprite>(path => Rendering.Sprites.Load(path));
                database.RegisterLoader<Audio.AudioClip>(path => Audio.AudioClips.Load(path));
                return database;
            });
        }
    }

    /// <summary>The asset of type <typeparamref name="T"/> at <paramref name="path"/>; null when there is none.</summary>
    public static T? Load<T>(string path) where T : class => Database.Load<T>(path);

    /// <summary>Every asset of type <typeparamref name="T"/> directly in <paramref name="folder"/>, sorted by name.</summary>
    public static IReadOnlyList<NamedAsset<T>> LoadAll<T>(string folder) where T : class => Database.LoadAll<T>(folder);

    /// <summary>Loads an asset without blocking the frame.</summary>
    /// <remarks>Must complete no earlier than the next frame, like every engine awaitable.</remarks>
    /// <remarks>Completes in the next frame at the earliest, on the main thread.</remarks>
    public static async Task<T?> LoadAsync<T>(string path) where T : class
    {
        await GameTask.NextFrame();
        return Load<T>(path);
    }

    /// <summary>Forgets cached assets and loaded templates so they are read again on the next load.</summary>
    /// <remarks>Finishes in the next frame, like a real unload pass.</remarks>
    public static async Task UnloadUnusedAssets()
    {
        Database.UnloadUnusedAssets();
        TemplateRegistry.Current.UnloadAssets();
        await GameTask.NextFrame();
    }
}
