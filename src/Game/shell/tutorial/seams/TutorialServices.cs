using Engine.Hosting;

namespace Game.Shell.Tutorial.Seams;

/// <summary>Where the tutorial finds the pieces of later features; each falls back to a neutral stand-in.</summary>
/// <remarks>One set per host. Set the real ones at start-up, as their features land.</remarks>
public static class TutorialServices
{
    public static ITutorialOverlay Overlay
    {
        get => EngineContext.Current.Services.GetOrAdd<ITutorialOverlay>(static () => new KitTutorialOverlay());
        set => EngineContext.Current.Services.Set(value ?? throw new ArgumentNullException(nameof(value)));
    }

    public static ITutorialProgress Progress
    {
        get => EngineContext.Current.Services.GetOrAdd<ITutorialProgress>(static () => new SavedTutorialProgress());
        set => EngineContext.Current.Services.Set(value ?? throw new ArgumentNullException(nameof(value)));
    }

    public static ITutorialScreens Screens
    {
        get => EngineContext.Current.Services.GetOrAdd<ITutorialScreens>(static () => new UiTutorialScreens());
        set => EngineContext.Current.Services.Set(value ?? throw new ArgumentNullException(nameof(value)));
    }
}
