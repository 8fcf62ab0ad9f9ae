using Engine.Hosting;
using Game.Data.Saves;

namespace Game.Core.UI.Widgets;

/// <summary>The bus events after which a balance shown on screen may be stale.</summary>
/// <remarks>
/// Spends and grants raise "UpdateResource", while energy that restores over time or is set raises only
/// "EnergyChanged"; a counter listens to both so an energy counter never stays behind.
/// </remarks>
internal static class BalanceEvents
{
    public static void Listen(Action redraw)
    {
        var events = EngineContext.Current.Events;
        events.Subscribe(PlayerResource.UpdateResourceEvent, redraw);
        events.Subscribe(PlayerResource.EnergyChangedEvent, redraw);
    }

    public static void Ignore(Action redraw)
    {
        var events = EngineContext.Current.Events;
        events.Unsubscribe(PlayerResource.UpdateResourceEvent, redraw);
        events.Unsubscribe(PlayerResource.EnergyChangedEvent, redraw);
    }
}
