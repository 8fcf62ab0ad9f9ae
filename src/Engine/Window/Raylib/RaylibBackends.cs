using Engine.Audio;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Rendering.Capture;
using Engine.Rendering.Fonts;

namespace Engine.Window.Raylib;

/// <summary>Sets up the window host's drawing and sound: fonts and metrics, the draw context, the world pass, screen capture and audio.</summary>
/// <remarks>The setting "audio" = "silent" keeps the device closed (CI, recording).</remarks>
public static class RaylibBackends
{
    /// <summary>Call once the window is open; returns the draw context the host brackets each frame with.</summary>
    public static RaylibDrawContext Install(EngineContext context, RenderPasses passes, Func<RenderViewport> viewport)
    {
        var fonts = FontLibrary.Install(context);
        var draw = new RaylibDrawContext(fonts, context.Options.AssetsDirectory);
        context.Services.Set<IDrawContext>(draw);
        context.Services.Set<IScreenCapture>(new RaylibScreenCapture(passes, draw, viewport));
        passes.Add(new WorldRenderPass());
        bool silent = context.Options.Settings.TryGetValue("audio", out var audio) && audio == "silent";
        if (!silent && !HasSoundHardware())
        {
            silent = true;
            Logging.Debug.Log("No sound card found: sound is off for this run.");
        }
        AudioSystem.Install(context, silent ? new SilentAudioBackend() : new RaylibAudioBackend());
        return draw;
    }

    // On Linux without a sound card (CI, containers) opening the device only prints driver noise.
    private static bool HasSoundHardware() =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/snd")
        || Environment.GetEnvironmentVariable("PULSE_SERVER") != null
        || Directory.Exists($"/run/user/{Environment.GetEnvironmentVariable("UID") ?? ""}/pulse");
}
