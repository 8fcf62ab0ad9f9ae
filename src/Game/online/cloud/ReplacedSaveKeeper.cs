using System.Globalization;
using Engine.Hosting;
using Engine.Logging;

namespace Game.Online;

/// <summary>
/// Before a cloud copy replaces the local save, the local save is written to a file of the data folder, so the
/// replaced progress can always be recovered by hand. The newest three are kept.
/// </summary>
public static class ReplacedSaveKeeper
{
    public const string Prefix = "replaced-save-";
    public const int Kept = 3;

    public static string Folder => EngineContext.Current.Options.DataDirectory;

    /// <summary>Writes <paramref name="text"/> whole (a temporary file moved into place); the path, or null (logged) when it could not be written.</summary>
    public static string? Keep(string text)
    {
        try
        {
            Directory.CreateDirectory(Folder);
            string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fffffff", CultureInfo.InvariantCulture);
            string path = Path.Combine(Folder, Prefix + stamp + ".json");
            string temporary = path + ".tmp";
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            using (var writer = new StreamWriter(stream))
            {
                writer.Write(text);
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            Debug.Log($"The local save about to be replaced by the cloud copy is kept in {path}.");
            Prune();
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"The local save could not be kept before the cloud copy ({e.GetType().Name}).");
            return null;
        }
    }

    /// <summary>The kept files, newest first.</summary>
    public static string[] Files() =>
        Directory.Exists(Folder)
            ? Directory.GetFiles(Folder, Prefix + "*.json").OrderByDescending(Path.GetFileName, StringComparer.Ordinal).ToArray()
            : [];

    private static void Prune()
    {
        foreach (var old in Files().Skip(Kept)) File.Delete(old);
    }
}
