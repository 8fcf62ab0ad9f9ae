using Engine.Hosting;
using Game.Core.Services;

namespace Game.Core.UI.Widgets;

/// <summary>The widgets' way to the screen framework, one per host; the neutral stand-in until one is set.</summary>
public static class WidgetScreens
{
    public static IWidgetScreens Current
    {
        get => HostServices.Get<IWidgetScreens>(static () => new OfflineWidgetScreens());
        set => HostServices.Set(value);
    }
}
