using Engine.Logging;

namespace Engine.Storage;

/// <summary>Moves an unreadable settings file and its journal out of the way, never deleting them.</summary>
/// <remarks>
/// SQLite deletes the journal ("-wal") when it closes a file it could not read, and the journal may
/// hold the last commits. So before opening, a journal left by a crash is copied aside, and that copy
/// is what gets kept with the damaged file.
/// </remarks>
internal static class DamagedFile
{
    private const string Journal = "-wal";
    private const string SharedMemory = "-shm";

    /// <summary>Copies the journal of <paramref name="filePath"/>, if there is one; returns the copy's path.</summary>
    public static string? CopyJournal(string filePath)
    {
        var journal = filePath + Journal;
        if (!File.Exists(journal)) return null;
        var copy = journal + ".kept";
        try
        {
            File.Copy(journal, copy, overwrite: true);
            return copy;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Cannot copy the settings journal {journal} before opening it: {e.Message}");
            return null;
        }
    }

    /// <summary>Removes the journal copy once the file opened fine.</summary>
    public static void DropJournalCopy(string? copy)
    {
        if (copy == null) return;
        try { File.Delete(copy); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Renames the file to "name.damaged-N" with its journal beside it as "name.damaged-N-wal".</summary>
    /// <returns>The new name; null when there is nothing to move or the move fails.</returns>
    /// <remarks>The journal keeps its ending so SQLite finds it again when someone opens the moved copy.</remarks>
    public static string? MoveAside(string filePath, string? journalCopy)
    {
        if (!File.Exists(filePath) && !File.Exists(filePath + Journal) && journalCopy == null) return null;
        for (int n = 1; n < 1000; n++)
        {
            var target = $"{filePath}.damaged-{n}";
            if (Path.Exists(target) || Path.Exists(target + Journal) || Path.Exists(target + SharedMemory)) continue;
            try
            {
                MoveIfPresent(filePath, target);
                MoveIfPresent(filePath + SharedMemory, target + SharedMemory);
                if (File.Exists(filePath + Journal))
                {
                    // SQLite left the journal alone; the copy is then an exact duplicate.
                    File.Move(filePath + Journal, target + Journal);
                    DropJournalCopy(journalCopy);
                }
                else if (journalCopy != null)
                {
                    File.Move(journalCopy, target + Journal);
                }
                return target;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogError($"Cannot move the unreadable settings file {filePath} aside: {e.Message}");
                return null;
            }
        }
        Debug.LogError($"Cannot move the unreadable settings file {filePath} aside: too many damaged copies beside it.");
        return null;
    }

    private static void MoveIfPresent(string from, string to)
    {
        if (File.Exists(from)) File.Move(from, to);
    }
}
