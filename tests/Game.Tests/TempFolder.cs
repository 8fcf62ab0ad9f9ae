namespace Game.Tests;

/// <summary>A fresh folder under the system temp folder, deleted with everything in it on dispose.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder() => Directory.CreateDirectory(Path);

    /// <summary>The folder every test folder is made in.</summary>
    public static string Root { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "game-tests");

    public string Path { get; } = NewPath();

    /// <summary>A path under <see cref="Path"/> (not created).</summary>
    public string Sub(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>A fresh path under <see cref="Root"/>, not yet created, for a folder its user makes and leaves.</summary>
    public static string NewPath() => System.IO.Path.Combine(Root, Guid.NewGuid().ToString("N"));

    public static void Delete(string folder)
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (DirectoryNotFoundException) { }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    public void Dispose() => Delete(Path);
}
