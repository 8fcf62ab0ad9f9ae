using Engine.Logging;

namespace Game.Live.Events;

/// <summary>The timed-event schedule; without the document store there are no events to load.</summary>
public static class GameEventManager
{
    public static void InitData() => Debug.Log("GameEventManager.InitData: stand-in; no timed events.");
}
