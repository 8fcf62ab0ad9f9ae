using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Desktop;

/// <summary>A small window with one message, for what must be said before the game itself can start.</summary>
internal static class NoticeWindow
{
    private const int Width = 560;
    private const int Height = 150;
    private const int FontSize = 18;

    /// <summary>Shows the lines until the player closes the window, presses a key or clicks; with <paramref name="frames"/>, for that many frames.</summary>
    public static void Show(string title, IReadOnlyList<string> lines, int frames)
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.InitWindow(Width, Height, title);
        if (!RL.IsWindowReady()) return;
        try
        {
            RL.SetTargetFPS(30);
            for (int frame = 0; !RL.WindowShouldClose() && (frames == 0 || frame < frames); frame++)
            {
                if (frame > 10 && (RL.GetKeyPressed() != 0 || RL.IsMouseButtonPressed(MouseButton.Left))) break;
                RL.BeginDrawing();
                RL.ClearBackground(new Color(32, 36, 48, 255));
                for (int i = 0; i < lines.Count; i++) RL.DrawText(lines[i], 20, 24 + i * (FontSize + 10), FontSize, Color.RayWhite);
                RL.EndDrawing();
            }
        }
        finally
        {
            RL.CloseWindow();
        }
    }
}
