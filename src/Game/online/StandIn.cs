using Engine.Logging;

namespace Game.Online;

/// <summary>What the online stand-ins share: a call that has nothing to reach logs one line and is done at once.</summary>
internal static class StandIn
{
    /// <summary>Logs <paramref name="line"/> and returns a task already complete, so callers awaiting the real service still go on.</summary>
    public static Task Completed(string line)
    {
        Debug.Log(line);
        return Task.CompletedTask;
    }
}
