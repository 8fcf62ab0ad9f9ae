/*
 * Synthesises the game's music and effects and writes them as WAV files. Clips pairs each asset
 * path with a builder, and Write runs the builders one after another, turning each SynthBuffer
 * into a file. The builders lay waves into a buffer of fixed length, giving each a start, a
 * duration, a first and last pitch and a level; noise gets zero for both pitches. Start and
 * duration are in seconds, and the helpers keep each sound within its buffer, so a change to a
 * count or a step usually needs a new buffer length too.
 */
using Engine.Assets;

namespace Game.Shell.Sound;

/// <summary>Makes every clip the game plays from tones, chirps and noise, so the game ships sounds of its own.</summary>
/// <remarks>Run by the desktop program's <c>generate-sounds</c> command; the files land under the asset folder's "Sounds/".</remarks>
public static class SoundClipGenerator
{
    // Notes of the menu and battle tunes (Hz): a pentatonic scale that sounds fine in any order.
    private const float C4 = 261.63f, D4 = 293.66f, E4 = 329.63f, G4 = 392.00f, A4 = 440.00f, C5 = 523.25f, D5 = 587.33f, E5 = 659.25f;
    /// <summary>
    /// Other octaves come from doubling or halving a note: E2 * 2 is 164.82 Hz and C5 * 2 is
    /// 1046.50 Hz.
    /// </summary>
    private const float A2 = 110.00f, C3 = 130.81f, E2 = 82.41f, G2 = 98.00f;

    /// <summary>Every clip by its asset path (without extension).</summary>
    public static IReadOnlyList<(string Path, Func<SynthBuffer> Build)> Clips { get; } = BuildList();

    /// <summary>Writes every clip as a WAV file under <paramref name="assetsDirectory"/>; returns the files written.</summary>
    public static List<string> Write(string assetsDirectory)
    {
        var written = new List<string>();
        foreach (var (path, build) in Clips)
        {
            // Resolve gives null for a path it does not accept. The throw ends the run there, and
            // files written before it stay on disk.
            var file = AssetPath.Resolve(assetsDirectory, path + ".wav")
                ?? throw new InvalidOperationException($"The clip path {path} is not a valid asset path.");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            // An existing file is overwritten. The samples are computed only here, so one clip at
            // a time is built and written.
            File.WriteAllBytes(file, build().ToWav());
            written.Add(file);
        }
        return written;
    }

    /// <summary>
    /// Fills the list with paths and delegates only; no sound is computed until a builder is
    /// called. Paths should be unique, as a second clip with the same path would overwrite the
    /// first one's file.
    /// </summary>
    private static List<(string, Func<SynthBuffer>)> BuildList()
    {
        var clips = new List<(string, Func<SynthBuffer>)>
        {
            ("Sounds/Music/main_menu", MenuLoop),
            ("Sounds/Music/battle_1", () => BattleLoop(new[] { A2, A2, C3, G2 }, 0.25f)),
            ("Sounds/Music/boss_1", () => BattleLoop(new[] { E2, E2, G2, E2 }, 0.2f)),
            ("Sounds/Sfx/battle_lose", () => Notes(SynthWave.Triangle, 0.28f, G4, E4, C4, C4 / 2)),
            ("Sounds/Sfx/battle_win", () => Notes(SynthWave.Square, 0.14f, C4, E4, G4, C5, E5)),
            ("Sounds/Sfx/warning_mini_boss", () => Siren(2, 440, 660)),
            ("Sounds/Sfx/warning_big_wave", () => Siren(3, 330, 520)),
            ("Sounds/Sfx/talent_rolling", TalentRolling),
            ("Sounds/Sfx/talent_picked", () => Notes(SynthWave.Sine, 0.1f, E5, C5 * 2)),
            ("Sounds/Sfx/reward_claim", RewardClaim),
            ("Sounds/Sfx/button_select", () => new SynthBuffer(0.08f).Add(SynthWave.Square, 0, 0.08f, 1200, 900, 0.4f)),
            ("Sounds/Sfx/lucky_draw_jump", () => new SynthBuffer(0.05f).Add(SynthWave.Triangle, 0, 0.05f, 1500, 1700, 0.35f)),
            ("Sounds/Sfx/lucky_draw_end", () => Notes(SynthWave.Sine, 0.12f, G4, C5, E5, G4 * 2)),
            ("Sounds/Sfx/lucky_spin_start", LuckySpinStart),
            ("Sounds/Sfx/booster_selected", () => Notes(SynthWave.Sine, 0.08f, C5, G4 * 2)),
            ("Sounds/Sfx/booster_full_progress", () => Notes(SynthWave.Square, 0.1f, C5, E5, G4 * 2, C5 * 2)),
        };
        clips.AddRange(TravelClips());
        for (int i = 1; i <= 4; i++)
        {
            // The builders run after the loop has ended, and a for loop has one variable for all
            // its rounds. Capturing i would give all of them 5; the copy keeps 1 to 4 apart.
            int n = i;
            clips.Add(($"Sounds/sfx_cannon_4_shot_{n}", () => CannonShot(n)));
            clips.Add(($"Sounds/sfx_cannon_4_hit_{n}", () => CannonHit(n)));
        }
        return clips;
    }

