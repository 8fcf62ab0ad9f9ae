namespace Engine.Window;

/// <summary>How the window host opens its window.</summary>
public sealed class WindowOptions
{
    public int Width { get; set; } = 540;
    public int Height { get; set; } = 960;
    public string Title { get; set; } = "Game";

    /// <summary>Width / height of the portrait game area, letterboxed inside the window.</summary>
    public float Aspect { get; set; } = 9f / 16f;

    /// <summary>Run this many frames, then close; 0 runs until the window closes.</summary>
    public int Frames { get; set; }

    /// <summary>With <see cref="Frames"/>, save the last frame here as PNG.</summary>
    public string? ScreenshotPath { get; set; }

    /// <summary>Asked after every drawn frame; true ends the run there, as the last of <see cref="Frames"/> would.</summary>
    public Func<bool>? StopWhen { get; set; }
}
