/*
 * Writes the sound clips through SoundClipGenerator, listing each by its path relative to the
 * assets folder with its size on disk, then a closing summary.
 */
using Game.Shell.Sound;

namespace Desktop;

/// <summary><c>generate-sounds</c>: writes the game's own clips (tones, chirps and noise) under the assets folder's "Sounds/".</summary>
public static class GenerateSoundsCommand
{
    public const string Name = "generate-sounds";

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        if (!DataFolders.TryParseAssets(args, error, out var assets)) return 2;
        long total = 0;
        foreach (var file in SoundClipGenerator.Write(assets))
        {
            long bytes = new FileInfo(file).Length;
            total += bytes;
            output.WriteLine($"{Path.GetRelativePath(assets, file)}  {bytes} bytes");
        }
        // The count is the size of the generator's Clips; the byte total is summed from the files
        // listed above.
        output.WriteLine($"{SoundClipGenerator.Clips.Count} clips written, {total} bytes.");
        return 0;
    }
}
