/*
 * Tests clip loading and AudioSource playback on a headless host whose silent backend counts
 * voices instead of making sound. Sound files of known length are generated into a temporary
 * Sounds folder, then loaded by path. Playback time moves only through host.StepSeconds, so
 * whether a sound has ended follows from the steps alone.
 */
using Engine.Audio;
using Engine.Hosting;
using Engine.Objects;

namespace Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly string assets = Path.Combine(Path.GetTempPath(), "audio-test-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost host;

    public AudioTests()
    {
        // Write does not create folders, so Sounds has to exist before any test runs.
        Directory.CreateDirectory(Path.Combine(assets, "Sounds"));
        host = new HeadlessHost(new EngineOptions { AssetsDirectory = assets, DataDirectory = assets });
    }

    public void Dispose()
    {
        // The host goes first, so it is gone by the time the directory its options point to is
        // deleted.
        host.Dispose();
        Directory.Delete(assets, true);
    }

    private void Write(string name, byte[] bytes) => File.WriteAllBytes(Path.Combine(assets, "Sounds", name), bytes);

    [Fact]
    public void ClipsReportTheirLengthWithoutADevice()
    {
        Write("click.wav", SoundFiles.Wav(0.25f));
        Write("theme.ogg", SoundFiles.Ogg(samples: 44100 * 3));
        Write("boom.mp3", SoundFiles.Mp3(frames: 100));

        // The last argument compares to three decimals, which absorbs the rounding to whole
        // samples: 0.25 s at 22050 Hz becomes 5512 samples, or 0.24998 s.
        Assert.Equal(0.25f, AudioClips.Load("Sounds/click")!.length, 3);
        Assert.Equal(3f, AudioClips.Load("Sounds/theme")!.length, 3);
        // 100 frames of 1152 samples at 44100 Hz last about 2.612 s. This path carries its
        // extension while the two above do not, so both forms must load.
        Assert.Equal(100 * 1152 / 44100f, AudioClips.Load("Sounds/boom.mp3")!.length, 3);
        Assert.False(AudioSystem.Current.Backend.HasDevice);
    }

    [Theory]
    [InlineData("Sounds/missing")]
    [InlineData("../secret")]
    [InlineData("/etc/passwd")]
    [InlineData("Sounds\\click")]
    [InlineData("Sounds/broken")]
    public void MissingUnsafeOrBrokenClipsGiveNullAndAWarning(string path)
    {
        // Only the "Sounds/broken" case reaches this file, whose five bytes are too few for a WAV
        // header. The other cases fail by their path or because no such file exists.
        Write("broken.wav", [1, 2, 3, 4, 5]);
        Assert.Null(AudioClips.Load(path));
        Assert.True(host.Log.Count(Engine.Logging.LogLevel.Warning) >= 1);
    }

    [Fact]
    public void OneShotsOverlapOnOneSourceAndStopCutsThemAll()
    {
        Write("hit.wav", SoundFiles.Wav(1f));
        var hit = AudioClips.Load("Sounds/hit")!;
        var source = new GameObject("Sound").AddComponent<AudioSource>();
        var backend = (SilentAudioBackend)AudioSystem.Current.Backend;
        for (int i = 0; i < 5; i++) source.PlayOneShot(hit, 0.5f);
        // Each call adds a voice of its own instead of replacing the one before. No clip is
        // assigned to the source, so isPlaying has to count one-shots too.
        Assert.Equal(5, backend.VoiceCount);
        Assert.True(source.isPlaying);
        source.Stop();
        Assert.Equal(0, backend.VoiceCount);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void AOneShotEndsAfterItsLengthEvenWhileTheGameIsPaused()
    {
        Write("hit.wav", SoundFiles.Wav(0.5f));
        var source = new GameObject("Sound").AddComponent<AudioSource>();
        source.PlayOneShot(AudioClips.Load("Sounds/hit"));
        // Stops scaled game time. The clip lasts 0.5 s, so it must still play after 0.4 s and be
        // over after 0.6 s, counted in unscaled time.
        host.TimeScale = 0f;
        host.StepSeconds(0.4f);
        Assert.True(source.isPlaying);
        host.StepSeconds(0.2f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void AtVolumeZeroNoOneShotStartsButMusicStartsSilentlyForAFadeIn()
    {
        Write("music.wav", SoundFiles.Wav(2f));
        var clip = AudioClips.Load("Sounds/music")!;
        var source = new GameObject("Music").AddComponent<AudioSource>();
        var backend = (SilentAudioBackend)AudioSystem.Current.Backend;
        source.volume = 0f;
        source.PlayOneShot(clip);
        Assert.Equal(0, backend.VoiceCount);

        source.clip = clip;
        source.loop = true;
        source.Play();
        // Play must start a voice even at volume zero, where PlayOneShot started none; otherwise
        // raising the volume below would bring up nothing.
        Assert.True(source.isPlaying);
        source.volume = 0.7f;
        Assert.Equal(1, backend.VoiceCount);
        host.StepSeconds(5f); // a looping clip plays on past its length
        Assert.True(source.isPlaying);
        // A volume above the range is clamped to 1, not rejected.
        source.volume = 3f;
        Assert.Equal(1f, source.volume);
    }

    [Fact]
    public void PlayRestartsTheClipAndDisablingTheSourceStopsIt()
    {
        Write("music.wav", SoundFiles.Wav(2f));
        var source = new GameObject("Music").AddComponent<AudioSource>();
        source.clip = AudioClips.Load("Sounds/music");
        source.Play();
        host.StepSeconds(1.5f);
        // Without a restart the clip would reach 2.5 s, past its 2 s length. Starting over puts it
        // at 1 s after the next step, so it still plays.
        source.Play();
        host.StepSeconds(1f);
        Assert.True(source.isPlaying);
        source.enabled = false;
        Assert.False(source.isPlaying);
    }
}
