namespace Game.Shell.Sound;

/// <summary>A mono sample buffer that notes, chirps and noise bursts are mixed into; written as 16-bit PCM WAV.</summary>
/// <remarks>Fully deterministic: noise comes from a fixed-seed generator of its own, so the same code makes the same bytes.</remarks>
public sealed class SynthBuffer
{
    public const int SampleRate = 22050;

    private readonly float[] samples;
    private uint noiseState = 0x9E3779B9;

    public SynthBuffer(float seconds) => samples = new float[Math.Max(1, (int)(seconds * SampleRate))];

    public float Seconds => samples.Length / (float)SampleRate;

    /// <summary>Adds a sweep from <paramref name="fromHz"/> to <paramref name="toHz"/> (equal for a steady tone) with a quick attack and a linear release to silence.</summary>
    public SynthBuffer Add(SynthWave wave, float startSeconds, float seconds, float fromHz, float toHz, float gain, float attackSeconds = 0.005f)
    {
        int start = (int)(startSeconds * SampleRate);
        int count = (int)(seconds * SampleRate);
        double phase = 0;
        for (int i = 0; i < count && start + i < samples.Length; i++)
        {
            float t = i / (float)count;
            double hz = fromHz + (toHz - fromHz) * t;
            phase += hz / SampleRate;
            float attack = attackSeconds > 0 ? Math.Min(1f, i / (attackSeconds * SampleRate)) : 1f;
            // Ending every note at exactly zero keeps loops and note joins free of clicks.
            float envelope = attack * (1f - t);
            samples[start + i] += gain * envelope * Shape(wave, phase);
        }
        return this;
    }

    /// <summary>The buffer as a WAV file: RIFF header, mono, 16-bit, <see cref="SampleRate"/> Hz, peak-limited.</summary>
    public byte[] ToWav()
    {
        float peak = 0f;
        foreach (float s in samples) peak = Math.Max(peak, Math.Abs(s));
        float scale = peak > 0.95f ? 0.95f / peak : 1f;
        int dataBytes = samples.Length * 2;
        using var stream = new MemoryStream(44 + dataBytes);
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(SampleRate);
        w.Write(SampleRate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        foreach (float s in samples) w.Write((short)Math.Round(Math.Clamp(s * scale, -1f, 1f) * short.MaxValue));
        w.Flush();
        return stream.ToArray();
    }

    private float Shape(SynthWave wave, double phase)
    {
        double p = phase - Math.Floor(phase);
        return wave switch
        {
            SynthWave.Sine => (float)Math.Sin(p * 2 * Math.PI),
            SynthWave.Square => p < 0.5 ? 0.6f : -0.6f,
            SynthWave.Triangle => (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p),
            _ => NextNoise(),
        };
    }

    private float NextNoise()
    {
        noiseState ^= noiseState << 13;
        noiseState ^= noiseState >> 17;
        noiseState ^= noiseState << 5;
        return noiseState / (float)uint.MaxValue * 2f - 1f;
    }
}
