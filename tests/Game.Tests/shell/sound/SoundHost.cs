/*
 * Sets up a running headless game for the sound tests and gives them its clock, settings and
 * clips. SoundManager.Initialize is left to the tests, which call it once the host is up.
 */
using Engine.Audio;
using Engine.Hosting;
using Game.Data.Saves;
using Game.Shell.Sound;
using Game.Tests.Data.Saves;

namespace Game.Tests.Shell.Sound;

/// <summary>A started headless host with the shipped assets and clips, the save modules and a counting audio backend.</summary>
internal sealed class SoundHost : IDisposable
{
    private readonly ResourceHost resources;

    public SoundHost(bool recording = true)
    {
        resources = new ResourceHost();
        // The backend goes in before the scene starts; without recording, Audio is connected to
        // nothing and its list stays empty.
        if (recording) AudioSystem.Install(Host.Context, Audio);
        Host.RegisterScene("Test", 0, _ => { });
        Host.Start("Test");
        Host.Step();
    }

    public HeadlessHost Host => resources.Host;

    public RecordingAudioBackend Audio { get; } = new();

    public static PlayerSetting Settings => PlayerDataManager.Settings;

    public static AudioSource Music => SoundManager.MusicSource!;

    /// <summary>
    /// Throws on a missing clip, so a wrong path stops the test here instead of passing a null on.
    /// </summary>
    public static AudioClip Clip(string path) => SoundManager.Clip(path) ?? throw new InvalidOperationException($"No clip {path}.");

    public void Seconds(float seconds) => Host.StepSeconds(seconds);

    public void Dispose() => resources.Dispose();
}
