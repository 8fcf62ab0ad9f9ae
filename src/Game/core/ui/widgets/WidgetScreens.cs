using Engine.Hosting;

namespace Game.Core.UI.Widgets;

/// <summary>The widgets' way to the screen framework, one per host; the neutral stand-in until one is set.</summary>
public static class WidgetScreens
{
    public static IWidgetScreens Current
    {
        get => EngineContext.Current.Services.GetOrAdd<IWidgetScreens>(static () => new NoWidgetScreens());
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            EngineContext.Current.Services.Set(value);
        }
    }
}
