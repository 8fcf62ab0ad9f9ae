namespace Game.Online;

/// <summary>The weekly best points sent per campaign stage, and when the week was last reset.</summary>
public sealed class PlayerRankingData
{
    public Dictionary<int, long> RankingCampaignNormal = new();

    public Dictionary<int, long> RankingCampaignHard = new();

    /// <summary>Unix seconds (game clock) of the last weekly reset; 0 = never.</summary>
    public long LastTimeCheckIn;
}