    // The travel replay's meetings, the gacha machine's reels and the spin wheel's clicks.
    private static IEnumerable<(string, Func<SynthBuffer>)> TravelClips()
    {
        const string travel = "Sounds/Travel/";
        yield return (travel + "NpcMeet", () => Notes(SynthWave.Triangle, 0.1f, G4, C5));
        yield return (travel + "NpcMeetHero", () => Notes(SynthWave.Sine, 0.09f, E4, G4, E5));
        yield return (travel + "NpcMeetMessage1", () => Notes(SynthWave.Square, 0.05f, E5, D5, E5));
        yield return (travel + "NpcMeetMessage2", () => Notes(SynthWave.Square, 0.05f, C5, D5, C5, E5));
        yield return (travel + "NpcMeetMessage3", () => Notes(SynthWave.Square, 0.05f, G4, A4, C5));
        // The noise ends at 0.12 and the tone starts at 0.1, so they overlap slightly; the tone
        // climbs one octave and ends with the buffer at 0.5.
        yield return (travel + "NpcOpenChest", () => new SynthBuffer(0.5f).Add(SynthWave.Noise, 0, 0.12f, 0, 0, 0.3f, 0.002f).Add(SynthWave.Sine, 0.1f, 0.4f, C5, C5 * 2, 0.35f));
        yield return (travel + "NpcLeave", () => Notes(SynthWave.Triangle, 0.1f, C5, G4, E4));
        yield return (travel + "GachaCasinoMeet", () => Notes(SynthWave.Square, 0.07f, C5, E5, C5, E5));
        yield return (travel + "GachaCasinoRoll", () => Ratchet(1.2f, 0.05f, 1.0f, 900));
        // The three reel stops differ only in pitch, each starting higher than the one before:
        // 520, 600, then 700 Hz.
        yield return (travel + "GachaCasinoRollSlot1", () => new SynthBuffer(0.12f).Add(SynthWave.Square, 0, 0.1f, 520, 300, 0.4f, 0.002f));
        yield return (travel + "GachaCasinoRollSlot2", () => new SynthBuffer(0.12f).Add(SynthWave.Square, 0, 0.1f, 600, 340, 0.4f, 0.002f));
        yield return (travel + "GachaCasinoRollSlot3", () => new SynthBuffer(0.12f).Add(SynthWave.Square, 0, 0.1f, 700, 380, 0.4f, 0.002f));
        yield return (travel + "GachaCasinoEndRoll", () => Notes(SynthWave.Square, 0.09f, C5, E5, G4 * 2, C5 * 2));
        yield return (travel + "GachaSpinMeet", () => Notes(SynthWave.Triangle, 0.08f, G4, D5, G4 * 2));
        yield return (travel + "GachaSpinRolling", () => new SynthBuffer(1.0f).Add(SynthWave.Triangle, 0, 1.0f, 180, 520, 0.25f));
        yield return (travel + "gacha_spin_tick", () => new SynthBuffer(0.04f).Add(SynthWave.Square, 0, 0.03f, 1900, 1500, 0.3f, 0.002f));
        yield return (travel + "gacha_spin_tick_2", () => new SynthBuffer(0.04f).Add(SynthWave.Square, 0, 0.03f, 1700, 1300, 0.3f, 0.002f));
        yield return (travel + "GachaSpinEndRoll", () => Notes(SynthWave.Sine, 0.1f, E5, G4 * 2, C5 * 2));
        // The three enemy meetings share one noise burst and a tone that falls an octave, here 220
        // to 110 Hz.
        yield return (travel + "MeetEnemy1", () => new SynthBuffer(0.3f).Add(SynthWave.Noise, 0, 0.08f, 0, 0, 0.35f, 0.002f).Add(SynthWave.Square, 0, 0.25f, 220, 110, 0.3f));
        yield return (travel + "MeetEnemy2", () => new SynthBuffer(0.3f).Add(SynthWave.Noise, 0, 0.08f, 0, 0, 0.35f, 0.002f).Add(SynthWave.Square, 0, 0.25f, 260, 130, 0.3f));
        yield return (travel + "MeetEnemy3", () => new SynthBuffer(0.3f).Add(SynthWave.Noise, 0, 0.08f, 0, 0, 0.35f, 0.002f).Add(SynthWave.Square, 0, 0.25f, 300, 150, 0.3f));
    }

