namespace Engine.Rendering.Capture;

/// <summary>Draws the game area again into an image with a transparent background (photo features, sharing).</summary>
/// <remarks>Only the window host has one; headless runs have nothing to capture.</remarks>
public interface IScreenCapture
{
    /// <summary>The world and UI as they would be drawn now, in game-area pixels; null when capturing failed.</summary>
    RgbaImage? Capture();
}
