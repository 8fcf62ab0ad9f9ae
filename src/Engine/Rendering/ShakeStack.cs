namespace Engine.Rendering;

/// <summary>
/// The shakes running on one camera. The amplitude is the strongest running shake, so a short shake never
/// cuts a longer one short, and a weak one never dampens a strong one.
/// </summary>
public sealed class ShakeStack
{
    private readonly List<Shake> shakes = new();

    /// <summary>Current noise amplitude (0 when nothing shakes).</summary>
    public float Amplitude { get; private set; }

    public int ActiveCount => shakes.Count;

    /// <summary>Starts a shake of <paramref name="power"/> for <paramref name="seconds"/>; with <paramref name="fading"/> it weakens linearly to 0. Nothing for a duration of 0 or less.</summary>
    public void Add(float power, float seconds, bool fading)
    {
        if (seconds <= 0f || float.IsNaN(seconds) || float.IsNaN(power)) return;
        shakes.Add(new Shake(MathF.Max(0f, power), seconds, fading));
        Amplitude = MathF.Max(Amplitude, MathF.Max(0f, power));
    }

    /// <summary>Moves every shake on by <paramref name="deltaSeconds"/> and recomputes the amplitude.</summary>
    public void Advance(float deltaSeconds)
    {
        float amplitude = 0f;
        for (int i = shakes.Count - 1; i >= 0; i--)
        {
            var s = shakes[i];
            s.Elapsed += deltaSeconds;
            if (s.Elapsed >= s.Duration)
            {
                shakes.RemoveAt(i);
                continue;
            }
            shakes[i] = s;
            float strength = s.Fading ? s.Power * (1f - s.Elapsed / s.Duration) : s.Power;
            amplitude = MathF.Max(amplitude, strength);
        }
        Amplitude = amplitude;
    }

    public void Clear()
    {
        shakes.Clear();
        Amplitude = 0f;
    }

    private struct Shake(float power, float duration, bool fading)
    {
        public readonly float Power = power;
        public readonly float Duration = duration;
        public readonly bool Fading = fading;
        public float Elapsed;
    }
}
