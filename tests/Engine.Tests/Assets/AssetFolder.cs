/*
 * Gives asset tests a disposable host whose asset directory exists on disk and is filled through
 * Write. The property initializer makes the host before the constructor body reads Root from its
 * options.
 */
using Engine.Tests.Support;
using Engine.Assets;
using Engine.Tests.Storage;

namespace Engine.Tests.Assets;

/// <summary>A host with an asset folder in a temp directory that tests fill with files.</summary>
internal sealed class AssetFolder : IDisposable
{
    public TempFolderHost Host { get; } = new();

    public string Root => Host.Options.AssetsDirectory;

    public AssetFolder() => Directory.CreateDirectory(Root);

    public string Write(string relativePath, string text) => Write(relativePath, System.Text.Encoding.UTF8.GetBytes(text));

    public string Write(string relativePath, byte[] bytes)
    {
        var full = Path.Combine(Root, relativePath.Replace('/', Path.DirectorySeparatorChar));
        // Makes missing parent folders, because WriteAllBytes creates only the file itself.
        // Writing the same path again replaces the content.
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
        return full;
    }

    public AssetDatabase Database => Resources.Database;

    public void Dispose() => Host.Dispose();
}
