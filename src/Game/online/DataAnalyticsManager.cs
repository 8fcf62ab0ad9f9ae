namespace Game.Online;

/// <summary>The per-player analytics row; without the backend there is no row to update.</summary>
public static class DataAnalyticsManager
{
    public static Task UpdateAnalytics() =>
        StandIn.Completed("DataAnalyticsManager.UpdateAnalytics: no backend; the analytics row is not written.");
}
