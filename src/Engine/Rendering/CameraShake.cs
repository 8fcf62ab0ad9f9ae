using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Rendering;

/// <summary>Noise on the camera's view: shakes set the amplitude, which offsets the view without moving the transform.</summary>
/// <remarks>Shakes run on scaled time, so they freeze with the battle. The noise comes from the cosmetic generator only.</remarks>
public sealed class CameraShake : Behaviour
{
    /// <summary>World units of offset at amplitude 1.</summary>
    public float unitsPerAmplitude = 0.15f;

    /// <summary>Noise cycles per second.</summary>
    public float frequency = 18f;

    [NonSerialized] private readonly ShakeStack stack = new();
    [NonSerialized] private Camera? cameraRef;
    [NonSerialized] private float noiseTime;
    [NonSerialized] private float seedX, seedY;

    /// <summary>The noise amplitude now: the strongest running shake, or what was set directly.</summary>
    public float amplitudeGain
    {
        get => stack.Amplitude;
        set
        {
            stack.Clear();
            if (value > 0f) stack.Add(value, float.MaxValue, false);
        }
    }

    /// <summary>Shakes with <paramref name="power"/> for <paramref name="seconds"/> of game time, weakening to nothing when <paramref name="fading"/>.</summary>
    public void Shake(float power, float seconds, bool fading) => stack.Add(power, seconds, fading);

    /// <summary>Stops every shake at once.</summary>
    public void StopAll() => stack.Clear();

    protected override void Awake()
    {
        cameraRef = GetComponent<Camera>();
        var random = Engine.Randomness.Random.Cosmetic;
        seedX = random.Range(0f, 1000f);
        seedY = random.Range(0f, 1000f);
    }

    protected override void OnEnable() => RenderWorld.Current.AddShaker(this);

    protected override void OnDisable()
    {
        RenderWorld.Current.RemoveShaker(this);
        if (cameraRef is not null) cameraRef.shakeOffset = Vector2.Zero;
    }

    internal void Advance()
    {
        float dt = Time.deltaTime;
        stack.Advance(dt);
        noiseTime += dt * frequency;
        if (cameraRef is null) return;
        float amplitude = stack.Amplitude * unitsPerAmplitude;
        cameraRef.shakeOffset = amplitude <= 0f
            ? Vector2.Zero
            : new Vector2(Mathf.PerlinNoise(seedX + noiseTime, 0.5f) * 2f - 1f, Mathf.PerlinNoise(0.5f, seedY + noiseTime) * 2f - 1f) * amplitude;
    }
}
