using Engine.Logging;

namespace Game.Online;

/// <summary>Rankings; no lists exist until the backend does, so an update is kept here and done at once.</summary>
public static class RankingManager
{
    /// <summary>How many updates are kept; the oldest go first.</summary>
    public const int Capacity = 64;

    /// <summary>The ranking updates asked for on this host, oldest first.</summary>
    public static IReadOnlyList<RankingUpdate> Updates => OnlineState.Current.RankingUpdates;

    /// <summary>Updates the player's row of <paramref name="mode"/>; without the backend it is kept and logged, complete at once.</summary>
    public static Task UpdateRanking(RankingModes mode, int stage, long points)
    {
        var updates = OnlineState.Current.RankingUpdates;
        if (updates.Count == Capacity) updates.RemoveAt(0);
        updates.Add(new RankingUpdate(mode, stage, points));
        return StandIn.Completed($"RankingManager.UpdateRanking: no backend; {mode} stage {stage}, {points} points kept.");
    }

    public static void RefreshRanking() => Debug.Log("RankingManager.RefreshRanking: no rankings yet.");

    public static void ResetCache()
    {
    }
}
