using System.Collections;
using Engine.Audio;
using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Game.Core.Time;
using Game.Core.UI.Kit.Tabs;
using EngineRandom = Engine.Randomness.Random;

namespace Game.Shell.Sound;

/// <summary>The effects a template plays: named effects or custom clip lists, with delays, cooldowns, random picks and loops.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Delays and cooldowns run on the persistent update service in game time: they outlive this component and
/// stop while the game is paused.</item>
/// <item>Cooldown flags live in the entries themselves, so every user of one entry list shares its rests.</item>
/// <item>A loop needs a clip with a length: a missing or zero-length clip is never looped (it would spin every frame).</item>
/// </list>
/// </remarks>
public class SoundPlayController : Behaviour, ISoundPlay
{
    public SoundTypes _soundTypes;
    public List<SoundPlayModel>? _soundList;
    public List<SoundPlayCustomModel> _soundCustomList = new();
    public bool _playOnEnable;

    public virtual List<SoundPlayCustomModel> SoundCustomList
    {
        get => _soundCustomList;
        set => _soundCustomList = value ?? new();
    }

    protected override void OnEnable()
    {
        if (!_playOnEnable) return;
        PlaySoundAvailable();
        PlaySoundCustom();
    }

    /// <summary>Plays the named-effect list when this component is set to it.</summary>
    public void PlaySoundAvailable()
    {
        if (_soundTypes != SoundTypes.Available || _soundList == null) return;
        foreach (var entry in _soundList)
        {
            if (entry == null || entry.IsCooldown) continue;
            var sound = entry.Sound;
            if (entry.DelayStart > 0) Later(entry.DelayStart, () => SoundManager.PlaySound(sound));
            else SoundManager.PlaySound(sound);
            if (entry.Cooldown > 0)
            {
                entry.IsCooldown = true;
                Later(entry.Cooldown, () => entry.IsCooldown = false);
            }
        }
    }

    /// <summary>Plays the custom list, whatever <see cref="_soundTypes"/> says.</summary>
    public void PlaySoundCustom() => PlayEntries(SoundCustomList, null);

    public void PlaySoundCustom(bool isPlay)
    {
        if (isPlay) PlaySoundCustom();
    }

    /// <inheritdoc />
    public virtual void PlaySound(List<SoundPlayCustomModel>? sounds, Behaviour controller) => PlayEntries(sounds, controller);

    private static void PlayEntries(List<SoundPlayCustomModel>? sounds, Behaviour? loopHost)
    {
        if (sounds == null) return;
        foreach (var entry in sounds)
        {
            if (entry == null || entry.IsCooldown) continue;
            if (loopHost != null && entry.IsLoop) StartLoop(entry, loopHost);
            if (entry.DelayStart > 0) PlayLater(entry);
            else SoundManager.PlaySound(PickClip(entry));
            if (entry.Cooldown > 0)
            {
                entry.IsCooldown = true;
                EndCooldownLater(entry);
            }
        }
    }

    // PERF: the waits' closures live in their own methods, so an entry played at once makes none (a fire sound of every cast).
    private static void PlayLater(SoundPlayCustomModel entry) => Later(entry.DelayStart, () => SoundManager.PlaySound(PickClip(entry)));

    private static void EndCooldownLater(SoundPlayCustomModel entry) => Later(entry.Cooldown, () => entry.IsCooldown = false);

    private static void StartLoop(SoundPlayCustomModel entry, Behaviour host)
    {
        var clip = PickClip(entry);
        if (clip == null || !(clip.length > 0f))
        {
            Debug.LogWarning($"A looping sound of {host.gameObject.name} has no clip with a length; it is not looped.");
            return;
        }
        if (host.isActiveAndEnabled) host.StartCoroutine(Loop(clip));
    }

    private static IEnumerator Loop(AudioClip clip)
    {
        while (true)
        {
            SoundManager.PlaySound(clip);
            yield return new WaitForSeconds(clip.length);
        }
    }

    private static AudioClip? PickClip(SoundPlayCustomModel entry)
    {
        var clips = entry.Clip;
        if (clips == null || clips.Length == 0) return null;
        // Which clip sounds is cosmetic: it must not move the game's seeded draws.
        return clips[EngineRandom.Cosmetic.Range(0, clips.Length)];
    }

    private static void Later(float seconds, Action action) => Delays.DelayMethod(UpdateManager.Instance, seconds, action);
}
