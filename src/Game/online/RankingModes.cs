namespace Game.Online;

/// <summary>The rankings a player's results enter: a campaign board is a mode and a stage.</summary>
public enum RankingModes
{
    CampaignNormal = 0,
    CampaignHard = 1,
    CampaignNightmare = 2,
    Dungeon = 3,
}
