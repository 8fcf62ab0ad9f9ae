/*
 * Tests the two components that play effects from game objects, SoundPlayController with its
 * cooldowns, delays and loops, and PlaySound with its single clip. Each test builds an object,
 * moves time through the host and reads the recording backend to see which clips were started.
 * Components that play on enable are set up on an inactive object, because activating it is what
 * triggers the sound.
 */
using Engine.Audio;
using Engine.Objects;
using Game.Core.UI.Kit.Tabs;
using Game.Shell.Sound;

namespace Game.Tests.Shell.Sound;

public sealed class SoundComponentsTests : IDisposable
{
    private readonly SoundHost t = new();

    /// <summary>
    /// The host field is initialized before this body runs, so the sound system starts on a running
    /// host with the recording backend in place.
    /// </summary>
    public SoundComponentsTests() => SoundManager.Initialize();

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Counts starts, not voices still sounding, so a clip that has ended still counts.
    /// </summary>
    private int Plays(string name) => t.Audio.Started.Count(started => started == name);

    [Fact]
    public void AnEntryEnabledTwiceWithinItsCooldownPlaysOnceThenAgainAfterIt()
    {
        var go = new GameObject("Effects");
        go.SetActive(false);
        var controller = go.AddComponent<SoundPlayController>();
        controller._playOnEnable = true;
        controller._soundList = new() { new SoundPlayModel { Sound = Sounds.sfx_cannon_4_shot_2, Cooldown = 1f } };

        go.SetActive(true);
        go.SetActive(false);
        go.SetActive(true);
        Assert.Equal(1, Plays("Sounds/sfx_cannon_4_shot_2"));

        // 1.1 s outlasts the 1 s cooldown; the object is still active here, so it must go off
        // before it can be enabled again.
        t.Seconds(1.1f);
        go.SetActive(false);
        go.SetActive(true);
        Assert.Equal(2, Plays("Sounds/sfx_cannon_4_shot_2"));
    }

    [Fact]
    public void ADelayedEntryWaitsInGameTimeAndHoldsWhilePaused()
    {
        var go = new GameObject("Effects");
        var controller = go.AddComponent<SoundPlayController>();
        controller._soundList = new() { new SoundPlayModel { Sound = Sounds.sfx_cannon_4_hit_3, DelayStart = 0.5f } };
        t.Host.TimeScale = 0f;

        controller.PlaySoundAvailable();
        // One real second is twice the delay, yet no game time passes at TimeScale 0; the later
        // 0.6 s at normal speed covers the 0.5 s.
        t.Seconds(1f);
        Assert.Empty(t.Audio.Started);

        t.Host.TimeScale = 1f;
        t.Seconds(0.6f);
        Assert.Equal(1, Plays("Sounds/sfx_cannon_4_hit_3"));
    }

    public static TheoryData<string> UnloopableClips => new() { "no clip", "zero length" };

    [Theory]
    [MemberData(nameof(UnloopableClips))]
    public void ALoopOverNoClipOrAZeroLengthClipNeverSpins(string which)
    {
        // A clip of 0 s gives a loop nothing to wait for between replays, so it could repeat
        // without end.
        var empty = new AudioClip("Sounds/empty", "empty.wav", new AudioFileInfo(0f, 22050, 1), false);
        var owner = new GameObject("Skill").AddComponent<SoundPlayController>();
        var entry = new SoundPlayCustomModel { IsLoop = true, Clip = which == "no clip" ? Array.Empty<AudioClip>() : new[] { empty } };

        owner.PlaySound(new List<SoundPlayCustomModel> { entry }, owner);
        t.Host.Step(30);

        // The zero-length clip may start once, but in both cases the loop must be refused with a
        // log line.
        Assert.True(t.Audio.Started.Count <= 1);
        Assert.True(t.Host.Log.Contains("not looped"));
    }

    [Fact]
    public void ALoopReplaysItsClipForAsLongAsItsOwnerRuns()
    {
        var clip = SoundManager.Clip(Sounds.sfx_cannon_4_hit_1)!;
        var owner = new GameObject("Skill").AddComponent<SoundPlayController>();

        owner.PlaySound(new List<SoundPlayCustomModel> { new() { IsLoop = true, Clip = new[] { clip } } }, owner);
        t.Seconds(clip.length * 2.5f);
        int whileRunning = Plays(clip.name);
        // Three more clip lengths would bring further replays if the loop outlived its disabled
        // owner.
        owner.gameObject.SetActive(false);
        t.Seconds(clip.length * 3f);

        Assert.Equal(4, whileRunning);
        Assert.Equal(whileRunning, Plays(clip.name));
    }

    /// <summary>
    /// None stays silent even with a clip of its own; otherwise the component's own clip goes
    /// before the named effect, which plays only when there is no clip.
    /// </summary>
    [Theory]
    [InlineData(Sounds.None, true, 0)]
    [InlineData(Sounds.sfx_cannon_4_shot_4, true, 1)]
    [InlineData(Sounds.sfx_cannon_4_shot_4, false, 1)]
    public void APlaySoundComponentPlaysItsOwnClipOrItsNamedEffectButNothingForNone(Sounds sound, bool withAudio, int plays)
    {
        var go = new GameObject("OneShot");
        go.SetActive(false);
        var play = go.AddComponent<PlaySound>();
        play.sound = sound;
        play.audio = withAudio ? SoundManager.Clip("Sounds/Sfx/reward_claim") : null;
        play.playOnEnable = true;

        go.SetActive(true);

        Assert.Equal(plays, t.Audio.Started.Count);
        if (plays == 1) Assert.Equal(withAudio ? "Sounds/Sfx/reward_claim" : "Sounds/sfx_cannon_4_shot_4", t.Audio.Started[0]);
    }

    [Fact]
    public void DisablingAStopOnDisableComponentCutsEveryEffect()
    {
        SoundManager.PlaySound(Sounds.sfx_cannon_4_shot_1);
        var go = new GameObject("OneShot");
        var play = go.AddComponent<PlaySound>();
        play.stopOnDisable = true;

        // The effect was started through SoundManager and not by this component, so the count of 0
        // shows that disabling stops effects it does not own.
        go.SetActive(false);

        Assert.Equal(0, t.Audio.Playing);
    }
}
