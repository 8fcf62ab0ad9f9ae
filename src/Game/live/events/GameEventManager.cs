using Engine.Logging;
using Game.Core.Services;

namespace Game.Live.Events;

/// <summary>The timed-event schedule; without the document store there are no events to load, so it holds only what is set locally.</summary>
public static class GameEventManager
{
    private static GameEventSchedule Schedule => HostServices.State<GameEventSchedule>();

    public static void InitData() => Debug.Log("GameEventManager.InitData: stand-in; no timed events.");

    /// <summary>The schedule's entry of the event; null when the schedule has none.</summary>
    public static GameEventModel? GetEvent(GameEvents gameEvent) => Schedule.Events.GetValueOrDefault(gameEvent);

    /// <summary>Puts an event in the local schedule, or takes it out with null.</summary>
    public static void SetEvent(GameEvents gameEvent, GameEventModel? model)
    {
        if (model == null) Schedule.Events.Remove(gameEvent);
        else Schedule.Events[gameEvent] = model;
    }
}
