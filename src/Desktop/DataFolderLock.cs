using Engine.Logging;

namespace Desktop;

/// <summary>The exclusive hold of one game on its data folder, for as long as the game runs.</summary>
/// <remarks>
/// An operating-system lock on "game.lock" in the folder: it ends with the process, however the process
/// ends, so a game that was killed never blocks the next one.
/// </remarks>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>Takes the folder, waiting up to <paramref name="patience"/> for a game that is closing; null when another game holds it.</summary>
    /// <remarks>
    /// The wait covers a restart, where the new game starts while the old one still writes its last save.
    /// A folder where no lock file can be made is read-only: nothing can be saved there, so it is not held.
    /// </remarks>
    public static DataFolderLock? TryAcquire(string folder, TimeSpan patience = default)
    {
        var until = DateTime.UtcNow + patience;
        while (true)
        {
            var taken = TryAcquireOnce(folder, out bool inUse);
            if (!inUse || DateTime.UtcNow >= until) return taken;
            Thread.Sleep(100);
        }
    }

    private static DataFolderLock? TryAcquireOnce(string folder, out bool inUse)
    {
        inUse = false;
        var path = Path.Combine(folder, FileName);
        try
        {
            return new DataFolderLock(Open(path, FileAccess.ReadWrite));
        }
        catch (UnauthorizedAccessException)
        {
            try
            {
                return new DataFolderLock(Open(path, FileAccess.Read));
            }
            catch (FileNotFoundException)
            {
                Debug.LogWarning($"No lock file can be made in the read-only data folder {folder}; it is not held.");
                return new DataFolderLock(null);
            }
            catch (UnauthorizedAccessException)
            {
                Debug.LogWarning($"The lock file {path} cannot be opened; the data folder is not held.");
                return new DataFolderLock(null);
            }
        }
        catch (IOException)
        {
            // FileShare.None is refused while another process holds the file.
            inUse = true;
            return null;
        }
    }

    private static FileStream Open(string path, FileAccess access) =>
        new(path, access == FileAccess.Read ? FileMode.Open : FileMode.OpenOrCreate, access, FileShare.None);

    public void Dispose() => file?.Dispose();
}
