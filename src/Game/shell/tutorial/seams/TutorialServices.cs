using Game.Core.Services;

namespace Game.Shell.Tutorial.Seams;

/// <summary>Where the tutorial finds the pieces of later features; each falls back to a neutral stand-in.</summary>
/// <remarks>One set per host. Set the real ones at start-up, as their features land.</remarks>
public static class TutorialServices
{
    public static ITutorialOverlay Overlay
    {
        get => HostServices.Get<ITutorialOverlay>(static () => new KitTutorialOverlay());
        set => HostServices.Set(value);
    }

    public static ITutorialProgress Progress
    {
        get => HostServices.Get<ITutorialProgress>(static () => new SavedTutorialProgress());
        set => HostServices.Set(value);
    }

    public static ITutorialScreens Screens
    {
        get => HostServices.Get<ITutorialScreens>(static () => new UiTutorialScreens());
        set => HostServices.Set(value);
    }
}
