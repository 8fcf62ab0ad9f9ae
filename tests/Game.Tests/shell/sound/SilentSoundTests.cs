/*
 * Runs music and effects on the host without the recording backend, to show that a missing device
 * raises no exception and is reported once.
 */
using Engine.Audio;
using Game.Shell.Sound;

namespace Game.Tests.Shell.Sound;

public sealed class SilentSoundTests : IDisposable
{
    private readonly SoundHost t = new(recording: false);

    public void Dispose() => t.Dispose();

    [Fact]
    public void WithoutADeviceEverythingRunsSilentlyAndSaysSoOnce()
    {
        SoundManager.Initialize();
        SoundManager.PlayMusic(SoundHost.Clip("Sounds/Music/main_menu"));
        SoundManager.PlaySound(Sounds.sfx_cannon_4_shot_3);
        SoundManager.PlaySoundUIButtonSelect();
        t.Seconds(1.2f);
        SoundManager.StopSound();
        SoundManager.StopMusic();
        // Initializing again must not log the notice again; Assert.Single fails on no entry as
        // well as on two.
        SoundManager.Initialize();
        t.Seconds(0.6f);

        Assert.False(AudioSystem.Current.Backend.HasDevice);
        Assert.Single(t.Host.Log.Entries, e => e.Message.Contains("Sound runs silent", StringComparison.Ordinal));
    }
}
