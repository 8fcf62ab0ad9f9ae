using System.Text.Unicode;
using Engine.Hosting;
using Raylib_cs;

namespace Engine.Window;

/// <summary>Draws the active scene's name and the frame rate in a corner, for developers.</summary>
/// <remarks>
/// PERF: the label is kept as UTF-8 bytes and rewritten in place only when the scene or the rate changes, so a steady
/// frame builds no string (and Raylib gets no string to convert).
/// </remarks>
public sealed unsafe class DebugOverlayPass : IRenderPass
{
    private readonly EngineContext context;
    private const string Suffix = " fps";

    private readonly byte[] label = new byte[160];
    private string? shownScene;
    private int shownRate = -1;

    public DebugOverlayPass(EngineContext context)
    {
        this.context = context;
        // The first run of the formatting code sets up statics of the runtime's own; done here, that set-up never
        // lands in a steady frame the first time the rate changes.
        Compose(string.Empty, 0);
        shownRate = -1;
    }

    public int Order => 10_000;


    public void Render(RenderViewport viewport)
    {
        string scene = context.Scenes.ActiveScene.name;
        int rate = Raylib_cs.Raylib.GetFPS();
        if (!ReferenceEquals(scene, shownScene) || rate != shownRate) Compose(scene, rate);
        int x = (int)viewport.X + 8, y = (int)(viewport.Y + viewport.Height) - 24;
        fixed (byte* text = label) Raylib_cs.Raylib.DrawText((sbyte*)text, x, y, 16, new Color(200, 200, 200, 255));
    }

    private void Compose(string scene, int rate)
    {
        shownScene = scene;
        shownRate = rate;
        // Room for two spaces, the rate, the suffix and the closing zero; a very long scene name is cut.
        var room = label.AsSpan(0, label.Length - 16 - Suffix.Length);
        Utf8.FromUtf16(scene, room, out _, out int n);
        label[n++] = (byte)' ';
        label[n++] = (byte)' ';
        // The invariant format is a ready singleton: the culture's own would be made on the first change of rate.
        rate.TryFormat(label.AsSpan(n), out int digits, default, System.Globalization.NumberFormatInfo.InvariantInfo);
        n += digits;
        foreach (char c in Suffix) label[n++] = (byte)c;
        label[n] = 0;
    }
}
