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
            return context.Services.GetOrAdd(() => new AssetDatabase(context.Options.AssetsDirectory));
        }
    }

    /// <summary>The asset of type <typeparamref name="T"/> at <paramref name="path"/>; null when there is none.</summary>
    public static T? Load<T>(string path) where T : class => Database.Load<T>(path);

    /// <summary>Every asset of type <typeparamref name="T"/> directly in <paramref name="folder"/>, sorted by name.</summary>
    public static IReadOnlyList<NamedAsset<T>> LoadAll<T>(string folder) where T : class => Database.LoadAll<T>(folder);

    /// <summary>Loads an asset without blocking the frame.</summary>
    /// <remarks>Must complete no earlier than the next frame, like every engine awaitable.</remarks>
    public static Task<T?> LoadAsync<T>(string path) where T : class
    {
        // TODO: complete on the main-thread task system, no earlier than the next frame; the task
        // system is being written alongside, so until it lands this completes at once with Load.
        return Task.FromResult(Load<T>(path));
    }

    /// <summary>Forgets cached assets so they are read again on the next load.</summary>
    /// <returns>An already finished task; the call does its work at once.</returns>
    public static Task UnloadUnusedAssets()
    {
        Database.UnloadUnusedAssets();
        return Task.CompletedTask;
    }
}
