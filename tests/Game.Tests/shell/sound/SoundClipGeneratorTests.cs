/*
 * Rebuilds each clip from SoundClipGenerator and compares it with the shipped .wav, so a changed
 * generator fails until the files are made again; the menu loop's length is checked on its own.
 */
using Engine.Audio;
using Engine.Hosting;
using Game.Shell.Sound;

namespace Game.Tests.Shell.Sound;

public sealed class SoundClipGeneratorTests
{
    [Fact]
    public void TheShippedClipsAreExactlyWhatTheGeneratorMakesAndStaySmall()
    {
        string assets = EngineOptions.FindAssetsDirectory();
        long total = 0;
        foreach (var (path, build) in SoundClipGenerator.Clips)
        {
            var wav = build().ToWav();
            var shipped = File.ReadAllBytes(Path.Combine(assets, path + ".wav"));
            Assert.True(SameSound(wav, shipped), $"{path}.wav differs from the generator's output: run generate-sounds.");
            var info = AudioFileInfo.TryRead(wav, ".wav", out var error);
            // The error is null when the file reads well but has the wrong channels or length, so
            // the path serves as the message.
            Assert.True(info is { Channels: 1, LengthSeconds: > 0 }, error ?? path);
            total += wav.Length;
        }
        // The limit is for all clips together, in bytes; the lower bound of 1 fails an empty clip
        // list, which the loop would pass.
        Assert.InRange(total, 1, 2_000_000);
    }

    // Same header, and every sample within one step: the last bit of a sine may differ between machines.
    private static bool SameSound(byte[] made, byte[] shipped)
    {
        if (made.Length != shipped.Length || !made.AsSpan(0, 44).SequenceEqual(shipped.AsSpan(0, 44))) return false;
        // Samples are 16-bit, hence steps of two bytes; 100 against 101 passes, 100 against 102
        // fails.
        for (int i = 44; i + 1 < made.Length; i += 2)
            if (Math.Abs(BitConverter.ToInt16(made, i) - BitConverter.ToInt16(shipped, i)) > 1) return false;
        return true;
    }

    [Fact]
    public void TheMenuLoopLastsSeconds()
    {
        var menu = SoundClipGenerator.Clips.Single(c => c.Path == "Sounds/Music/main_menu").Build();

        Assert.InRange(menu.Seconds, 3f, 8f);
    }
}
