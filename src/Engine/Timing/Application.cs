using Engine.Hosting;

namespace Engine.Timing;

/// <summary>Process-level switches: frame rate, background running, screen sleep, quit.</summary>
public static class Application
{
    /// <summary>Frames per second the window host aims for; -1 means the platform default.</summary>
    public static int targetFrameRate
    {
        get => EngineContext.Current.Time.TargetFrameRate;
        set => EngineContext.Current.Time.TargetFrameRate = value;
    }

    /// <summary>The loop always keeps running unfocused on the desktop; the flag is kept for callers.</summary>
    public static bool runInBackground
    {
        get => EngineContext.Current.Time.RunInBackground;
        set => EngineContext.Current.Time.RunInBackground = value;
    }

    /// <summary>Screen sleep does not exist on the desktop; any value is accepted.</summary>
    public static int sleepTimeout { get; set; }

    /// <summary>Where the player's data lives.</summary>
    public static string persistentDataPath => EngineContext.Current.Options.DataDirectory;

    /// <summary>Asks the host to end the frame loop after this frame.</summary>
    public static void Quit() => EngineContext.Current.Services.TryGet<IHostControl>()?.RequestQuit();
}
