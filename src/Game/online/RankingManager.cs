using Engine.Logging;

namespace Game.Online;

/// <summary>Rankings; no lists exist until the backend does.</summary>
public static class RankingManager
{
    public static void RefreshRanking() => Debug.Log("RankingManager.RefreshRanking: no rankings yet.");

    public static void ResetCache()
    {
    }
}