    // Clicks that slow from one gap to a longer one, as reels or a wheel winding down.
    private static SynthBuffer Ratchet(float seconds, float firstGap, float lastGapScale, float pitch)
    {
        var buffer = new SynthBuffer(seconds);
        float at = 0, gap = firstGap;
        // A click lasts 0.025, so stopping 0.03 before the end keeps the last one whole. With 1.2
        // seconds and a first gap of 0.05 this gives 18 clicks, the last at about 1.09.
        while (at < seconds - 0.03f)
        {
            buffer.Add(SynthWave.Square, at, 0.025f, pitch, pitch * 0.8f, 0.3f, 0.002f);
            at += gap;
            // The scale multiplies every gap, not just the last. At 1.0 each gap is 3% longer than
            // the one before; the product must not fall below 1, or the gaps shrink and the end
            // may never be reached.
            gap *= 1.03f * lastGapScale;
        }
        return buffer;
    }

    // A rising whirr under a ratchet of clicks that slows as the wheel winds up.
    private static SynthBuffer LuckySpinStart()
    {
        var buffer = new SynthBuffer(0.9f).Add(SynthWave.Triangle, 0, 0.9f, 220, 880, 0.25f);
        float at = 0;
        // The condition tests the time, not the gap, which grows 12% after each click: clicks fall
        // at 0, 0.04, 0.085 and so on, 12 in all. The last starts at about 0.83, so it ends inside
        // the 0.9 seconds.
        for (float gap = 0.04f; at < 0.85f; gap *= 1.12f)
        {
            buffer.Add(SynthWave.Square, at, 0.02f, 1800, 1400, 0.3f, 0.002f);
            at += gap;
        }
        return buffer;
    }

    // Eight beats at 120 per minute: an arpeggio over a bass line, ending where it starts so it loops cleanly.
    private static SynthBuffer MenuLoop()
    {
        var melody = new[] { C5, G4, E4, G4, A4, E4, D4, E4, C5, A4, G4, E4, D5, C5, G4, E4 };
        var bass = new[] { C3, C3, A2, A2, E2 * 2, E2 * 2, G2, G2 };
        // Both parts must fill the same 4 seconds: 16 melody notes of 0.25 and 8 bass notes of
        // 0.5. Each note is slightly shorter than its step, which separates it from the next and
        // leaves the last one inside the buffer.
        var buffer = new SynthBuffer(4f);
        for (int i = 0; i < melody.Length; i++) buffer.Add(SynthWave.Triangle, i * 0.25f, 0.24f, melody[i], melody[i], 0.3f);
        for (int i = 0; i < bass.Length; i++) buffer.Add(SynthWave.Sine, i * 0.5f, 0.48f, bass[i], bass[i], 0.35f, 0.02f);
        return buffer;
    }

