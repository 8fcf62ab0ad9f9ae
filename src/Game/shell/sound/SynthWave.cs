namespace Game.Shell.Sound;

/// <summary>The wave shapes the clip generator draws with.</summary>
public enum SynthWave
{
    Sine,
    Square,
    Triangle,
    Noise,
}
