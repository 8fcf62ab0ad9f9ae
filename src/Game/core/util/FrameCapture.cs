using System.Collections;
using System.Globalization;
using Engine.Hosting;
using Engine.Logging;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering.Capture;
using Engine.Tasks;
using EngineTime = Engine.Timing.Time;

namespace Game.Core.Util;

/// <summary>Development tool: records a run of frames as transparent PNG files, one new folder per run.</summary>
/// <remarks>
/// For true transparency the left half of the screen shows the scene over black and the right half the same
/// scene over white; each file is the left half's width. Headless hosts have no screen: nothing is written.
/// </remarks>
public class FrameCapture : Behaviour
{
    public string folder = "FrameCaptures";
    public int frameRate = 25;
    public int framesToCapture = 25;
    [NonSerialized] public int frame;
    [NonSerialized] public string realFolder = string.Empty;

    protected override void Start()
    {
        EngineTime.captureFramerate = frameRate;
        realFolder = FreeFolder(folder);
        Directory.CreateDirectory(realFolder);
    }

    protected override void Update() => StartCoroutine(CaptureFrame());

    /// <summary>The base folder, or the base name followed by 1, 2, ... when taken.</summary>
    public static string FreeFolder(string baseName)
    {
        string name = baseName;
        for (int n = 1; Directory.Exists(name); n++) name = baseName + n.ToString(CultureInfo.InvariantCulture);
        return name;
    }

    public static string FileName(string folderName, int frameCount) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1:D04} shot.png", folderName, frameCount);

    /// <summary>Recovers colour and alpha from the scene drawn over black (left half) and over white (right half).</summary>
    public static RgbaImage ComposeTransparent(RgbaImage screen)
    {
        int width = screen.Width / 2, height = screen.Height;
        var result = new RgbaImage(width, height);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            var l = screen.GetPixel(x, y);
            var r = screen.GetPixel(width + x, y);
            float alpha = l.r / 255f - r.r / 255f + 1;
            var c = alpha != 0 ? new Color(l.r / 255f / alpha, l.g / 255f / alpha, l.b / 255f / alpha, alpha) : new Color(0, 0, 0, alpha);
            result.SetPixel(x, y, new Color32(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a)));
        }
        return result;
    }

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255);

    private IEnumerator CaptureFrame()
    {
        if (frame >= framesToCapture) yield break;
        string file = FileName(realFolder, EngineTime.frameCount);
        yield return new WaitForEndOfFrame();
        var screen = EngineContext.Current.Services.TryGet<IScreenCapture>()?.Capture();
        if (screen == null || frame >= framesToCapture) yield break;
        try
        {
            ComposeTransparent(screen).SavePng(file);
        }
        catch (IOException e)
        {
            Debug.LogError($"Frame capture could not write \"{file}\": {e.Message}");
            yield break;
        }
        Debug.Log("Frame " + frame);
        frame++;
    }
}