    private static SynthBuffer BattleLoop(float[] bass, float step)
    {
        var buffer = new SynthBuffer(3f);
        // Only whole steps are used: 0.25 gives 12 steps and 0.2 gives 15. A step that does not
        // divide 3 seconds leaves silence at the end of the loop.
        int steps = (int)(3f / step);
        for (int i = 0; i < steps; i++)
        {
            // The integer division comes first, so each root holds for two steps before the next,
            // and the remainder starts the line again. Four roots last 8 steps; with 12 steps the
            // line plays one and a half times. The array must not be empty.
            float root = bass[i / 2 % bass.Length];
            buffer.Add(SynthWave.Square, i * step, step * 0.9f, root, root, 0.22f);
            if (i % 2 == 0) buffer.Add(SynthWave.Noise, i * step, 0.05f, 0, 0, 0.25f, 0.001f);
            // Steps 2, 6, 10 and, in a 15-step loop, 14 get a drop from 160 to 50 Hz on top of the
            // noise that marks each even step.
            if (i % 4 == 2) buffer.Add(SynthWave.Sine, i * step, 0.12f, 160, 50, 0.5f, 0.001f);
        }
        return buffer;
    }

    private static SynthBuffer Notes(SynthWave wave, float noteSeconds, params float[] notes)
    {
        // The extra 0.1 is the tail of the last note. Five notes of 0.14 make 0.8 seconds: the
        // last starts at 0.56 and rings for 0.24, right to the end.
        var buffer = new SynthBuffer(noteSeconds * notes.Length + 0.1f);
        for (int i = 0; i < notes.Length; i++)
            buffer.Add(wave, i * noteSeconds, i == notes.Length - 1 ? noteSeconds + 0.1f : noteSeconds, notes[i], notes[i], 0.4f);
        return buffer;
    }

    /// <summary>
    /// Each sweep takes a 0.3 slot and sounds for 0.28, so a short silence marks the jump from high
    /// back to low. Three sweeps last 0.9 seconds.
    /// </summary>
    private static SynthBuffer Siren(int times, float low, float high)
    {
        var buffer = new SynthBuffer(times * 0.3f);
        for (int i = 0; i < times; i++) buffer.Add(SynthWave.Square, i * 0.3f, 0.28f, low, high, 0.35f);
        return buffer;
    }

    private static SynthBuffer TalentRolling()
    {
        var buffer = new SynthBuffer(0.6f);
        // Ten blips climb in steps of 60 Hz from 700 to 1240; the last runs from 0.54 to 0.58,
        // inside the 0.6 seconds.
        for (int i = 0; i < 10; i++) buffer.Add(SynthWave.Square, i * 0.06f, 0.04f, 700 + i * 60, 700 + i * 60, 0.3f);
        return buffer;
    }

    private static SynthBuffer RewardClaim()
    {
        var buffer = new SynthBuffer(0.5f);
        buffer.Add(SynthWave.Sine, 0f, 0.15f, E5, E5, 0.4f);
        // Starts at 0.08, before the first note ends at 0.15, and rings on under the third until
        // 0.28, so the notes blend as they rise.
        buffer.Add(SynthWave.Sine, 0.08f, 0.2f, G4 * 2, G4 * 2, 0.4f);
        buffer.Add(SynthWave.Triangle, 0.16f, 0.34f, C5 * 2, C5 * 2, 0.35f);
        return buffer;
    }

    // Each variant a little lower and longer, so repeated shots do not sound like one sample.
    private static SynthBuffer CannonShot(int variant)
    {
        // Variant 1 lasts 0.25 seconds and falls from 165 to 40 Hz; variant 4 lasts 0.34 and falls
        // from 120.
        float seconds = 0.22f + variant * 0.03f;
        var buffer = new SynthBuffer(seconds);
        buffer.Add(SynthWave.Noise, 0, seconds, 0, 0, 0.5f, 0.001f);
        buffer.Add(SynthWave.Sine, 0, seconds, 180 - variant * 15, 40, 0.6f, 0.001f);
        return buffer;
    }

    private static SynthBuffer CannonHit(int variant)
    {
        // The tone stops halfway and leaves the noise to finish. Variant 1 lasts 0.17 seconds with
        // a fall from 270 to 90 Hz, variant 4 lasts 0.23 with a fall from 180; from variant 7 on
        // the pitch would no longer fall.
        float seconds = 0.15f + variant * 0.02f;
        var buffer = new SynthBuffer(seconds);
        buffer.Add(SynthWave.Noise, 0, seconds, 0, 0, 0.6f, 0.001f);
        buffer.Add(SynthWave.Square, 0, seconds * 0.5f, 300 - variant * 30, 90, 0.3f, 0.001f);
        return buffer;
    }
}
