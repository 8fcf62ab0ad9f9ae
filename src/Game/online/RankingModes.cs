namespace Game.Online;

/// <summary>The rankings a player's results enter.</summary>
public enum RankingModes
{
    CampaignNormal = 0,
    CampaignHard = 1,
}
